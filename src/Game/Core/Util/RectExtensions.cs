namespace OrmitGames;

public static class RectExtensions
{
    /// <summary>Takes each rectangle's x and y as its centre. Rectangles that only touch collide.</summary>
    public static bool CollidesWith(this Rect r1, Rect r2) => Vector2.LessThanOrEqualAll((r1.Min - r2.Min).Abs(), (r1.Size + r2.Size) / 2);
}
