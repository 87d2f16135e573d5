/*
 * Keeps hold of the parts of compound widgets, so that they can be changed after building. The Add
 * methods in Widgets create the children first, then hand them over through these required
 * properties.
 */
namespace OrmitGames.Content;

public sealed class Ribbon : Widget
{
    public required Image Image { get; init; }
    public required Label Label { get; init; }
}

public sealed class Bar : Widget
{
    public required Image Fill { get; init; }
}

public sealed class CoinPill : Widget
{
    public required Image Icon { get; init; }
    public required Label Amount { get; init; }
}

public sealed class Switch : Widget
{
    public required Button Button { get; init; }

    /// <summary>White, so that its colour shows as it is set.</summary>
    public required Image Background { get; init; }
    public required Transform Ball { get; init; }
    /// <summary>
    /// An empty marker at x 56, where the ball is built; its counterpart stands at -56.
    /// </summary>
    public required Transform OnPosition { get; init; }
    public required Transform OffPosition { get; init; }
    public required Label OnText { get; init; }
    public required Label OffText { get; init; }
}
