namespace OrmitGames.UnpackSystem;

/// <summary>A stack of like goods. It is generated when its scene is built, and in play it only shrinks.</summary>
public abstract class StorageItemGroup : Component
{
    public const string TapTag = GameplayTags.Target;

    /// <summary>Only a slot with the same id takes its goods.</summary>
    public int ItemID { get; init; }

    /// <summary>Which of that slot's rows they go into.</summary>
    public int ItemType { get; init; }

    /// <summary>The container that is seen.</summary>
    public Transform VisualTransform { get; init; } = null!;

    /// <summary>Corrects the centre and the size of the measured container, to give the box that the goods are laid out in.</summary>
    public Bounds BoundsOffset { get; init; }

    public (int X, int Y, int Z) Amounts { get; init; }

    /// <summary>The layers of the box that stay empty above the goods.</summary>
    public int EmptyAmountY { get; init; }

    /// <summary>Used in turn, each for <see cref="SpawnPerObject"/> items.</summary>
    public IReadOnlyList<SceneObject> ItemPrefabs { get; init; } = [];

    public int SpawnPerObject { get; init; } = 1;

    /// <summary>The largest random tilt of an item, and its largest shift from its place in the grid.</summary>
    public Vector3 Angles { get; init; }

    /// <inheritdoc cref="Angles"/>
    public Vector3 Offset { get; init; }

    public bool HasItem => Items.Count > 0;

    /// <summary>How many it was made with.</summary>
    public int TotalAmount => Amounts.X * Amounts.Y * Amounts.Z;

    /// <summary>In the order in which they are handed out.</summary>
    protected List<StorageItem> Items { get; set; } = [];

    /// <summary>
    /// It is tapped on its whole container, and <see cref="BoundsOffset"/> is a margin, taken off the box for the goods rather than added.
    /// </summary>
    protected virtual bool OffsetIsMargin => false;

    Bounds VisualBounds => VisualTransform.GetInChildren<MeshView>()!.Mesh!.Bounds;

    /// <summary>The item stays where it is, for a slot to fetch.</summary>
    public StorageItem? GetAndRemoveItem()
    {
        if (Items is not [var next, ..]) return null;
        Items.RemoveAt(0);
        return next;
    }

    public void GenerateAndRandomizeItems()
    {
        var box = GenerateBounds();
        var holder = GameplayF.GetOrInstantiateGameObject(Transform, "ItemSlot");
        GameplayF.ClearChildren(holder);
        Items = [.. GameplayF.GenerateOrganizedPositionsMK2(box, Amounts, Offset, EmptyAmountY).Select((place, i) => Spawn(holder, place, i))];
        OrderItems();
    }

    /// <summary>Fits the trigger that is tapped, and gives the box for the goods.</summary>
    Bounds GenerateBounds()
    {
        if (OffsetIsMargin)
        {
            Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
            GameplayF.GetOrGenerateBoxCollider(this, VisualBounds.Transformed(VisualTransform.LocalToWorld * toLocal), isTrigger: true);
            return new(VisualBounds.Center - BoundsOffset.Center, VisualBounds.Size - BoundsOffset.Size);
        }
        var box = new Bounds(VisualBounds.Center + BoundsOffset.Center, VisualBounds.Size + BoundsOffset.Size);
        GameplayF.GetOrGenerateBoxCollider(this, box, isTrigger: true);
        return box;
    }

    /// <summary>Deals the poses out again, highest first, which also spreads the templates at random.</summary>
    protected virtual void OrderItems()
    {
        var poses = Items.ConvertAll(item => new PoseData(item.Transform));
        poses.Shuffle();
        foreach (var (item, pose) in Items.Zip(poses.OrderByDescending(pose => pose.position.Y)))
            item.Transform.SetLocalPose(pose.position, pose.rotation);
    }

    StorageItem Spawn(Transform holder, Vector3 place, int index)
    {
        var item = ItemPrefabs[index / SpawnPerObject % ItemPrefabs.Count].Instantiate(holder).Need<StorageItem>();
        item.SaveId = $"{Name} {index + 1}";
        item.Transform.SetPose(GameplayF.GetMovedVector(holder, place), holder.Rotation * Quaternion.Euler(GameplayF.RandomVector3 * Angles));
        return item;
    }
}
