namespace OrmitGames.Engine;

/// <summary>A component of the interface. It shares its object with a <see cref="UiRect"/>.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => field ??= Get<UiRect>() ?? Add<UiRect>();
}
