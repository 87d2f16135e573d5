using OrmitGames.MiniGames.CleanMirror;

namespace OrmitGames.Workbench;

public sealed class CleanMirrorSolution : Solution
{
    /// <summary>Below this a coat of the glass is no longer seen.</summary>
    const float Faint = 0.02f;

    public override void Play(Player player)
    {
        var mirror = player.Find<Mirror>();
        while (!player.IsWon)
        {
            player.WaitUntil(() => player.FindAll<MirrorTool>().Exists(tool => tool.MovementActive));
            if (player.IsWon) return;
            var tool = player.Find<MirrorTool>();
            player.Scrub(Screen.Center, mirror, until: () => !tool.MovementActive, gap: tool is Spray ? 190 : 110);
        }
    }

    /// <summary>The mirror, for as long as dirt or foam is drawn over its glass.</summary>
    public override IEnumerable<string> Untidy(Player player) =>
        player.Find<Mirror>().Need<MeshView>().Materials.Skip(1).Any(coat => coat.Alpha > Faint) ? ["the mirror"] : [];
}
