namespace OrmitGames.MiniGames.Controllers;

/// <summary>
/// A gamepad lying loose, that is carried at height 2 somewhat ahead (-z) of the finger. Below and behind it, a see-through copy shows
/// the nearest free cell, green over its own kind and red over the other; let go there, it takes the cell, and elsewhere it drops back.
/// </summary>
public sealed class ControllerItem : BaseItem, IPickable
{
    const float CarryHeight = 2, LerpRate = 6, TurnRate = 0.3f, MoveTime = 0.3f, CastRadius = 0.55f, MinZ = -1.5f, MaxZ = 6;
    const int MostHits = 10;
    const float SideRate = 0.1f, AheadRate = 0.15f, MaxSide = 0.6f, NearAhead = -0.35f, FarAhead = -1.2f;

    Vector3 selectedPosition, initialPosition, dragOffset;
    Transform? initialParent;
    SceneObject? reflection;
    PadCell? cell, lastCell;
    float dragLerp;

    public int GridLayer { get; init; }
    public PadKind Kind { get; init; }

    /// <summary>Where a pad sits from its cell's middle.</summary>
    public Vector3 GridOffset { get; init; }
    public required Body Body { get; init; }
    public Color CorrectColor { get; init; }
    public Color WrongColor { get; init; }
    public Vector3 DragOffSet { get; init; }

    /// <summary>The way that the cell is looked for, in its own axes.</summary>
    public Vector3 Direction { get; init; } = new(0, -1, -0.5f);

    /// <summary>Stops a move back that is still under way, so that it cannot drop the pad from the hand.</summary>
    public void Select()
    {
        Tweens.Kill(this);
        dragOffset = DragOffSet;
        Haptics.Play(Haptic.LightImpact);
        Transform.SetParent(initialParent);
        Body.IsKinematic = true;
        selectedPosition = Transform.Position;
        lastCell?.SetCondition(true);
    }

    public void Drag(Vector2 screenPosition, Vector2 scaledDelta)
    {
        FireRaycast();
        SetOffset(scaledDelta);
        dragLerp += LerpRate * Clock.DeltaTime;
        float t = Maths.Clamp01(dragLerp);
        var camera = Camera.Main!;
        var finger = camera.ScreenToWorld(new(screenPosition, camera.WorldToScreen(selectedPosition).Z));
        Transform.Position = new(
            selectedPosition.X + (finger.X + dragOffset.X - selectedPosition.X) * t,
            selectedPosition.Y + (CarryHeight - selectedPosition.Y) * t,
            Maths.Clamp(selectedPosition.Z + (finger.Z + dragOffset.Z - selectedPosition.Z) * t, MinZ, MaxZ));
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Identity, Maths.Clamp01(dragLerp * TurnRate));
    }

    /// <summary>The pad runs ahead of the finger, so its offset takes the finger's movement turned round.</summary>
    void IPickable.Follow(Finger finger) => Drag(finger.Position, -finger.ScaledDelta);

    public void SetOffset(Vector2 scaledDelta) => dragOffset = dragOffset with
    {
        X = Maths.Clamp(dragOffset.X + scaledDelta.X * SideRate * Clock.DeltaTime, -MaxSide, MaxSide),
        Z = Maths.Clamp(dragOffset.Z + scaledDelta.Y * AheadRate * Clock.DeltaTime, FarAhead, NearAhead),
    };

    public void DeSelect()
    {
        dragLerp = 0;
        reflection?.SetActive(false);
        if (cell is { IsEmpty: true } free && free.Kind == Kind)
        {
            (lastCell, cell) = (free, null);
            free.SetCondition(false);
            Transform.TweenPosition(free.Transform.Position + GridOffset, MoveTime).WithId(this);
            Transform.TweenRotation(free.Transform.Rotation, MoveTime).WithId(this);
            Transform.SetParent(free.Transform.Parent);
            Haptics.Play(Haptic.LightImpact);
            return;
        }
        Haptics.Play(Haptic.Failure);
        (cell, lastCell) = (null, null);
        Transform.TweenLocalPosition(initialPosition, MoveTime).WithId(this).OnComplete(() => Body.IsKinematic = false);
    }

    protected override void OnEnable()
    {
        initialParent = Transform.Parent;
        initialPosition = Transform.LocalPosition with { Y = CarryHeight };
    }

    protected override void OnDestroy() => reflection.IfExists?.Destroy();

    void FireRaycast()
    {
        reflection?.SetActive(false);
        var direction = Direction.LengthSquared() < 1e-10f ? Vector3.Zero : Transform.TransformDirection(Vector3.Normalize(Direction));
        var found = Physics.SphereCastAll(new(Transform.Position, direction), CastRadius, mask: GridLayer);
        cell = null;
        float nearest = 9999;
        foreach (var hit in found.Take(MostHits))
        {
            if (hit.Collider.Get<PadCell>() is not { IsEmpty: true } candidate) continue;
            float distance = Vector3.Distance(candidate.Transform.Position, Transform.Position);
            if (distance < nearest) (nearest, cell) = (distance, candidate);
        }
        if (cell == null) return;
        reflection ??= MakeReflection();
        foreach (var material in reflection.Need<MeshView>().Materials) material.Color = cell.Kind == Kind ? CorrectColor : WrongColor;
        reflection.Transform.SetPose(cell.Transform.Position + GridOffset, Quaternion.Identity);
        reflection.SetActive(true);
    }

    /// <summary>Its own mesh, unturned, in one see-through coat.</summary>
    SceneObject MakeReflection()
    {
        var copy = new SceneObject($"{Name} reflection");
        Scenes.Active.Add(copy);
        copy.Transform.LocalScale = Transform.WorldScale;
        var view = copy.Add(new MeshView { Mesh = Renderer?.Mesh });
        for (int i = 0; i < view.MaterialCount; i++) view.SetMaterial(i, new Material { Color = CorrectColor, IsBlended = true });
        return copy;
    }
}
