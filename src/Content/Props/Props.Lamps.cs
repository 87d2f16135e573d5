/*
 * Builds shaded lamps, a jointed desk lamp, and strings of bulbs, flags or other pendants for a
 * wall. Each method returns a Prop, a function that adds its shapes to the s it is handed, so
 * nothing is drawn until another shape applies it. FloorLamp and TableLamp lower a shared
 * Lampshade over their stems, and their height is where the shade starts plus its own, as in 1.3 +
 * 0.32 = 1.62. FairyLights and Bunting only describe one pendant and leave its place and tilt to
 * Garland.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

public static partial class Props
{
    /// <summary>A lit shade that stands on its rim.</summary>
    public static Prop Lampshade(Color cloth, float radius, float height, Color? trim = null) => s => s
        .Lathe(default, new Coat(cloth, new(Glow: 0.55f)) { Foot = cloth.Mix(Lemon, 0.45f) }, (radius, 0), (radius * 0.62f, height))
        .Lathe(default, Butter.Glow with { Foot = White }, (radius * 0.62f, height), (radius * 0.6f, height * 0.7f), (0, height * 0.7f))
        .Lathe(default, Butter.Glow, (0, height * 0.2f), (radius, 0))
        .Wrap(default, radius, height * 0.09f, trim ?? White, topRadius: radius * 0.97f)
        .Wrap(new(0, height * 0.93f, 0), radius * 0.65f, height * 0.07f, trim ?? White, topRadius: radius * 0.622f);

    /// <summary>1.62 high.</summary>
    public static Prop FloorLamp(Color shade, Color? trim = null) => s => s
        .Turn(default, Gold.Metal, (0, 0), (0.15f, 0), (0.14f, 0.022f), (0.04f, 0.05f), (0.014f, 0.12f))
        .Rod(default, new(0, 1.35f, 0), 0.014f, Gold.Metal)
        .Ball(new(0, 0.8f, 0), 0.03f, Gold.Metal)
        .At(new(0, 1.3f, 0), Lampshade(shade, 0.24f, 0.32f, trim));

    /// <summary>0.42 high.</summary>
    public static Prop TableLamp(Color body, Color shade) => s => s
        .Turn(default, body.Gloss, (0, 0), (0.045f, 0), (0.075f, 0.07f), (0.04f, 0.15f), (0.018f, 0.19f), (0.014f, 0.28f))
        .At(new(0, 0.23f, 0), Lampshade(shade, 0.145f, 0.19f, body));

    /// <summary>Jointed, 0.42 high, leaning to +z.</summary>
    public static Prop DeskLamp(Color paint) => s => s
        .Disc(default, 0.07f, 0.022f, paint.Gloss)
        .Rod(default, new(0, 0.23f, -0.06f), 0.008f, Gold.Metal)
        .Rod(new(0, 0.23f, -0.06f), new(0, 0.39f, 0.07f), 0.008f, Gold.Metal)
        .Ball(new(0, 0.23f, -0.06f), 0.016f, paint.Gloss)
        .At(new(0, 0.315f, 0.125f), head => head
            .Turn(default, paint.Gloss, (0, 0.02f), (0.075f, 0), (0.055f, 0.055f), (0.026f, 0.08f), (0.022f, 0.11f), (0, 0.115f))
            .Ball(new(0, 0.01f, 0), 0.03f, Butter.Glow), pitch: -35);

    /// <summary>A string of bulbs along a wall, sagging between its pins.</summary>
    public static Prop FairyLights(float width, int swags = 3) => Garland(width, swags, 5, i => bulb =>
        bulb.Blob(new(0, -0.024f, 0), new(0.02f, 0.026f, 0.02f), (i % 3 == 0 ? Lemon : i % 3 == 1 ? White : Peach).Glow));

    /// <summary>
    /// Each flag hangs down from the middle of its top edge, which is its origin, so Garland's roll
    /// turns it about the point where it meets the string.
    /// </summary>
    public static Prop Bunting(float width, int swags = 2) => Garland(width, swags, 5, i => flag =>
        flag.Extrude(default, Outline.Polygon((-0.062f, 0), (0.062f, 0), (0, -0.15f)), 0.004f, Accent(i), 0));

    /// <summary>A string along a wall, with so many pendants to each swag. It is white unless a cord is given.</summary>
    public static Prop Garland(float width, int swags, int perSwag, Func<int, Prop> pendant, Color? cord = null) => s => s.Repeat(swags, swag =>
    {
        const float Sag = 0.13f;
        // A parabola through both pins: t runs from 0 to 1 within a swag, and y is 0 at either end
        // and -Sag at t = 0.5.
        Vector3 Along(float t) => new((swag + t) * width / swags - width / 2, -4 * Sag * t * (1 - t), 0.025f);
        s.Tube([Along(0), Along(0.5f), Along(1)], 0.004f, cord ?? White);
        s.Repeat(perSwag, i =>
        {
            float t = (i + 0.5f) / perSwag;
            // The roll is the slope of Along, dy/dt over dx/dt, so a pendant hangs square to the
            // string. With width 3 and 3 swags, t = 0.1 gives atan(-0.416), about -23 degrees. The
            // index runs on across swags, so colours don't restart at each pin.
            s.At(Along(t), pendant(swag * perSwag + i), roll: MathF.Atan(4 * Sag * (2 * t - 1) * swags / width) * Maths.RadiansToDegrees);
        });
    });
}
