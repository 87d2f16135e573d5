/*
 * Adds three confetti showers to an element, all sharing one set of scrap sprites and colours, and
 * returns them in the order left, right, top for the caller to play.
 */
using SkiaSharp;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

public static class Celebration
{
    static readonly Sprite[] Scraps =
        [Scrap(38, 20, 5), Scrap(22, 22, 11), Scrap(50, 13, 6), new(44, 44, canvas => Icons.Star.Paint(canvas, new(0, 0, 44, 44)))];
    static readonly Color[] Colors = [Coral, Lemon, Fern, Aqua, Rose, Lilac, White];

    /// <summary>Two poppers at the parent's sides and a light fall from its top, all waiting to be played.</summary>
    public static List<ConfettiShower> AddConfettiShowers(this SceneElement parent)
    {
        return
        [
            Popper(Anchor.Left, 1),
            Popper(Anchor.Right, -1),
            parent.AddRect("Confetti", Screen.Width).At(Anchor.Top, 0, 30).Add(new ConfettiShower { Shapes = Scraps, Colors = Colors, Rate = 9 }),
        ];

        // The sign of towards turns the sideways speed inwards: 1500 from the left edge, -1500
        // from the right.
        ConfettiShower Popper(Vector2 side, int towards) => parent.AddRect("Popper").At(side, 0, -200)
            .Add(new ConfettiShower { Shapes = Scraps, Colors = Colors, Burst = 48, Velocity = new(towards * 1500, 3400) });
    }

    /// <summary>
    /// A radius of half the side makes a disc, as with 22 by 22 and 11.
    /// </summary>
    static Sprite Scrap(float width, float height, float radius) =>
        new(width, height, canvas => canvas.Slab(SKRect.Create(width, height), radius, Color.White)) { Bleed = 2 };
}
