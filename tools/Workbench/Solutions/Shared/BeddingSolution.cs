namespace OrmitGames.Workbench.Solutions;

/// <summary>Places and plumps the pillows, then strokes the blanket across the middle of the screen.</summary>
public abstract class BeddingSolution : Solution
{
    const float Stroke = 600;

    public override void Play(Player player)
    {
        while (player.FindAll<PillowItem>(pillow => pillow.IsMovable).MaxBy(player.CanReach) is { } pillow)
            player.Drag(pillow, pillow.InitialLocalPosition);
        player.WaitUntil(() => player.Find<PillowMover>().IsTapActive);
        foreach (var pillow in player.FindAll<PillowItem>())
            while (!pillow.IsCorrect) player.Tap(pillow);
        var way = player.Find<BlanketMover>().InputDirection * Stroke;
        while (!player.IsWon) player.Swipe(Screen.Center - way / 2, way);
    }
}
