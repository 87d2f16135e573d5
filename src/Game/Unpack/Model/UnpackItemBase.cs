namespace OrmitGames.UnpackSystem;

/// <summary>An item that <see cref="UnpackData"/> carries into the slots that it fits.</summary>
public class UnpackItemBase : SizedItem<UnpackItemBase, SlotBase>
{
    Tween? placeholderWait;

    /// <summary>Negative fits any slot.</summary>
    public int SlotID { get; init; } = SlotPoint.Any;
    public int[] GroupIDs { get; init; } = [SlotPoint.Any];
    public bool SetTargetSizeAtAwake { get; init; } = true;

    /// <summary>One to each material. Without any, its preview is invisible.</summary>
    public MockSetting[] MockSettings { get; set; } = [];

    /// <summary>Shown only while it sits in a slot.</summary>
    public SceneObject[] ObjectsToHideWhileMovement { get; init; } = [];

    /// <summary>The share of the way to the camera that it is pulled while dragged, axis by axis.</summary>
    public Vector3 DragOffset { get; init; }
    public Quaternion OffsetRotation { get; init; } = Quaternion.Identity;

    /// <summary>For <see cref="CenterObjects"/>: 1 puts the mesh's least corner on the pivot, and 0 its greatest.</summary>
    public Vector3 PivotScalar { get; init; } = new(0.5f);

    /// <summary>Where it goes back to when it has no last slot.</summary>
    public Vector3 StartPosition { get; set; }

    /// <summary>Keeps its place clear while it flies there.</summary>
    public SceneObject? PlaceholderCollider { get; set; }

    /// <summary>It can no longer be picked.</summary>
    public bool IsStatic { get; set; }
    public bool IsSloted { get; private set; }

    public IReadOnlyList<Material> SharedMaterials => MeshRenderer?.SharedMaterials ?? [];
    public Quaternion ColliderWorldRotation => Collider.Transform.Rotation;

    public override void Initialize() => StartPosition = Transform.Position;

    /// <returns>The seconds that the flight takes.</returns>
    public float MoveToPosition(IReadOnlyList<Vector3> positions, float velocity, IEnumerable<UnpackItemBase> itemsToActivate, bool targetIsSlot)
    {
        var flight = MoveToPosition(positions, velocity, itemsToActivate);
        if (targetIsSlot) flight.AppendCall(() => OnPutDownToSlot(overrideCheck: false));
        return flight.Duration;
    }

    public void RotateToRotation(Quaternion rotation, float time) => NewRotationSequence().Append(Transform.TweenRotation(rotation, time));

    /// <summary>Ends its flight at once, where it would have ended.</summary>
    public void Land()
    {
        if (PositionSequence is { IsAlive: true }) PositionSequence.Complete();
        if (RotationSequence is { IsAlive: true }) RotationSequence.Complete();
    }

    public void DestroyPlaceholder(float delay)
    {
        placeholderWait?.Kill();
        placeholderWait = this.NewSequence().AppendWait(delay).AppendCall(() => PlaceholderCollider.IfExists?.Destroy());
    }

    public void DestroySelf() => Object.Destroy();

    public virtual void OnPutDownToSlot(bool overrideCheck) => ShowAsSloted(true, overrideCheck);

    public virtual void OnPickedUpFromSlot(bool overrideCheck) => ShowAsSloted(false, overrideCheck);

    /// <summary>How it lands on a target, where items take their slot's rotation.</summary>
    public Quaternion GetRotationAt(UnpackSetting setting, Transform target) => target.Rotation * OffsetRotation * setting.OffsetRotation;

    /// <summary>Where the middle of its collider would be if it stood on the target.</summary>
    public Vector3 GetColliderCenterAtTransform(UnpackSetting setting, Transform target)
    {
        var box = Collider.Transform;
        var center = box.LocalPosition + box.LocalRotation * (Collider.Center * box.LocalScale);
        return target.Position + (setting.RotateToSlotRotation ? GetRotationAt(setting, target) : Transform.Rotation) * (center * target.WorldScale);
    }

    /// <summary>Unless it has settings already, its preview is itself at half alpha.</summary>
    public void SetBaseMockSettings()
    {
        if (MockSettings is []) MockSettings = [.. SharedMaterials.Select(_ => new MockSetting(MockSetting.AlbedoColor, MockType.Color, 0.5f))];
    }

    public void CenterObjects()
    {
        MeshRenderer.Transform.LocalPosition = LocalBounds.Size * Vector3.Clamp(PivotScalar, Vector3.Zero, Vector3.One) - LocalBounds.Max;
        MeshRenderer.Object.Layer = Layers.Item;
    }

    public void GenerateAndSetColliderSize() => FitCollider(isTrigger: false);

    public float GetVariableRefValue() => Measured(ColliderWorldSize * Collider.Transform.WorldScale);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (SetTargetSizeAtAwake) MeshRenderer.Transform.LocalScale = new(TargetSize / GetVariableRefValue());
        StartPosition = Transform.Position;
    }

    protected override void OnFirstFrame() => OnPickedUpFromSlot(overrideCheck: true);

    void ShowAsSloted(bool isSloted, bool overrideCheck)
    {
        if (!overrideCheck && IsSloted == isSloted) return;
        IsSloted = isSloted;
        foreach (var decoration in ObjectsToHideWhileMovement) decoration.SetActive(isSloted);
    }
}
