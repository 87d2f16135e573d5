namespace OrmitGames.MiniGames.ComputerCase;

/// <summary>
/// A part that comes out of the box, rests on the table and is dragged before the camera into its ghost in the case. Its ghost has
/// its save id. It fits by the distance across the view only, so the camera looks along x while it is dragged.
/// </summary>
public sealed class ComputerItem : BaseItem, IPickable
{
    const float LerpRate = 6, TurnTime = 0.2f, FitTime = 0.35f, RiseTime = 0.2f, Rise = 2, RestPause = 0.25f, RestTime = 0.5f;

    ComputerCaseItem? computerCase;
    PartGhost? target;
    Transform? table;
    Vector3 selectedPosition;
    float dragLerp;

    /// <summary>The lowest height in the world that it is dragged at.</summary>
    public float MinY { get; init; } = 0.5f;

    /// <summary>How near its ghost, across the view, it must be let go to fit. By default every drop fits.</summary>
    public float AcceptableDistance { get; init; } = 1000;

    public Vector3 DragOffset { get; init; }

    /// <summary>Lights that come on once it is fitted.</summary>
    public SceneObject[] Glows { get; init; } = [];

    public void SetComputerCase(ComputerCaseItem computerCase) => this.computerCase = computerCase;

    /// <summary>A copy of this template that pops up out of the box.</summary>
    public ComputerItem Spawn(Vector3 position, Transform parent)
    {
        var copy = this.Instantiate(position, Quaternion.Identity, parent);
        copy.Transform.LocalScale = Vector3.Zero;
        copy.NewSequence()
            .Append(copy.Transform.TweenLocalPositionY(Rise, RiseTime).Relative())
            .Join(copy.Transform.TweenScale(1, RiseTime))
            .WithId(copy);
        return copy;
    }

    /// <summary>Sends it to its place on the table, where it goes back to whenever it does not fit.</summary>
    public void MoveToTarget(Transform place)
    {
        table = place;
        this.NewSequence()
            .AppendWait(RestPause)
            .Append(Transform.TweenPosition(place.Position, RestTime))
            .Join(Transform.TweenRotation(place.Rotation, RestTime))
            .WithId(this);
    }

    public Sequence MoveToTarget(Transform place, float duration)
    {
        Tweens.Kill(this);
        return this.NewSequence()
            .Append(Transform.TweenPosition(place.Position, duration))
            .Join(Transform.TweenRotation(place.Rotation, duration))
            .WithId(this);
    }

    /// <summary>Stops whatever flight it is on, so that it stays under the finger.</summary>
    public void Select()
    {
        Tweens.Kill(this);
        Haptics.Play(Haptic.SoftImpact);
        selectedPosition = Transform.Position;
        target = computerCase?.GetReflectionObjectByID(SaveId);
        if (target == null) return;
        target.ShowReflection();
        Transform.TweenRotation(target.Transform.Rotation, TurnTime).WithId(this);
    }

    public void Drag(Vector2 screenPosition)
    {
        target?.SetColor(CanPlace());
        dragLerp += LerpRate * Clock.DeltaTime;
        float t = Maths.Clamp01(dragLerp);
        var camera = Camera.Main!;
        var finger = camera.ScreenToWorld(new(screenPosition, camera.WorldToScreen(selectedPosition).Z));
        var aim = new Vector3(finger.X + DragOffset.X, MathF.Max(finger.Y + DragOffset.Y, MinY), finger.Z + DragOffset.Z);
        Transform.Position = selectedPosition + (aim - selectedPosition) * t;
    }

    void IPickable.Follow(Finger finger) => Drag(finger.Position);

    public bool CanPlace() =>
        target != null && new Vector2(Transform.Position.Y - target.Transform.Position.Y, Transform.Position.Z - target.Transform.Position.Z).Length() < AcceptableDistance;

    public void DeSelect()
    {
        dragLerp = 0;
        if (target == null) return;
        target.HideReflection();
        if (CanPlace())
        {
            Haptics.Play(Haptic.LightImpact);
            DisableCollider();
            var place = target;
            place.IsEmpty = false;
            Transform.SetParent(place.Transform);
            MoveToTarget(place.Transform, FitTime).OnComplete(OpenTrails);
        }
        else
        {
            Haptics.Play(Haptic.Failure);
            if (table != null) MoveToTarget(table, FitTime);
        }
    }

    protected override void OnCreate() => Collider = Get<Collider>();

    public void OpenTrails()
    {
        foreach (var glow in Glows) glow.SetActive(true);
        PlayParticle();
    }
}
