using OrmitGames.MiniGames.CleanMirror;

namespace OrmitGames.Workbench;

public sealed class CleanMirrorSolution : Solution
{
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
}
