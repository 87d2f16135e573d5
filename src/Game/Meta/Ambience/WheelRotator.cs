namespace OrmitGames.MetaSystem;

/// <summary>Turns a car's wheels forward by as much as it has moved.</summary>
public sealed class WheelRotator : Component
{
    public const float Circumference = 1.6855f;

    Vector3 prePos;

    public IReadOnlyList<Transform> Wheels { get; init; } = [];

    protected override void OnCreate() => prePos = Transform.Position;

    protected override void OnLateUpdate()
    {
        float degrees = Vector3.Distance(Transform.Position, prePos) * 360 / Circumference;
        for (int i = 0; i < Wheels.Count; i++) Wheels[i].Rotate(new(degrees, 0, 0));
        prePos = Transform.Position;
    }
}
