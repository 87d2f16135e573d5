namespace OrmitGames.UnpackSystem;

/// <summary>
/// A strip of boxes that slides sideways along its pivot's local x. Its scene lays the boxes out side by side and fills each with a pile of
/// look-alikes, which are for show only.
/// </summary>
public sealed class BasicObjectMover : Component
{
    public required Transform MovePivot { get; init; }

    /// <summary>The lowest and the highest local x of the pivot.</summary>
    public Vector2 MinMax { get; private set; }

    /// <summary>One to each place, in order.</summary>
    public SceneObject[] Prefabs { get; init; } = [];
    public float Gap { get; init; }

    /// <summary>Turns each place a quarter about its up axis, and measures it along z.</summary>
    public bool RotatePrefab { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>How much further the pivot may slide past the first and the last place.</summary>
    public float EndGap { get; init; }

    /// <summary>One to each place.</summary>
    public MoverItemGroup[] ItemGroups { get; init; } = [];

    /// <summary>Added to every pile's base and top.</summary>
    public Vector2 SizeBottom { get; init; }
    public Vector2 SizeTop { get; init; }

    public Vector3 MovePivotLocalPosition => MovePivot.LocalPosition;

    /// <summary>Where a slide at this speed would take the pivot in this tick, within its range.</summary>
    public Vector3 SimulateMovement(float speed)
    {
        var at = MovePivot.LocalPosition;
        return at with { X = Maths.Clamp(at.X + Clock.DeltaTime * speed, MinMax.X, MinMax.Y) };
    }

    public Vector3 Move(float speed) => MovePivot.LocalPosition = SimulateMovement(speed);

    public void MoveToLocalPosition(Vector3 targetPosition) => MovePivot.LocalPosition = targetPosition;

    /// <summary>Replaces the places by copies of the prefabs, each a gap from the last, and sets the range so that any can be brought to the origin.</summary>
    public void InstantiatePrefabs()
    {
        GameplayF.ClearChildren(MovePivot);
        float x = 0, width = 0;
        foreach (var prefab in Prefabs)
        {
            var view = prefab.GetInChildren<MeshView>(includeInactive: true)!;
            int axis = RotatePrefab ? 2 : 0;
            width = (view.Mesh?.Bounds.Size[axis] ?? 0) * view.Transform.WorldScale[axis] + Gap;
            var place = prefab.Instantiate(MovePivot).Transform;
            place.LocalPosition = Offset with { X = x + Offset.X };
            if (RotatePrefab) place.LocalRotation *= Quaternion.Euler(0, 90, 0);
            x += width;
        }
        MinMax = new(width - x - EndGap, EndGap);
    }

    /// <summary>The child of a place that holds its pile; a prefab may bring its own.</summary>
    public const string PileName = "PlaceholderItemSlot";

    /// <summary>Fills each place's holder with a pile that narrows or widens from its base to its top.</summary>
    public void InstantiateItems()
    {
        int count = Math.Min(Math.Min(ItemGroups.Length, Prefabs.Length), MovePivot.Children.Count);
        for (int i = 0; i < count; i++)
        {
            var holder = GameplayF.GetOrInstantiateGameObject(MovePivot.Children[i], PileName);
            GameplayF.ClearChildren(holder);
            var group = ItemGroups[i];
            for (int copy = 0; copy < group.Amount; copy++) group.Place(group.GetRandomItem.Instantiate(holder).Transform, SizeBottom, SizeTop);
        }
    }
}

/// <summary>A pile of look-alikes in one place of a <see cref="BasicObjectMover"/>.</summary>
/// <param name="SizeBottom">Its width in x and depth in z at its lowest.</param>
/// <param name="YMinMax">The lowest and the highest local height of a copy.</param>
/// <param name="RandomAngles">The largest turn about each axis, in degrees.</param>
public sealed record MoverItemGroup(SceneObject[] ItemsToInstantiate, int Amount, Vector2 SizeBottom, Vector2 SizeTop, Vector2 YMinMax, Vector3 RandomAngles)
{
    public SceneObject GetRandomItem => ItemsToInstantiate[Chance.Range(0, ItemsToInstantiate.Length)];

    /// <summary>The random numbers are drawn in a fixed order: height, across, along, then the turn.</summary>
    internal void Place(Transform copy, Vector2 extraBottom, Vector2 extraTop)
    {
        float y = Chance.Range(YMinMax.X, YMinMax.Y);
        float t = YMinMax.X == YMinMax.Y ? 0 : Maths.Clamp01((y - YMinMax.X) / (YMinMax.Y - YMinMax.X));
        float across = GameplayF.RandomDirection, along = GameplayF.RandomDirection;
        var turn = GameplayF.RandomVector3;
        var size = Vector2.Lerp(SizeBottom + extraBottom, SizeTop + extraTop, t);
        copy.SetLocalPose(new(across * 0.5f * size.X, y, along * 0.5f * size.Y), Quaternion.Euler(turn * RandomAngles));
    }
}
