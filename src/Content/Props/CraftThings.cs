using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a crafter keeps in a drawer, each lying flat at its real size, centred on the origin.</summary>
public static class CraftThings
{
    /// <summary>A round sewing button with four holes.</summary>
    public static Prop Button(Color plastic) => s => s
        .Disc(default, 0.022f, 0.006f, plastic.Gloss)
        .Ring(new(0, 0.006f, 0), 0.018f, 0.0025f, plastic.Lighter(0.2f).Gloss)
        .Repeat(4, i => s.PrintOnTop(new(i % 2 == 0 ? -0.005f : 0.005f, 0.0065f, i < 2 ? -0.005f : 0.005f), Outline.Circle(0.0025f), plastic.Darker(0.45f)));

    /// <summary>A wooden spool of thread lying on its side, along x.</summary>
    public static Prop Spool(Color thread) => s => s.At(new(0, 0.022f, 0), spool => spool
        .Mirrored(end => end.Disc(new(0, 0.022f, 0), 0.022f, 0.006f, Birch.Satin))
        .Cylinder(new(0, -0.022f, 0), 0.018f, 0.044f, thread)
        .Repeat(4, i => spool.Ring(new(0, -0.015f + i * 0.01f, 0), 0.0182f, 0.0012f, thread.Darker(0.1f))), roll: 90);

    /// <summary>A fluffy ball of yarn for sticking on.</summary>
    public static Prop Pompom(Color wool) => s => s
        .Crumple(fluff => fluff.Ball(new(0, 0.024f, 0), 0.024f, wool), 0.003f, 0.01f)
        .Ball(new(0.008f, 0.036f, 0.012f), 0.008f, wool.Lighter(0.3f));

    /// <summary>A wax crayon lying along x.</summary>
    public static Prop Crayon(Color wax) => s => s.At(default, SchoolThings.Crayon(wax), yaw: 90, scale: 0.45f);

    /// <summary>A pencil lying along x, its point to the viewer's right.</summary>
    public static Prop Pencil(Color paint) => s => s.At(default, Stationery.Pencil(paint), scale: 0.5f);

    /// <summary>A paintbrush lying along x, its bristles to the viewer's right and dipped in paint.</summary>
    public static Prop Paintbrush(Color handle, Color paint) => s => s
        .Rod(new(0.07f, 0.006f, 0), new(-0.02f, 0.006f, 0), 0.005f, handle.Gloss, 0.0065f)
        .Rod(new(-0.02f, 0.006f, 0), new(-0.045f, 0.006f, 0), 0.0065f, Silver.Metal)
        .Rod(new(-0.045f, 0.006f, 0), new(-0.062f, 0.006f, 0), 0.0068f, Cocoa.Lighter(0.3f), 0.005f)
        .Rod(new(-0.062f, 0.006f, 0), new(-0.075f, 0.006f, 0), 0.005f, paint.Satin, 0.0015f);

    /// <summary>A glass jar with three paintbrushes, their bristles up and stained with paint.</summary>
    public static void BrushJar(Shape s) => s
        .Turn(default, Ice.Glass, (0, 0), (0.042f, 0), (0.045f, 0.01f, true), (0.045f, 0.11f, true), (0.04f, 0.12f))
        .Repeat(3, i =>
        {
            var tilt = new Vector3((i - 1) * 0.03f, 0.2f, (i % 2) * 0.012f);
            s.Rod(new(0, 0.01f, 0), tilt, 0.0045f, (i == 1 ? Teal : Walnut).Gloss)
                .Rod(tilt, tilt * 1.18f, 0.006f, Silver.Metal)
                .Rod(tilt * 1.18f, tilt * 1.32f, 0.0065f, (i == 0 ? Coral : i == 1 ? Mustard : Sky).Satin, 0.002f);
        });
}
