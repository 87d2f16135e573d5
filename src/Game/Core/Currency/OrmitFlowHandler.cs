/*
 * Turns an amount into pooled pieces that leave one point and land on another, reporting each
 * landing through OnOrmitReach. The SpawnOrmitFlow overloads convert transforms to points and end
 * in SpawnOrmitFlowDistorted, whose last overload does the splitting. SetOrmitPiece has to supply
 * a piece beforehand, or the amount lands at once without a flight. The values that land add up to
 * the total with its fraction cut off.
 */
namespace OrmitGames.OrmitFlow;

/// <summary>Splits an amount over pieces and flies them across the root canvas. Points are measured from the middle of the screen.</summary>
public sealed class OrmitFlowHandler : Widget
{
    Camera? referenceCamera;
    OrmitFlowPiece? ormitFlowPiece;

    /// <summary>A piece has landed, with its value.</summary>
    public event Action<double>? OnOrmitReach;

    /// <summary>The seconds over which the pieces set out.</summary>
    public float Time { get; init; } = 0.5f;
    public float DistortionFadeTime { get; init; } = 0.5f;
    public float Speed { get; init; } = 1000;
    public float DistortionMagnitude { get; init; } = 0.5f;

    UiRect RootRect => GetInParent<Canvas>()?.Root.Rect ?? Rect;

    /// <summary>
    /// The floor of 1.1 still gives one piece once the caller cuts off the fraction: 5 at 10 per
    /// piece is 0.5, raised to 1.1, so 1 piece. A negative total also gets one piece.
    /// </summary>
    public static double VariableOrmitAmount(double total, double perPoint) => Math.Max(total / perPoint, 1.1);

    public void SetOrmitPiece(OrmitFlowPiece? piece) => ormitFlowPiece = piece;

    /// <summary>Without an interface camera, a screen canvas's world positions are the answer as they stand.</summary>
    public Vector2 TransformToScreenPosition(Transform transform) => referenceCamera.Exists
        ? RateToPosition(referenceCamera.WorldToScreen(transform.Position).XY / Screen.Size - Anchor.Middle)
        : transform.Position.XY;

    /// <summary>
    /// The rate is a share of the root's size from its middle: 0.25 across a root 1000 wide is 250.
    /// </summary>
    public Vector2 RateToPosition(Vector2 rate) => rate * RootRect.Area.Size;

    public void SpawnOrmitFlow(double total, double perPoint, uint maxPieces, Transform from, Transform target, Action? onComplete) =>
        SpawnOrmitFlow(total, perPoint, maxPieces, TransformToScreenPosition(from), target, onComplete);

    public void SpawnOrmitFlow(double total, double perPoint, uint maxPieces, Vector2 from, Transform target, Action? onComplete) =>
        SpawnOrmitFlowDistorted(total, perPoint, maxPieces, from, TransformToScreenPosition(target), onComplete);

    public void SpawnOrmitFlow(double total, uint pieces, Transform from, Transform target, Action? onComplete) =>
        SpawnOrmitFlow(total, pieces, TransformToScreenPosition(from), target, onComplete);

    public void SpawnOrmitFlow(double total, uint pieces, Vector2 from, Transform target, Action? onComplete) =>
        SpawnOrmitFlowDistorted(total, pieces, from, TransformToScreenPosition(target), onComplete);

    /// <summary>
    /// The fraction is cut off after the cap: 125 at 10 per piece is 12.5, so 12 pieces if the cap
    /// allows. A cap of 0 means no flight.
    /// </summary>
    public void SpawnOrmitFlowDistorted(double total, double perPoint, uint maxPieces, Vector2 from, Vector2 target, Action? onComplete) =>
        SpawnOrmitFlowDistorted(total, (uint)Math.Min(VariableOrmitAmount(total, perPoint), maxPieces), from, target, onComplete);

    /// <summary>The pieces carry whole amounts. With nothing to fly, the whole amount lands at once, since callers wait for the completion.</summary>
    public void SpawnOrmitFlowDistorted(double total, uint pieces, Vector2 from, Vector2 target, Action? onComplete)
    {
        if (pieces == 0 || ormitFlowPiece is null)
        {
            onComplete?.Invoke();
            OnOrmitReach?.Invoke(Math.Truncate(total));
            return;
        }

        // The remainder goes out one unit at a time to the first pieces. For 125 over 12 pieces
        // the share is 10 and the remainder 5, so five carry 11 and seven carry 10. For -7 over 3
        // they carry -3, -2 and -2.
        var (share, extra, landed) = (Math.Truncate(total / pieces), (long)(total % pieces), 0);
        for (int i = 0; i < pieces; i++)
        {
            var piece = Pool.Spawn(ormitFlowPiece, default, Quaternion.Identity, RootRect);
            piece.Transform.LocalPosition = new(from, 0);
            piece.Init(target, share + (i < Math.Abs(extra) ? Math.Sign(extra) : 0), new DistortedMovementSettings
            {
                DistortionDirection = Chance.InCircle,
                DistortionMagnitude = DistortionMagnitude,
                DistortionFadeTime = DistortionFadeTime,
                Speed = Speed,
                Delay = i * Time / pieces,
            });
            // Callback and settings are in place before the movement starts, since the flight
            // reads them.
            piece.OnOrmitReach = Land;
            piece.DistortedMovement();
        }

        void Land(double value)
        {
            // The count belongs to this one flight, so overlapping flights do not complete each
            // other. The completion runs before the last value is reported.
            if (++landed == pieces) onComplete?.Invoke();
            OnOrmitReach?.Invoke(value);
        }
    }

    protected override void OnCreate() => referenceCamera = Scenes.FindObject(candidate => candidate.Tag == "UICamera")?.Get<Camera>();
}
