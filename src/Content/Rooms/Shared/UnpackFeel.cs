namespace OrmitGames.Content.Rooms;

/// <summary>How the things of an unpack play feel in the hand, where the plays differ only in their reach, speed and jumps.</summary>
static class UnpackFeel
{
    /// <summary>
    /// A thing rides this high over the surface that it is dragged on and sets down from as high over its slot; it follows the finger
    /// and settles briskly, and one let go far from its slot goes straight there.
    /// </summary>
    public static UnpackSetting Lifted(float height) => new()
    {
        MoveOffset = new(0, height),
        MoveLerp = 0.5f,
        SnapOffset = new(0, height),
        SnapLerp = 0.4f,
        SnapTeleportDistance = 1.2f,
        SlotMask = Layers.MaskOf(Layers.Surface),
        ItemMask = Layers.MaskOf(Layers.Item),
    };

    /// <summary>
    /// A decoration handed out of a box and hung freely: one let go anywhere but by a slot flies back into its box and is gone, as is
    /// one let go below this share of the screen; one let go by a slot within the reach, in metres, hangs on it.
    /// </summary>
    public static UnpackSetting Hung(float height, float reach, float destroyBelow) => Lifted(height) with
    {
        ProgressCanReverse = true,
        IsItemsDestroyable = true,
        ReturnToStart = true,
        DestroyThresholdScreenY = destroyBelow,
        SlotRangeMax = reach * Shape.Metre,
        ItemVelocity = 14,
        ItemOffset = 0.004f,
    };

    /// <summary>
    /// A sparkle and a soft thud, for an item's decorations: it plays each time the item lands in a slot. Around a centre of the item's
    /// own, so big.
    /// </summary>
    public static SceneObject AddLanding(SceneObject item, Vector3 centre, float radius)
    {
        var landing = item.AddBurst("Landing", ParticleLooks.Sparkles, 8, centre, EmitterShape.Sphere(radius), 0.8f);
        landing.PlaysOnEnable = true;
        landing.Add<Thud>().Object.SetActive(false);
        return landing.Object;
    }

    /// <summary>The feel of a thing being set down.</summary>
    sealed class Thud : Component
    {
        protected override void OnEnable() => Haptics.Play(Haptic.SoftImpact);
    }
}
