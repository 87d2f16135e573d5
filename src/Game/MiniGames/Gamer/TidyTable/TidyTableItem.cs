namespace OrmitGames.MiniGames.TidyTable;

/// <summary>A thing on the desk. Held, it turns square to the desk; sent back, it turns to how it lay.</summary>
public sealed class TidyTableItem : BaseItem
{
    const float TurnTime = 0.25f;

    /// <summary>The kind of place that it belongs on.</summary>
    public int Id { get; init; }

    /// <summary>The place that it was put on, once it has been.</summary>
    public Holder? Holder { get; set; }

    public override void PreTerminate()
    {
        base.PreTerminate();
        PlayParticle();
    }

    public void FingerDownTween() => NewRotationSequence().Append(Transform.TweenLocalRotation(Quaternion.Identity, TurnTime));

    public void FingerUpTween() => NewRotationSequence().Append(Transform.TweenLocalRotation(InitialRotation, TurnTime));
}
