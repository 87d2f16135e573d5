using OrmitGames.MiniGames.FoamAndWipe;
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
            player.WaitUntil(() => player.FindAll<SurfaceTool>().Exists(tool => tool.MovementActive));
            if (player.IsWon) return;
            var tool = player.Find<SurfaceTool>();
            player.Scrub(Screen.Center, mirror, until: () => !tool.MovementActive, gap: tool is Spray ? 190 : 110);
        }
    }

    /// <summary>The dirt and the foam, each for as long as its coat is drawn over the glass: both fade only once the glass is clean.</summary>
    public override IEnumerable<string> Untidy(Player player)
    {
        var coats = player.Find<Mirror>().Need<MeshView>().Materials;
        if (coats[1].Alpha > Faint) yield return "the dirt on the mirror";
        if (coats[2].Alpha > Faint) yield return "the foam on the mirror";
    }
}
