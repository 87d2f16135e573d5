using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A pub at closing time: dark wood panelling under deep green walls, a long counter along the left wall, brass and warm lamplight.
/// This is all that never changes; <see cref="BarSpots"/> says what is left free for mini-games, and <see cref="BarLooks"/> holds what
/// can be upgraded.
/// </summary>
public static class BarDecor
{
    public static readonly Color Wall = Pine.Mix(Charcoal, 0.35f), SideWall = Pine.Mix(Olive, 0.3f).Mix(Charcoal, 0.3f), Wood = Cocoa, Glow = Mustard.Lighter(0.2f);

    public static readonly RoomStyle Style = new()
    {
        Wall = Patterns.Stripes(Wall, Wall.Darker(0.06f), 0.25f),
        RightWall = Patterns.Stripes(SideWall, SideWall.Darker(0.06f), 0.25f),
        Dado = Coverings.Panels(Wood, 0.5f),
        DadoHeight = 0.9f,
        Floor = Coverings.Boards(Walnut.Mix(Cocoa, 0.4f)),
        Trim = Brass,
        Lighting = RoomStyle.Daylight with
        {
            Sky = Butter.Mix(Peach, 0.4f),
            BackdropTop = Peach.Mix(Butter, 0.5f),
            BackdropBottom = Cocoa.Mix(Charcoal, 0.3f),
        },
    };

    /// <summary>The counter's top, in metres over the floor.</summary>
    public const float CounterTop = 1.0f;

    /// <summary>The counter's ends along the left wall, and how deep it is.</summary>
    const float CounterBack = -1.3f, CounterFront = 0.9f, CounterDepth = 0.55f;

    static readonly Prop Whole = s => s.Detail(0.7f, room => room.Add(Counter)).Add(Of(Style));

    public static SceneObject AddTo(SceneObject room)
    {
        var decor = room.Place("Decor", Whole);
        decor.AddChild("Lamp glow", Placing.Metres(0.3f, 2.2f, 0.3f)).Add(new PointLight { Color = Glow, Intensity = 0.6f, Range = 12 });
        return decor;
    }

    /// <summary>A pint of ale with a head of foam, the piece that stands for the room on its house's card.</summary>
    public static void BarIcon(Shape s) => s
        .Lathe(default, Tangerine.Mix(Mustard, 0.5f).Gloss, (0, 0), (0.032f, 0), (0.04f, 0.13f), (0, 0.13f))
        .Cylinder(new(0, 0.13f, 0), 0.041f, 0.025f, Cream.Satin);

    /// <summary>The long counter along the left wall, with a brass foot rail along its front.</summary>
    public static void Counter(Shape s)
    {
        const float Top = 0.05f;
        float length = CounterFront - CounterBack;
        s.At(new((CounterBack + CounterFront) / 2, 0, -Reach + CounterDepth / 2), counter => counter
            .Box(new(0, CounterTop - Top, 0), new(length + 0.04f, Top, CounterDepth + 0.04f), Walnut.Darker(0.2f).Gloss, 0.015f)
            .Box(default, new(length, CounterTop - Top, CounterDepth - 0.05f), Wood.Satin, 0.01f)
            .Rod(new(-length / 2, 0.2f, CounterDepth / 2 + 0.06f), new(length / 2, 0.2f, CounterDepth / 2 + 0.06f), 0.018f, Brass.Metal));
    }
}
