namespace OrmitGames.MiniGames.CabinetSort;

/// <summary>Opens the cabinet's doors for play, and shuts them back in the room. A shut door is unturned in the world.</summary>
public sealed class CabinetSortMiniGameExecutor : BaseMiniGameExecutor
{
    const float OpenAngle = 90, Swing = 0.5f;

    Sequence? sequence;

    public required Transform Cover0 { get; init; }
    public required Transform Cover1 { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        SwingCovers(OpenAngle);
    }

    protected override void PostTerminate()
    {
        base.PostTerminate();
        SwingCovers(0);
    }

    void SwingCovers(float angle)
    {
        sequence?.Kill();
        sequence = this.NewSequence()
            .Append(Cover0.TweenRotation(Quaternion.Euler(0, -angle, 0), Swing))
            .Join(Cover1.TweenRotation(Quaternion.Euler(0, angle, 0), Swing));
    }
}
