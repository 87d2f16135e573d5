/*
 * Adds walls, roofs, turrets and chimneys to a HouseModel as pieces tagged by part, so that a
 * scheme can paint them. Nothing here remembers the walls, so the caller must give a roof the
 * matching size and a foot at their top. GableRoof does the main work: SideRoof turns it by 90
 * degrees with width and depth swapped, and Dormer adds a small one. Tiles covers its slopes, row
 * by row.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.MetaSystem.HousePartTags;

namespace OrmitGames.Content;

/// <summary>Walls and roofs. Sizes are (width, height, depth), and a roof's is that of the walls under it, with its rise as the height.</summary>
public static class Shells
{
    const float Eaves = 0.38f, Course = 0.52f;

    extension(HouseModel house)
    {
        /// <param name="isBoarded">Clads them in weatherboards.</param>
        public HouseModel Walls(Vector3 foot, Vector3 size, bool isBoarded = false)
        {
            // The stone base is 0.1 wider than the walls, so it juts out 0.05 on each side, and it
            // keeps its colour in every scheme.
            house.Add(EXTERIOR, color => s => s.Box(foot, size, color, 0.06f))
                .Add(s => s.Box(foot, size with { Y = 0.32f } + new Vector3(0.1f, 0, 0.1f), Stone.Lighter(0.25f), 0.04f));
            if (!isBoarded) return house;
            // Thin dark strips suggest the boards. Walls 3 high get 6, from 0.66 to 2.56, and the
            // last always stays at least 0.1 below the top. The corner posts stand out further
            // than the strips and cover their ends.
            return house
                .Add(EXTERIOR, color => s => s.Repeat((int)(size.Y / 0.38f) - 1, i =>
                    s.Block(foot + Vector3.Up * (0.66f + i * 0.38f), size with { Y = 0.035f } + new Vector3(0.02f, 0, 0.02f), color.Darker(0.14f))))
                .Add(WINDOWFRAME, color => s => s.At(foot, posts => posts
                    .Corners(size.X / 2 - 0.05f, size.Z / 2 - 0.05f, post => post.Block(default, new(0.2f, size.Y, 0.2f), color))));
        }

        /// <summary>A moulding round the walls.</summary>
        public HouseModel Band(Vector3 foot, float width, float depth) =>
            house.Add(WINDOWFRAME, color => s => s.Box(foot, new(width + 0.2f, 0.16f, depth + 0.2f), color, 0.05f));

        /// <summary>Its gable faces the front.</summary>
        /// <param name="tile">The width of a tile: wide ones are cheaper.</param>
        public HouseModel GableRoof(Vector3 foot, Vector3 size, float tile = 0.55f, float eaves = Eaves)
        {
            // A slope overhangs only at its lower edge, but the ridge overhangs both gables. A
            // size of (6, 4, 8) with the usual eaves gives a slope of 5 + 0.38 and a length of
            // 8.76.
            float slope = new Vector2(size.X / 2, size.Y).Length() + eaves, length = size.Z + 2 * eaves;
            var ridge = foot + Vector3.Up * size.Y;
            // The gable wall takes the colour of the walls, and starts 0.08 below the foot so that
            // no gap shows between them.
            return house
                .Add(EXTERIOR, color => s =>
                    s.Extrude(foot, Outline.Polygon((-size.X / 2, -0.08f), (size.X / 2, -0.08f), (0, size.Y)), size.Z, color.Above(color), 0))
                .Add(ROOF, color => s => s.Add(Slopes(Tiles(slope, length, tile, color)))
                    .Box(ridge, new(0.3f, 0.27f, length + 0.1f), color.Darker(0.24f), 0.1f))
                .Add(WINDOWFRAME, color => Slopes(s => s.Block(new(slope / 2 - 0.02f, -0.14f, 0), new(slope, 0.18f, length - 0.06f), color)));

            // The side is drawn flat along +x from the ridge, then rolled down by the roof's
            // angle, about 53 degrees for a half width of 3 and a rise of 4. Mirroring makes the
            // other slope.
            Prop Slopes(Prop side) => s => s.At(ridge, both => both
                .Mirrored(one => one.At(default, side, roll: -MathF.Atan2(size.Y, size.X / 2) * Maths.RadiansToDegrees)));
        }

        /// <summary>Its ridge runs along the street.</summary>
        public HouseModel SideRoof(Vector3 foot, Vector3 size, float tile = 0.55f) =>
            house.At(foot, roof => roof.GableRoof(default, new(size.Z, size.Y, size.X), tile), yaw: 90);

        /// <summary>Slopes on all four sides, by the inset; a small one leaves a flat top.</summary>
        public HouseModel HipRoof(Vector3 foot, Vector3 size, float inset, int courses = 5) => house
            .Band(foot - Vector3.Up * 0.1f, size.X + Eaves, size.Z + Eaves)
            .Add(ROOF, color => s => s.Repeat(courses, i => s.Loft(
                foot + Vector3.Up * (size.Y * i / courses + 0.04f), size.XZ + new Vector2(2 * (Eaves - inset * i / courses)), 0.12f,
                color.Darker(0.2f).Above(color), (0, 0, true), (0, 0.07f, true), (-inset / courses - 0.04f, size.Y / courses + 0.01f, true))));

        /// <summary>A round tower under a witch's hat.</summary>
        public HouseModel Turret(Vector3 foot, float radius, float height) => house
            .Add(EXTERIOR, color => s => s.Detail(1.3f, round => round.Cylinder(foot, radius, height, color)))
            .Add(WINDOWFRAME, color => s => s.Detail(1.3f, round => round
                .Cylinder(foot + Vector3.Up * (height - 0.2f), radius + 0.12f, 0.22f, color)
                .Cylinder(foot + Vector3.Up * 2.3f, radius + 0.07f, 0.15f, color)))
            .Add(ROOF, color => s => s.Repeat(5, i => s.Cone(
                foot + Vector3.Up * (height + i * 0.44f), (radius + Eaves) * (1 - i / 5f), 0.46f, color.Darker(0.2f)
                    .Above(color), (radius + Eaves) * (0.76f - i / 5f))))
            .Add(s => s.Cylinder(foot, radius + 0.06f, 0.32f, Stone.Lighter(0.25f)).Ball(foot + Vector3.Up * (height + 2.25f), 0.14f, Gold.Metal));

        public HouseModel Chimney(Vector3 foot, float height)
        {
            // Just above the pot, whose dark mouth ends at height + 0.49. Call this on the
            // outermost house, since At does not carry the flue over; a later chimney replaces it.
            house.Flue = foot + Vector3.Up * (height + 0.5f);
            return house.Add(s => s.At(foot, stack => stack
                .Box(default, new(0.7f, height, 0.7f), Clay.Lighter(0.15f), 0.04f).Box(new(0, height, 0), new(0.86f, 0.16f, 0.86f), Cream, 0.05f)
                .Cone(new(0, height + 0.16f, 0), 0.2f, 0.32f, Clay, 0.16f).Cylinder(new(0, height + 0.47f, 0), 0.11f, 0.02f, Ink)));
        }

        /// <summary>A flat roof behind a parapet, from the top of the walls.</summary>
        public HouseModel FlatRoof(Vector3 foot, Vector2 size) => house
            .Add(ROOF, color => s => s.Block(foot, new(size.X, 0.12f, size.Y), color.Darker(0.12f)))
            .Add(WINDOWFRAME, color => s => s.Tray(foot - Vector3.Up * 0.2f, new(size.X + 0.3f, 0.7f, size.Y + 0.3f), color, 0.18f, 0.05f));

        /// <summary>A window that stands out of a roof; the foot is that of its face.</summary>
        public HouseModel Dormer(Vector3 foot) => house
            .Add(EXTERIOR, color => s => s.Block(foot + Vector3.Back * 0.7f, new(1.15f, 1.05f, 1.4f), color))
            .GableRoof(foot + new Vector3(0, 1.05f, -0.7f), new(1.15f, 0.5f, 1.4f), eaves: 0.18f)
            .Window(foot + Vector3.Up * 0.64f, 0.62f, 0.62f);
    }

    /// <summary>Staggered courses, from the ridge down along +x.</summary>
    static Prop Tiles(float slope, float length, float tile, Color color) => s =>
    {
        // Rounded to whole tiles, which then stretch to fill the slope. A slope of 5.38 and a
        // length of 8.76 give 10 courses of 16 tiles. The minimums keep the divisors above zero.
        int courses = Math.Max(2, Maths.RoundToInt(slope / Course)), across = Math.Max(1, Maths.RoundToInt(length / tile));
        for (int row = 0; row < courses; row++)
            for (int i = 0; i < across + row % 2; i++)
            {
                // Odd rows start half a tile early and hold one more, and clamping cuts their end
                // tiles in half. With 16 across, the first covers 0 to 0.5 and the last 15.5 to
                // 16.
                float start = i - row % 2 / 2f, from = MathF.Max(start, 0) * length / across, to = MathF.Min(start + 1, across) * length / across;
                // The extra 0.1 makes each course overlap the next.
                var size = new Vector3(slope / courses + 0.1f, 0.09f, to - from);
                // Here z is the tile's middle, measured from the middle of the roof. The roll
                // lifts the lower edge over the next course. Tiles at either end are whole blocks,
                // because their sides can be seen.
                s.At(new((row + 0.5f) * slope / courses, 0.06f, (from + to - length) / 2),
                    Tile(size, color.Darker(0.17f * Shape.Scatter(i, row)), isAtEnd: start <= 0 || start + 1 >= across), roll: 8);
            }
    };

    /// <summary>Of a tile between others, only the top and the lower edge show.</summary>
    static Prop Tile(Vector3 size, Color color, bool isAtEnd) => isAtEnd
        ? s => s.Block(default, size, color)
        : s => s.Patch(new(0, size.Y - 0.01f, 0), size.X, size.Z, color)
            .At(new(size.X / 2, size.Y / 2, 0), edge => edge.Decal(default, new(size.Z, size.Y), color.Darker(0.1f)), yaw: 90);
}
