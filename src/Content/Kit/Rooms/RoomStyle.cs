namespace OrmitGames.Content;

/// <summary>What makes a room's walls, floor and light its own. Its shell and the backdrops of its mini-games are built from this.</summary>
public sealed record RoomStyle
{
    /// <summary>A sun that reaches both walls, from far enough to the left that its shadows can be seen.</summary>
    public static readonly Lighting Daylight = Lighting.Day with { ToSun = new(0.8f, 1, 0.42f) };

    /// <summary>Paint, or one of the <see cref="Patterns"/> as wallpaper.</summary>
    public required Coat Wall { get; init; }

    /// <summary>The right-hand wall, where it differs.</summary>
    public Coat? RightWall { get; init; }

    /// <summary>One of the <see cref="Coverings"/>.</summary>
    public required Covering Floor { get; init; }

    /// <summary>What covers the lower part of the walls.</summary>
    public Covering? Dado { get; init; }
    public float DadoHeight { get; init; } = 0.85f;
    public Color Trim { get; init; } = Palette.White;
    public Lighting Lighting { get; init; } = Daylight;
}
