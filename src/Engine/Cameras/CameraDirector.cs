namespace OrmitGames.Engine;

/// <summary>How many seconds a change between two virtual cameras takes, by their objects' names. A null name stands for any camera.</summary>
public sealed record CameraBlend(string? From, string? To, float Duration);

/// <summary>Moves the camera on its object to the leading virtual camera at the end of every tick, blending when the lead changes.</summary>
public sealed class CameraDirector : Component
{
    Camera? camera;
    VirtualCamera? outgoing;
    Shot from, shown;
    float elapsed, duration;

    /// <summary>The entry that names more of the two cameras wins. With none, the change is a cut.</summary>
    public List<CameraBlend> Blends { get; set; } = [];

    /// <summary>The virtual camera that is shown or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => elapsed < duration;

    protected override void OnEnable()
    {
        camera = Object.Get<Camera>();
        Stage.Current.Directors.Add(this);
    }

    protected override void OnDisable() => Stage.Current.Directors.Remove(this);

    internal void Step(List<VirtualCamera> candidates)
    {
        VirtualCamera? leader = null;
        foreach (var candidate in candidates)
            if (leader is null || candidate.Priority >= leader.Priority) leader = candidate;
        if (leader is null || camera is null) return;
        if (leader != Live) ChangeTo(leader);

        elapsed = MathF.Min(elapsed + Clock.DeltaTime, duration);
        shown = Shot.Of(leader);
        if (IsBlending)
        {
            if (outgoing is { Exists: true }) from = Shot.Of(outgoing);
            shown = from.Towards(shown, Maths.SmoothStep(0, 1, elapsed / duration));
        }
        if (Transform.Position != shown.Position) Transform.Position = shown.Position;
        if (Transform.Rotation != shown.Rotation) Transform.Rotation = shown.Rotation;
        (camera.OrthographicSize, camera.FieldOfView) = (shown.Size, shown.FieldOfView);
    }

    void ChangeTo(VirtualCamera next)
    {
        // A blend that is cut short goes on from the picture that it had reached.
        (outgoing, from) = (IsBlending ? null : Live, shown);
        (elapsed, duration) = (0, Live is { Exists: true } ? DurationOf(Live.Object.Name, next.Object.Name) : 0);
        Live = next;
    }

    float DurationOf(string fromName, string toName) => Blends
        .Where(blend => (blend.From ?? fromName) == fromName && (blend.To ?? toName) == toName)
        .MinBy(blend => (blend.To is null ? 2 : 0) + (blend.From is null ? 1 : 0))?.Duration ?? 0;

    readonly record struct Shot(Vector3 Position, Quaternion Rotation, float Size, float FieldOfView)
    {
        public static Shot Of(VirtualCamera source)
        {
            var (position, rotation) = (source.Transform.Position, source.Transform.Rotation);
            if (source.Object.Get<CameraShake>() is { Enabled: true, Profile: not null } shake)
                (position, rotation) = (position + rotation * shake.Offset, rotation * shake.Turn);
            return new(position, rotation, source.OrthographicSize, source.FieldOfView);
        }

        public Shot Towards(Shot to, float t) => new(
            Position.LerpTo(to.Position, t), Rotation.SlerpTo(to.Rotation, t),
            Maths.Lerp(Size, to.Size, t), Maths.Lerp(FieldOfView, to.FieldOfView, t));
    }
}
