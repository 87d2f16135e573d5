namespace OrmitGames.MiniGames.CleanGlasses;

/// <summary>
/// A rack on the wall that one glass hangs from. A glass carried into its trigger is bound to it, and stays bound after it leaves,
/// until it is taken off or sent back: so a glass hangs on the last free rack that it was carried into.
/// </summary>
public sealed class GlassRack : Component, ITriggerListener
{
    OrderGlassesStep? step;

    /// <summary>Where a hanging glass is parented.</summary>
    public required Transform PlacePoint { get; init; }

    /// <summary>Once every glass hangs, a glass carried in takes the rack whatever it held, so that two hanging glasses can change places.</summary>
    public bool OnSwapStage { get; set; }

    /// <summary>A glass hangs here, or is on its way onto it.</summary>
    public bool IsRackFilled { get; set; }

    public CleanGlassesItem? Glass { get; private set; }

    public void Init(OrderGlassesStep step) => this.step = step;

    public void TriggerEntered(Collider other)
    {
        if (step == null || other.GetInParent<CleanGlassesItem>() is not { } glass) return;
        if (!OnSwapStage && Glass != null) return;
        Glass = glass;
        glass.GlassRack = this;
    }

    protected override void OnUpdate()
    {
        if (step == null) return;
        if (!IsRackFilled) Glass = null;
        else Glass ??= step.GlassesItems.FirstOrDefault(glass => glass.GlassRack == this);
    }
}
