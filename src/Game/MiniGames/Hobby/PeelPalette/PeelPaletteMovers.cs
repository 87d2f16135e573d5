namespace OrmitGames.MiniGames.PeelPalette;

/// <summary>An upward drag anywhere curls the dried paint up off the palette, until it comes away.</summary>
public sealed class PeelPalettePeelStepMover : BaseMover
{
    const float HapticInterval = 0.15f;

    readonly HapticPulse haptic = new(Haptic.SoftImpact, HapticInterval);

    public required PaletteItem PaletteItem { get; init; }

    protected override void OnFingerDown(Finger finger) { }

    protected override void OnFingerDrag(Finger finger)
    {
        float amount = finger.ScaledDelta.Y * Clock.DeltaTime * MovementSpeed;
        if (amount <= 0 || PaletteItem.IsPaintPeeled) return;
        haptic.Tick();
        PaletteItem.PeelPaint(-amount);
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger) => haptic.Reset();
}

/// <summary>A quick upward flick, of more than <see cref="FlickSpeed"/> scaled units in one tick, throws the lifted paint away.</summary>
public sealed class PeelPaletteThrowStepMover : BaseMover
{
    public const float FlickSpeed = 20;

    public required PaletteItem PaletteItem { get; init; }

    protected override void OnFingerDown(Finger finger) { }

    /// <summary>Every upward stroke is reported, the slow ones too, so that the hand keeps away while the player tries.</summary>
    protected override void OnFingerDrag(Finger finger)
    {
        float upwards = finger.ScaledDelta.Y;
        if (upwards <= 0 || PaletteItem.IsPaintThrew) return;
        if (upwards > FlickSpeed) PaletteItem.ThrowPaint();
        ReportDrag();
    }

    protected override void OnFingerUp(Finger finger) { }
}
