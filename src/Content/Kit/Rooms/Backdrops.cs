namespace OrmitGames.Content;

/// <summary>
/// Scenery in a room's style that fills a portrait view from the +z side. What the mini-game stands on is at y = 0.
/// The span is its width in metres: make it about three times the width of the view.
/// </summary>
public static class Backdrops
{
    /// <summary>For furniture that stands on the floor, with the wall so far behind the origin.</summary>
    public static Prop WallAndFloor(RoomStyle style, float behind = 0.4f, float span = 4.4f) => s => s
        .At(new(0, 0, -behind), RoomShell.Wall(style, style.Wall, span, span * 1.3f))
        .At(new(0, 0, span * 0.65f - behind), RoomShell.Floor(style.Floor, new(span, span * 1.3f)));

    /// <summary>For what hangs on the wall: the origin is so high above the floor.</summary>
    public static Prop Wall(RoomStyle style, float height = 1.3f, float behind = 0, float span = 4.4f) =>
        s => s.At(new(0, -height, 0), WallAndFloor(style, behind, span));

    /// <summary>For a view from straight above: bare floor, a table cloth, a blanket.</summary>
    public static Prop Ground(Covering covering, float span = 4) => RoomShell.Floor(covering, new(span, span * 1.3f));

    /// <summary>A long table or worktop against the wall, with its front edge so far before the origin.</summary>
    public static Prop TableTop(RoomStyle style, Coat top, float behind = 0.4f, float before = 0.5f, float height = 0.75f, float span = 3.3f) => s => s
        .Box(new(0, -0.045f, (before - behind) / 2), new(span, 0.045f, before + behind), top, 0.015f)
        .Row(new(0, -height + 0.07f, before - 0.05f), (int)(span / 0.55f), new(0.55f, 0, 0), _ => front => front
            .At(new(0, height - 0.29f, 0), Props.DrawerFront(0.53f, 0.16f, style.Trim))
            .Add(Props.DrawerFront(0.53f, height - 0.31f, style.Trim)))
        .Box(new(0, -height, (before - behind) / 2 - 0.03f), new(span, height - 0.045f, before + behind - 0.06f), style.Trim.Darker(0.3f), 0)
        .Add(Wall(style, height, behind, span));
}
