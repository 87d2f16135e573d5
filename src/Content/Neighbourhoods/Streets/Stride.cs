namespace OrmitGames.Content;

/// <summary>Swings a walker's limbs, and bounces its body, in step with the ground that it covers.</summary>
public sealed class Stride : Component
{
    const float RadiansPerUnit = 6, Swing = 34, Bounce = 0.05f;

    Vector2 last;
    float phase;

    /// <summary>Every other one swings the opposite way.</summary>
    public required IReadOnlyList<Transform> Limbs { get; init; }

    protected override void OnLateUpdate()
    {
        phase = (phase + Vector2.Distance(Transform.Position.XZ, last) * RadiansPerUnit) % MathF.Tau;
        last = Transform.Position.XZ;
        var (sin, cos) = MathF.SinCos(phase);
        Transform.LocalPosition = new(0, Bounce * MathF.Abs(cos), 0);
        for (int i = 0; i < Limbs.Count; i++) Limbs[i].LocalEulerAngles = new(Swing * (i % 2 == 0 ? sin : -sin), 0, 0);
    }
}
