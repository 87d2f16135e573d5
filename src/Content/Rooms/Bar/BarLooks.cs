using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.Rooms.BarDecor;

namespace OrmitGames.Content.Rooms;

/// <summary>The three things in the bar that can be upgraded: the stools at the counter, the lamp over the pool table, the jukebox.</summary>
public static class BarLooks
{
    /// <summary>Bare floor before the counter's front half, clear of the pool table.</summary>
    public static readonly DecorSlot Stools = new("Stools", new(new(0.3f, 0, -0.85f), 0, new(1.0f, 0.8f, 0.4f)) { ButtonOffset = new(0, 0.9f, 0) },
        Row(Stool(Cocoa, Walnut.Satin, 0.72f)),
        Row(Stool(Cherry.Darker(0.2f), Brass.Metal, 0.72f)),
        Row(Stool(Pine, Brass.Metal, 0.72f)));

    /// <summary>Over the pool table's middle, hung from the ceiling.</summary>
    public static readonly DecorSlot Lamp = new("Lamp", new(new(0.5f, 2.05f, 0.7f), 0, new(0.8f, 0.7f, 0.4f)) { ButtonOffset = new(0, 0.75f, 0) },
        s => s.At(default, Lampshade(Pine, 0.18f, 0.14f)),
        s => s.At(default, Lampshade(Glow, 0.2f, 0.15f, Brass)),
        s => s.Mirrored(side => side.At(new(0.25f, 0, 0), Lampshade(Pine, 0.16f, 0.14f, Brass))).At(default, Lampshade(Glow, 0.18f, 0.15f, Brass)));

    /// <summary>Bare floor by the left wall's front end, past the counter.</summary>
    public static readonly DecorSlot Jukebox = new("Jukebox", new(new(1.3f, 0, -1.3f), 0, new(0.6f, 1.3f, 0.5f)) { ButtonOffset = new(0, 1.4f, 0) },
        s => s.Box(default, new(0.5f, 1.1f, 0.4f), Wood.Satin, 0.03f),
        s => s.Box(default, new(0.55f, 1.2f, 0.42f), Cherry.Satin, 0.05f),
        s => s.Box(default, new(0.55f, 1.25f, 0.42f), Glow.Glow, 0.06f));

    public static readonly IReadOnlyList<DecorSlot> All = [Stools, Lamp, Jukebox];

    /// <summary>Three of a stool in a row along the counter.</summary>
    static Prop Row(Prop stool) => s => s.Repeat(3, i => s.At(new(-0.35f + i * 0.35f, 0, 0), stool));
}
