namespace OrmitGames.MiniGames.CondimentRestock;

/// <summary>
/// A bottle, a jar or a shaker, tapped on the strip while its rack slot is out. It is tapped on its first child, and hops into its
/// place: it lands a little over it, and then settles onto it, coming upright.
/// </summary>
public sealed class CondimentRestockItem : StorageItem
{
    public const string TapTag = GameplayTags.Target;

    /// <summary>The seconds of each half of the hop.</summary>
    public const float MoveTime = 0.3f;

    public CondimentRestockItem() => JumpPower = 0.4f;

    /// <summary>Its kind. It belongs in the slot with the same id.</summary>
    public int ItemID { get; init; }

    public MeshView MeshRenderer => field ??= GetInChildren<MeshView>()!;

    protected override float LandingHeight => 0.4f;
    protected override float SettleTime => MoveTime;
    protected override bool TurnsAsItSettles => true;

    public override void OnAwake()
    {
        base.OnAwake();
        Collider = GetInChildren<Collider>();
        DisableCollider();
    }

    /// <summary>For when the scene is built: its first child is what the finger touches, a box as large as the item itself.</summary>
    public void GenerateCollider()
    {
        if (Transform.Children is not [var tap, ..]) return;
        var box = GameplayF.GetOrGenerateBoxCollider(tap, MeshRenderer.Mesh!.Bounds, isTrigger: false);
        (box.Object.Layer, box.Object.Tag) = (Layers.Item, TapTag);
    }
}
