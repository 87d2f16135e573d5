namespace OrmitGames.Workbench;

/// <summary>Somewhere to put a finger. An object or a component, a point of the world and a point of the screen all convert to one.</summary>
public readonly struct Aim
{
    readonly Vector3? world;
    readonly Vector2 screen;

    Aim(SceneObject? target, Vector3? world, Vector2 screen) => (Object, this.world, this.screen) = (target, world, screen);

    public SceneObject? Object { get; }

    /// <summary>An object's origin; none for a point of the screen.</summary>
    public Vector3? World => Object?.Transform.Position ?? world;

    public Vector2 OnScreen => Object?.Get<UiRect>()?.OnScreen?.Center ?? (World is { } point ? Project(point) : screen);

    public static implicit operator Aim(SceneElement target) => new(target.Object, null, default);

    public static implicit operator Aim(Vector3 world) => new(null, world, default);

    public static implicit operator Aim(Vector2 screen) => new(null, null, screen);

    public static Vector2 Project(Vector3 world) => Sight.Camera.WorldToScreen(world).XY;

    public override string ToString() => Object?.Name ?? world?.ToString("0.##") ?? screen.ToString("0");
}
