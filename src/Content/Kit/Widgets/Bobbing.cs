namespace OrmitGames.Content;

/// <summary>Floats gently up and down about its parent's middle.</summary>
public sealed class Bobbing : Widget
{
    const float Height = 5, Speed = 2.6f;

    /// <summary>Sets it out of step with its neighbours.</summary>
    public float Phase { get; init; }

    protected override void OnUpdate() => Transform.LocalPosition = new(0, Height * MathF.Sin(Clock.Time * Speed + Phase), 0);
}
