namespace OrmitGames.UnpackSystem;

/// <summary>
/// A tray or an insert, divided into rows side by side, each with layers and depths. Rows go to the item types in the order in which
/// those first arrive, from the -x edge on, and each row fills from its -z end, layer by layer; subclasses may turn both round.
/// </summary>
public abstract class StorageItemSlot : Component
{
    public const string TapTag = GameplayTags.Slot;

    Bounds bounds;

    /// <summary>It takes goods only from groups with the same id. A game may pair slots with groups as it goes.</summary>
    public int ItemID { get; set; }

    /// <summary>The container that is seen. The places are laid out in its frame.</summary>
    public Transform VisualTransform { get; init; } = null!;

    /// <summary>Added to the centre and the size of the measured container, to give the box of the places.</summary>
    public Bounds BoundsOffset { get; init; }

    /// <summary>The layers of every row.</summary>
    public int AmountY { get; init; } = 1;

    public IReadOnlyList<RowSetting> RowSettings { get; init; } = [];

    /// <summary>Played when it has slid home full.</summary>
    public BaseParticle? Particle { get; init; }

    /// <summary>The world pose that it slides out from, and back to.</summary>
    public Vector3 AnimStartPosition { get; private set; }

    /// <inheritdoc cref="AnimStartPosition"/>
    public Quaternion AnimStartRotation { get; private set; }

    /// <summary>The point that it passes through, to get clear of its furniture.</summary>
    public virtual Vector3 AnimStepPosition => AnimStartPosition + Vector3.Forward * 2;

    public MeshView VisualRenderer => field ??= VisualTransform.GetInChildren<MeshView>()!;

    /// <summary>Every reading puts it back on the slot's own pose.</summary>
    public Transform AnimationPivot => GameplayF.GetOrInstantiateGameObject(Transform, "AnimationPivot");

    public int TotalAmount => RowSettings.Sum(row => AmountY * row.AmountZ);

    /// <summary>
    /// The one type whose rows it lays out, whatever the groups say: then goods only of that type find a row. Without one, each group's
    /// type claims rows of its own.
    /// </summary>
    protected virtual int? OnlyType => null;

    /// <summary>Its rows run from the +x edge rather than the -x, and its places from the +z edge rather than the -z.</summary>
    protected virtual (bool X, bool Z) FromFarEdges => (false, false);

    /// <summary>Fills its least filled row first, and stacks each place up to the top before it goes a place deeper.</summary>
    protected virtual bool StacksUp => false;

    Transform ItemSlotHolder => GameplayF.GetOrInstantiateGameObject(AnimationPivot, "ItemSlotsHolder");

    public void InitializeStartPositionAndRotation() => (AnimStartPosition, AnimStartRotation) = (Transform.Position, Transform.Rotation);

    /// <summary>Sends the item to the next free place of its type. Where there is none, nothing happens.</summary>
    public void AddItem(StorageItemGroup group, StorageItem item) => SendTo(FreeRow(group), item);

    /// <summary>Whether an item of the group would find a place. It lays out the rows for the group's type, as the item would.</summary>
    public bool HasPlaceFor(StorageItemGroup group) => FreeRow(group) != null;

    public bool CheckFull() => RowSettings.All(row => row is { Initialized: true, Full: true });

    /// <summary>For when the scene is built: moves the slot to its visual, and hangs that under it.</summary>
    public void SetupVisual()
    {
        Transform.Position = VisualTransform.Position;
        VisualTransform.SetParent(AnimationPivot);
    }

    /// <summary>For when the scene is built: measures the box of the places, and fits the trigger that is tapped.</summary>
    public void GenerateBounds()
    {
        var measured = VisualRenderer.Mesh!.Bounds;
        bounds = new(measured.Center + BoundsOffset.Center, measured.Size + BoundsOffset.Size);
        GameplayF.GetOrGenerateBoxCollider(this, TriggerBox(bounds), isTrigger: true);
    }

    /// <summary>The container's own box, in the slot's frame.</summary>
    protected virtual Bounds TriggerBox(Bounds places)
    {
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        return VisualRenderer.Bounds.Transformed(toLocal);
    }

    protected override void OnCreate() => InitializeStartPositionAndRotation();

    /// <summary>How a place at this depth is turned, in the container's frame.</summary>
    protected virtual Quaternion PointTurn(int depth) => Quaternion.Identity;

    /// <summary>Where there is no row, nothing happens.</summary>
    protected static void SendTo(RowSetting? row, StorageItem item)
    {
        if (row == null) return;
        row.Items.Add(item);
        item.MoveToTarget(row.Points[row.Items.Count - 1]);
    }

    RowSetting? FreeRow(StorageItemGroup group)
    {
        ClaimRows(OnlyType ?? group.ItemType);
        var open = RowSettings.Where(row => row.CurrentType == group.ItemType && !row.Full);
        return StacksUp ? open.MinBy(row => row.Items.Count) : open.FirstOrDefault();
    }

    /// <summary>The authored types say only how many rows a type gets, and the first of them how deep they all are.</summary>
    protected void ClaimRows(int type)
    {
        if (RowSettings.Any(row => row.CurrentType == type)) return;
        var typed = RowSettings.Where(row => row.Type == type).ToList();
        if (typed.Count == 0) throw new InvalidOperationException($"{Object.Path} has no row for items of type {type}.");
        int first = RowSettings.Count(row => row.Initialized), depth = typed[0].AmountZ;
        var cell = bounds.Size / new Vector3(RowSettings.Count, AmountY, depth);
        for (int row = first; row < first + typed.Count; row++)
        {
            RowSettings[row].CurrentType = type;
            for (int i = 0; i < AmountY * depth; i++)
            {
                var (layer, deep) = StacksUp ? (i % AmountY, i / AmountY) : (i / depth, i % depth);
                RowSettings[row].Points.Add(NewPoint(Place(new Vector3(row + 0.5f, layer, deep + 0.5f) * cell), PointTurn(deep)));
            }
        }
    }

    /// <summary>The place so far in from the edges that it fills from, on the floor of its layer.</summary>
    Vector3 Place(Vector3 inward) => new(
        FromFarEdges.X ? bounds.Max.X - inward.X : bounds.Min.X + inward.X,
        bounds.Min.Y + inward.Y,
        FromFarEdges.Z ? bounds.Max.Z - inward.Z : bounds.Min.Z + inward.Z);

    Transform NewPoint(Vector3 place, Quaternion turn)
    {
        var point = ItemSlotHolder.AddChild("Point").Transform;
        point.SetPose(GameplayF.GetMovedVector(VisualTransform, place), VisualTransform.Rotation * turn);
        return point;
    }

    public sealed class RowSetting(int type, int amountZ)
    {
        const int Unclaimed = -1;

        public int Type => type;

        /// <summary>The places in each layer, from the end that the slot fills from.</summary>
        public int AmountZ => amountZ;

        /// <summary>The type that has claimed it, which need not be its own.</summary>
        public int CurrentType { get; internal set; } = Unclaimed;

        public bool Initialized => CurrentType != Unclaimed;
        public bool Full => Items.Count >= Points.Count;

        internal List<Transform> Points { get; } = [];
        internal List<StorageItem> Items { get; } = [];
    }
}
