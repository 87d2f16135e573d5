namespace OrmitGames.Content;

/// <summary>A point of an outline, written <c>(x, y)</c>, or <c>(x, y, true)</c> where a curve must keep a corner.</summary>
public readonly record struct Knot(float X, float Y, bool IsSharp = false)
{
    public Vector2 Point => new(X, Y);

    public static implicit operator Knot((float X, float Y) point) => new(point.X, point.Y);

    public static implicit operator Knot((float X, float Y, bool IsSharp) point) => new(point.X, point.Y, point.IsSharp);
}
