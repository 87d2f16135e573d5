namespace OrmitGames.LevelSystem;

/// <summary>Marks, on the room's canvas, where the room's caption appears.</summary>
public sealed class HeaderTextTutorialPosition : Component
{
    public Vector2 GetPosition() => Transform.LocalPosition.XY;
}
