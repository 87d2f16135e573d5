namespace OrmitGames.Engine;

/// <summary>The pool of light around a lamp or a fire. It casts no shadows, and a picture shows four at most.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.Hex(0xFFC880);
    public float Intensity { get; set; } = 1;

    /// <summary>The world distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 6;

    protected override void OnEnable() => Stage.Current.PointLightList.Add(this);

    protected override void OnDisable() => Stage.Current.PointLightList.Remove(this);
}
