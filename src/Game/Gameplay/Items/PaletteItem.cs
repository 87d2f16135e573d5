namespace OrmitGames.ObjectSystem;

/// <summary>
/// A painter's palette under a layer of dried paint. Drags bend the layer up from its edge; once it stands curled far enough it lifts
/// away in one piece, and is then flicked off into the air.
/// </summary>
public sealed class PaletteItem : BaseItem
{
    /// <summary>In degrees: how far the layer must curl before it comes away.</summary>
    public const float PeeledAngle = -100;

    /// <summary>The curl after which the layer, lifted off, rolls up for good.</summary>
    const float RolledAngle = -600;

    Sequence? peeling;

    /// <summary>The layer of dried paint. It has a body, which stays still until it is thrown.</summary>
    public required SceneObject PaintObject { get; init; }

    public required MeshBend Bend { get; init; }

    /// <summary>Where the finished palette is kept. Give it the frame of the palette's own parent, since its pose is saved there.</summary>
    public Transform? CompletedParent { get; init; }

    /// <summary>Where the lifted layer is held to be thrown, in the layer's own parent.</summary>
    public required Transform ThrowPos { get; init; }

    public Vector3 ForceDirection { get; init; } = Vector3.Up;
    public float ForcePower { get; init; } = 1;

    public bool IsPaintPeeled { get; private set; }
    public bool IsPaintThrew { get; private set; }

    /// <summary>With the share of the curl so far, from 0 to 1.</summary>
    public event Action<float>? PeelingUpdated;

    /// <summary>The layer has come away and rolled up.</summary>
    public event Action? PeelingCompleted;

    public event Action? OnThrowCompleted;

    /// <summary>
    /// One drag frame; a peeling drag is negative. Each call past the full curl starts the lifting again, so a caller stops once
    /// <see cref="IsPaintPeeled"/> holds.
    /// </summary>
    public void PeelPaint(float value)
    {
        if (Bend.Angle <= PeeledAngle)
        {
            IsPaintPeeled = true;
            RemovePaint();
        }
        Bend.Angle += value;
        PeelingUpdated?.Invoke(MathF.Abs(Bend.Angle) * 0.01f);
    }

    public void ThrowPaint()
    {
        var body = PaintObject.Need<Body>();
        body.IsKinematic = false;
        body.AddForce(ForceDirection * ForcePower);
        IsPaintThrew = true;
        OnThrowCompleted?.Invoke();
    }

    public void MovePaintToThrowPos(float duration)
    {
        var paint = PaintObject.Transform;
        peeling?.Kill();
        peeling = this.NewSequence()
            .Append(paint.TweenLocalPosition(ThrowPos.LocalPosition, duration))
            .Join(paint.TweenLocalRotation(ThrowPos.LocalRotation, duration));
    }

    /// <summary>Put away as it is restored, so that the room shows the same palette before a restart as after.</summary>
    public override void Terminate()
    {
        base.Terminate();
        PutAway();
    }

    public override void LoadCompletedStatusAndSet()
    {
        base.LoadCompletedStatusAndSet();
        PutAway();
    }

    void PutAway()
    {
        PaintObject.SetActive(false);
        if (CompletedParent != null) Transform.SetParent(CompletedParent);
    }

    /// <summary>The layer lifts and flattens, then rolls up as it drops back a little.</summary>
    void RemovePaint()
    {
        var paint = PaintObject.Transform;
        peeling?.Kill();
        peeling = this.NewSequence()
            .Append(paint.TweenLocalPositionY(1, 0.6f).Relative())
            .Join(this.TweenValue(() => Bend.Angle, angle => Bend.Angle = angle, 0, 0.6f))
            .Join(paint.TweenTurn(new(0, 0, 40), 0.4f))
            .AppendWait(0.2f)
            .Append(this.TweenValue(0, RolledAngle, 0.4f, angle => Bend.Angle = angle).Eased(Ease.Linear))
            .Join(paint.TweenLocalPosition(new(-0.5f, -1, 0), 0.4f).Relative())
            .AppendCall(PlayParticle)
            .AppendWait(0.15f)
            .AppendCall(() => PeelingCompleted?.Invoke());
    }
}
