using OrmitGames.MiniGames.Cereal;

namespace OrmitGames.Workbench.Solutions;

public sealed class CerealSolution : Solution
{
    public override void Play(Player player)
    {
        var game = player.Find<CerealMiniGameExecutor>();
        if (game.GameState == CerealGameState.Pouring)
        {
            var pivot = game.PourerBoxPivot;
            player.Press(Screen.Center);
            player.MoveBy(Aim.Project(pivot.Position) - Aim.Project(pivot.Parent!.TransformPoint(game.PourerBoxTargetPosition)), speed: 300);
            player.WaitUntil(() => game.GameState == CerealGameState.Sorting, limit: 40);
            player.Release();
        }
        player.WaitUntil(() => game.IsSortingActive);
        player.Wait(0.6f);
        foreach (var box in player.FindAll<CerealBox>(box => box.Collider!.Enabled)) player.Slide(box, player.Find("Slot"));
    }
}
