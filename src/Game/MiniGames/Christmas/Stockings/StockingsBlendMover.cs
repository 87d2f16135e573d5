namespace OrmitGames.MiniGames.Stockings;

/// <summary>
/// Fills a stocking as it is rubbed, in any direction, until it is full and its gifts rise out of it; each full stocking counts on the
/// bar. A finger that rests on it buzzes now and then.
/// </summary>
public sealed class StockingsBlendMover : ItemMover<StockingItem>
{
    const float Punch = 0.05f, PunchTime = 0.25f, GiftDelay = 0.1f;

    int frameCount;

    /// <summary>Resting frames between two buzzes.</summary>
    public int FramePerVibration { get; init; } = 5;

    /// <summary>How much of the blend weight a unit of the finger's scaled movement takes away.</summary>
    public float BlendSpeed { get; init; } = 1;

    protected override Haptic? PickHaptic => null;

    protected override void Pick(StockingItem item, Finger finger) { }

    protected override void Drag(StockingItem item, Finger finger)
    {
        float moved = finger.ScaledDelta.Length();
        item.View.SetBlendWeight(0, Maths.Clamp(item.View.GetBlendWeight(0) - moved * BlendSpeed, 0, BlendShapeItem.Untidiest));
        CheckIfCompleted(item);
        if (Maths.Approximately(moved, 0)) PlayVibration();
    }

    protected override Haptic? Release(StockingItem item, Finger finger) => null;

    /// <summary>A full stocking bounces, sparkles and shows its gifts. The touch ends there, though the finger may still be down.</summary>
    void CheckIfCompleted(StockingItem item)
    {
        if (!Maths.Approximately(item.View.GetBlendWeight(0), 0)) return;
        IsActive = false;
        (item.IsCorrect, item.IsMovable) = (true, false);
        item.NewPositionSequence().Append(item.Transform.PunchScale(new(Punch), PunchTime));
        item.PlayParticle();
        item.ActivateGiftsInsideStocking(isTween: true, GiftDelay);
        Held = null;
        ProgressBar.AddSingleValue();
        ReportUp();
    }

    void PlayVibration()
    {
        if (++frameCount < FramePerVibration) return;
        frameCount = 0;
        Haptics.Play(Haptic.LightImpact);
    }
}
