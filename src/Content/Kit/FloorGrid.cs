namespace OrmitGames.Content;

/// <summary>Strews things over a floor so that they look dropped but never touch: each strays a little from its own cell. In metres.</summary>
/// <param name="FirstRow">The z of the row furthest from the player.</param>
/// <param name="Cell">The step from column to column, and from row to row.</param>
public sealed record FloorGrid(int Columns, float FirstRow, Vector2 Cell, float Stray = 0.03f, float Turn = 40)
{
    /// <summary>In world units.</summary>
    public Vector3 Position(int index) => Placing.Metres(
        ((Columns - 1) / 2f - index % Columns) * Cell.X + Either(index, 1) * Stray, 0, FirstRow + index / Columns * Cell.Y + Either(index, 2) * Stray);

    public Vector3 Euler(int index) => new(0, (index % 2 * 2 - 1) * float.Lerp(0.25f, 1, Shape.Scatter(index, 3)) * Turn, 0);

    static float Either(int index, int salt) => Shape.Scatter(index, salt) * 2 - 1;
}
