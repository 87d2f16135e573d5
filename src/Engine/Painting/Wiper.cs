namespace OrmitGames.Engine;

/// <summary>A blade along its object's x axis. While it is enabled, it clears all that it sweeps over, however fast it goes.</summary>
public sealed class Wiper : Component
{
    const float LeastMove = 0.002f;

    (Vector3 Left, Vector3 Right) last;

    /// <summary>Raised in some of the ticks in which it takes paint off, with a point where it does.</summary>
    public event Action<Vector3>? Scraped;

    public required Paintable Surface { get; init; }
    public float Length { get; init; } = 1;

    /// <summary>How far beside the blade it still wipes.</summary>
    public float Reach { get; init; } = 0.1f;

    (Vector3 Left, Vector3 Right) Ends => (Transform.Position - Transform.Right * Length / 2, Transform.Position + Transform.Right * Length / 2);

    protected override void OnEnable() => last = Ends;

    protected internal override void OnLateUpdate()
    {
        var (left, right) = Ends;
        var move = (left - last.Left + right - last.Right) / 2;
        if (move.Length() < LeastMove) return;
        var ahead = left.LerpTo(right, Chance.Value) + move.Normalized * Reach;
        if (Surface.IsPaintedAt(ahead)) Scraped?.Invoke(ahead);
        Surface.Erase([last.Left, last.Right, right, left], Reach);
        last = (left, right);
    }
}
