namespace OrmitGames.MiniGames.PixelUnpack;

/// <summary>A part of the flat room that things may be set on: a shelf, a rug, a desk. Its thin collider is the area that counts.</summary>
public sealed class PixelSurface : Component
{
    static readonly Color Glow = new(1.25f, 1.25f, 1.1f, 1);

    public required string Id { get; init; }

    /// <summary>Set for a surface whose own drawing order a thing on it takes, rather than the order its height gives.</summary>
    public bool KeepsOwnOrder { get; init; }

    public Drawable View => field ??= GetInChildren<Drawable>(includeInactive: true)!;

    public Collider? Collider => field ??= Get<Collider>();

    public int Order => View.SortOrder;

    /// <summary>While a thing is held, only the surfaces it may rest on stay in reach, and they show a little brighter.</summary>
    public void SetReachable(bool isReachable)
    {
        Collider?.Enabled = isReachable;
        View.Tint = isReachable ? Glow : Color.White;
    }

    /// <summary>Back in reach and plain once the thing is let go.</summary>
    public void Rest()
    {
        Collider?.Enabled = true;
        View.Tint = Color.White;
    }
}
