using OrmitGames.MiniGames.WallDecor;

namespace OrmitGames.Workbench.Solutions;

public sealed class WallDecorSolution : Solution
{
    public override void Play(Player player)
    {
        // A plate goes to its partner's place while that is free.
        while (player.FindAll<WallDecorItem>(item => !item.IsCorrect).MaxBy(player.CanReach) is { } item)
            player.Drag(item, SpotMoves.PlaceOf(item.OtherWallDecor is { PositionHolded: false } other ? other : item));
    }
}
