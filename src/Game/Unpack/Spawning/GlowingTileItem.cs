namespace OrmitGames.UnpackSystem;

/// <summary>A tile that glows exactly while it lies in a slot, and ticks as it is put down.</summary>
public sealed class GlowingTileItem : UnpackItemBase
{
    public required MeshView GlowRenderer { get; init; }

    public void SetActiveGlowRenderer(bool isActive) => GlowRenderer.Enabled = isActive;

    public override void OnPutDownToSlot(bool overrideCheck)
    {
        base.OnPutDownToSlot(overrideCheck);
        SetActiveGlowRenderer(true);
        Haptics.Play(Haptic.LightImpact);
    }

    public override void OnPickedUpFromSlot(bool overrideCheck)
    {
        base.OnPickedUpFromSlot(overrideCheck);
        SetActiveGlowRenderer(false);
    }

    /// <summary>Its glow keeps the state it was made with until it first lands.</summary>
    protected override void OnFirstFrame() { }
}
