/*
 * Draws the dorm's fixed furniture and shell as nested props, in metres. AddTo places Whole, which
 * draws the chair, then BedCorner and StorageCorner, then the shell made from Style. The corner
 * methods work in room coordinates and set pieces down at shared positions such as BedAt and
 * DeskAt, while a piece's own method draws round a local origin. Positions, sizes and paints are
 * shared fields, so one change can reach several pieces. Static fields are filled in from top to
 * bottom, and OpeningAt reads DeskAt, so DeskAt must stay above it.
 */
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A student's room after a hard term: painted block walls, a metal bed under fairy lights, a desk with a laptop and a mini fridge.
/// This is all that never changes; <see cref="DormSpots"/> says what is left free for mini-games, and <see cref="DormLooks"/> holds
/// what can be upgraded. Each corner is built where it stands in the room.
/// </summary>
public static class DormDecor
{
    /// <summary>
    /// The bedding is laid from MattressTop, and the desk, its drawer opening and the things on it
    /// take their heights from DeskTop. The bed's frame has fixed heights and follows neither.
    /// </summary>
    public const float MattressTop = 0.5f, DeskTop = 0.74f;

    /// <summary>The desk's top is thin, so that its drawer opening reaches right up under it.</summary>
    public const float DeskBoard = 0.02f;

    /// <summary>The middle of each piece's footprint, in metres.</summary>
    public static readonly Vector3 BedAt = new(-1.155f, 0, -0.635f), DeskAt = new(0.13f, 0, -1.34f), FridgeAt = new(0.5f, 0, -1.37f),
        ChairAt = new(0.32f, OnRug, -0.68f);

    /// <summary>
    /// Width, height and depth. Desk reads only X and Z of its size and takes its height from
    /// DeskTop. The mattress is 0.18 thick, so its underside is at 0.5 - 0.18 = 0.32.
    /// </summary>
    public static readonly Vector3 MattressSize = new(0.84f, 0.18f, 1.86f), DeskSize = new(1.24f, DeskTop, 0.54f), FridgeSize = new(0.4f, 0.5f, 0.42f);

    /// <summary>The drawer opening under the desk's left end: the middle of its floor, and its width and height.</summary>
    public static readonly Vector3 OpeningAt = new(-0.2f, 0.6f, DeskAt.Z);
    /// <summary>
    /// The height is what is left between the opening's floor and the underside of the desk's
    /// board: 0.74 - 0.02 - 0.6 = 0.12. The 0.6 repeats OpeningAt.Y, so the two must change
    /// together.
    /// </summary>
    public static readonly Vector2 OpeningSize = new(0.51f, DeskTop - DeskBoard - 0.6f);

    /// <summary>How high the rug under the chair stands.</summary>
    public const float OnRug = 0.014f;

    /// <summary>
    /// The pieces take their shades from these: the desk's back panel is DeskPaint darkened by 0.1
    /// and the back of its opening by 0.4, while the fridge's doors are FridgePaint lightened by
    /// 0.1 to stand out from its body.
    /// </summary>
    public static readonly Color DeskPaint = White, BedMetal = Navy.Mix(Denim, 0.35f), FridgePaint = Coral.Lighter(0.15f);

    /// <summary>
    /// The two wall coats differ only in their paint. The lighting is a copy of Daylight with just
    /// the two backdrop colours replaced, so its other values still come from there.
    /// </summary>
    public static readonly RoomStyle Style = new()
    {
        Wall = Blocks(Sky.Mix(Ice, 0.45f)),
        RightWall = Blocks(Butter.Mix(Cream, 0.35f)),
        Floor = Coverings.Tiles(Linen.Mix(Cream, 0.4f), Sage.Mix(Cream, 0.45f), 0.41f, Stone.Lighter(0.2f)),
        Lighting = RoomStyle.Daylight with { BackdropTop = Cream.Mix(Sky, 0.35f), BackdropBottom = Denim.Mix(Sky, 0.55f).Lighter(0.1f) },
    };

    /// <summary>
    /// The corners need no position because they are already in room coordinates; the chair is
    /// drawn round its own origin, so it is set down at ChairAt. The shell is added outside the
    /// Detail call, whose 0.7 therefore covers the furniture alone.
    /// </summary>
    static readonly Prop Whole = s => s
        .Detail(0.7f, room => room
            .At(ChairAt, DeskChair, yaw: 212)
            .Add(BedCorner).Add(StorageCorner))
        .Add(Of(Style));

    /// <summary>
    /// Placed without an offset, since Whole is laid out in the room's coordinates; the room
    /// object's origin must be the point that they are measured from.
    /// </summary>
    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    /// <summary>A mortarboard on two textbooks, the piece that stands for the room on its house's card.</summary>
    public static void DormIcon(Shape s) => s
        .At(default, LyingBook(Denim, 0.3f, 0.06f), yaw: -8)
        .At(new(0, 0.06f, 0), LyingBook(Coral, 0.27f, 0.05f), yaw: 12)
        .At(new(0, 0.11f, 0), cap => cap
            .Turn(default, Charcoal, (0, 0), (0.1f, 0), (0.108f, 0.07f), (0, 0.075f))
            .At(new(0, 0.07f, 0), board => board.Box(default, new(0.3f, 0.018f, 0.3f), Charcoal.Lighter(0.1f), 0.006f), yaw: 45)
            .Ball(new(0, 0.09f, 0), 0.014f, Mustard)
            .Tube([new(0, 0.092f, 0), new(0.1f, 0.088f, 0.06f), new(0.19f, 0.08f, 0.11f), new(0.2f, 0.02f, 0.115f)], 0.006f, Mustard)
            .Blob(new(0.2f, 0, 0.115f), new(0.016f, 0.035f, 0.016f), Mustard), yaw: 20);

    /// <summary>The bed, and the right wall over it.</summary>
    public static void BedCorner(Shape s) => s.Add(Bedstead).Add(BedWall);

    /// <summary>The bed and what leans on it.</summary>
    public static void Bedstead(Shape s) => s
        .At(BedAt, bed => bed
            .Add(Bed)
            .At(new(0.2f, 0, 0.35f), UnderBedCrate)
            .At(new(0.56f, 0, 0.66f), Rucksack, yaw: 80)
            .At(new(0.18f, 0, 1.055f), Skateboard, yaw: 8));

    /// <summary>
    /// The pennant and the guitar are modelled with their backs at z = 0, facing +z. A yaw of 90
    /// turns them to face +x, away from the wall at -Reach, and sends their own +x towards the
    /// room's -z: the pennant is pinned at z = -0.68 and its tip reaches -0.68 - 0.85 = -1.53.
    /// </summary>
    static void BedWall(Shape s) => s
        .At(new(-Reach, 2.45f, -0.55f), FairyLights(2.1f, 4), yaw: 90)
        .At(new(-Reach, 1.9f, -0.68f), Pennant(0.85f), yaw: 90)
        .At(new(-Reach, 0.92f, 0.05f), Guitar, yaw: 90, roll: -6, scale: 1.2f);

    /// <summary>
    /// Only the desk and the fridge follow DeskAt and FridgeAt. The laptop, lamp, mug and cable
    /// have room coordinates of their own and share no more than DeskTop with the desk, so they
    /// must be moved by hand if it moves. The fridge, 0.5 high, fits under the desk's +x end, where
    /// the rail starts at 0.66.
    /// </summary>
    public static void DeskCorner(Shape s) => s
        .At(DeskAt, Desk)
        .At(FridgeAt, MiniFridge)
        .At(new(-0.12f, DeskTop, -1.4f), Laptop, yaw: 8)
        .At(new(-0.38f, DeskTop, -1.5f), DeskLamp(Mustard), yaw: 55)
        .At(new(0.12f, DeskTop, -1.2f), Mug(Teal, Cocoa), yaw: 200)
        .Add(LaptopCable)
        .At(new(-0.08f, 0.97f, -Reach), StickyNotes)
        .At(new(-0.35f, 2.2f, -Reach), WallClock(Coral, 0.14f));

    /// <summary>The desk, and the left wall's near end beside it, over the cube shelf.</summary>
    public static void StorageCorner(Shape s) => s.Add(DeskCorner).At(new(1.38f, 1.42f, -Reach), Whiteboard);

    /// <summary>Painted concrete blocks, 0.4 by 0.2.</summary>
    static Coat Blocks(Color paint) => Art.Tile(("Blocks", paint), 0.4f, p => p
        .Fill(paint.Darker(0.07f))
        .Rectangle(50, 25, 97, 46, paint, 4)
        .Rectangle(0, 75, 97, 46, paint, 4)
        .Rectangle(100, 75, 97, 46, paint, 4), 128);

    /// <summary>
    /// Drawn round the middle of the bed's footprint, with the head at -z and the foot at +z.
    /// </summary>
    static void Bed(Shape s)
    {
        // The frame is 0.02 wider than the mattress on each side and its ends stand 0.03 beyond
        // it: width is 0.88, and end, which is half the length, is 0.96.
        float width = MattressSize.X + 0.04f, end = MattressSize.Z / 2 + 0.03f;
        // A box is placed by the middle of its base, so the mattress starts its own height below
        // MattressTop.
        s.Box(new(0, MattressTop - MattressSize.Y, 0), MattressSize, Patterns.Stripes(Cream, Sky.Mix(Denim, 0.2f), 0.12f, 0.22f), 0.05f);
        // This base runs from 0.27 to 0.32, where the mattress begins. The 0.27 does not follow
        // MattressTop, so a new mattress height or thickness needs a new value here, or the two
        // part or overlap.
        s.Box(new(0, 0.27f, 0), new(width - 0.03f, 0.05f, 2 * end - 0.03f), BedMetal.Darker(0.15f), 0.01f);
        s.Mirrored(side => side.Rod(new(width / 2, 0.3f, -end), new(width / 2, 0.3f, end), 0.016f, BedMetal.Satin));
        s.At(new(0, 0, -end), BedEnd(width, 0.88f)).At(new(0, 0, end), BedEnd(width, 0.62f));
        s.Add(Duvet);
    }

    /// <summary>A tube frame with bars, whose posts are its legs.</summary>
    static Prop BedEnd(float width, float height) => s => s
        .Mirrored(side => side
            .Rod(new(width / 2, 0, 0), new(width / 2, height - 0.08f, 0), 0.018f, BedMetal.Satin)
            .Disc(new(width / 2, 0, 0), 0.024f, 0.012f, Charcoal))
        .Tube([new(-width / 2, height - 0.09f, 0), new(-width / 2 + 0.035f, height - 0.01f, 0), new(0, height + 0.02f, 0),
            new(width / 2 - 0.035f, height - 0.01f, 0), new(width / 2, height - 0.09f, 0)], 0.018f, BedMetal.Satin)
        .Rod(new(-width / 2, 0.36f, 0), new(width / 2, 0.36f, 0), 0.014f, BedMetal.Satin)
        .Row(new(0, 0.36f, 0), 5, new(width / 6, 0, 0), _ => bar => bar.Rod(default, new(0, height - 0.38f, 0), 0.009f, BedMetal.Satin));

    /// <summary>Thrown back over the foot half of the mattress, hanging down the room side, with the sheet turned over it.</summary>
    static void Duvet(Shape s)
    {
        // From and To bound the duvet along the bed; the other lengths run across it: Flat over
        // the mattress, a quarter circle of radius Round over the edge, then Drop straight down.
        // The hem is at Top - Round - Drop = 0.535 - 0.06 - 0.15 = 0.325, just above the side
        // rail, whose top is at 0.316.
        const float From = -0.07f, To = 0.9f, Flat = 0.82f, Round = 0.06f, Drop = 0.15f, Top = MattressTop + 0.035f;
        // The cloth starts 0.01 beyond the mattress on the wall side, at -0.43. The flat part then
        // ends at 0.39 and the bend at 0.45, which takes it round the mattress's edge at 0.42. The
        // bend uses up 0.06 * π / 2, about 0.094, of cloth.
        float left = -MattressSize.X / 2 - 0.01f, arc = Round * MathF.PI / 2;
        var cloth = Patterns.Plaid(Mustard.Lighter(0.1f), Teal, Coral, 0.24f);
        s.Sheet((u, v) =>
        {
            // How far the point lies over the cloth from the wall side, up to 0.82 + 0.094 + 0.15
            // = 1.064 at u = 1. The ripple is at most 0.012 and makes about 1.75 waves (11 / 2π)
            // along the bed; the u * 3 sets the folds at a slant.
            float along = u * (Flat + arc + Drop), z = From + v * (To - From), ripple = 0.012f * MathF.Sin(v * 11 + u * 3);
            if (along < Flat) return new(left + along, Top + ripple, z);
            if (along < Flat + arc)
            {
                // The angle grows from zero to a right angle. At zero the point is the end of the
                // flat part; at the right angle it is Round further out and Round lower. The
                // factor cos fades the ripple out of the height as the cloth turns down.
                var (sin, cos) = MathF.SinCos((along - Flat) / Round);
                return new(left + Flat + sin * Round, Top - Round + cos * Round + ripple * cos, z);
            }
            // Here the cloth hangs, so the ripple moves it in and out at half strength instead of
            // up and down, and the length left after the bend lowers it.
            return new(left + Flat + Round + ripple * 0.5f, Top - Round - (along - Flat - arc), z);
        }, cloth, columns: 18, rows: 8, thickness: 0.035f);
        // The turned sheet hides the duvet's upper edge: it is centred at z = 0 and 0.16 deep, so
        // it spans -0.08 to 0.08, while the duvet starts at -0.07.
        s.Cushion(new(0.02f, Top - 0.01f, From + 0.07f), new(MattressSize.X + 0.06f, 0.05f, 0.16f), White, 0.04f);
    }

    /// <summary>
    /// With its lid the crate is 0.21 high, which keeps it under the bed's base at 0.27. The lid is
    /// 0.02 larger each way, so it overhangs by 0.01 all round.
    /// </summary>
    static void UnderBedCrate(Shape s) => s
        .Tray(default, new(0.5f, 0.19f, 0.42f), Sky.Mix(Ice, 0.3f).Satin, 0.012f, 0.03f, inside: Sky.Darker(0.1f))
        .Pad(new(0, 0.19f, 0), new(0.52f, 0.02f, 0.44f), Denim.Satin, 0.035f, 0.006f);

    /// <summary>Stood on its foot, with its back to -z.</summary>
    static void Rucksack(Shape s) => s.At(default, bag => bag
        .Box(new(0, 0, 0), new(0.3f, 0.36f, 0.14f), Denim, 0.06f)
        .Blob(new(0, 0.35f, 0), new(0.15f, 0.07f, 0.07f), Denim)
        .Box(new(0, 0.04f, 0.06f), new(0.22f, 0.17f, 0.06f), Denim.Lighter(0.2f), 0.03f)
        .Rod(new(-0.09f, 0.2f, 0.093f), new(0.09f, 0.2f, 0.093f), 0.005f, Mustard)
        .Ball(new(0.09f, 0.2f, 0.097f), 0.009f, Silver.Metal)
        .Tube([new(-0.04f, 0.41f, 0), new(-0.03f, 0.45f, 0), new(0.03f, 0.45f, 0), new(0.04f, 0.41f, 0)], 0.01f, Navy)
        .Extrude(new(0.07f, 0.27f, 0.072f), Outline.Star(0.03f), 0.008f, Lemon, 0.002f)
        .Mirrored(side => side.Tube([new(0.09f, 0.38f, -0.07f), new(0.11f, 0.3f, -0.09f), new(0.1f, 0.06f, -0.08f)], 0.016f, Navy)), pitch: -9);

    /// <summary>On its tail, leaning back against what is behind it, with its bottom to the front.</summary>
    static void Skateboard(Shape s) => s.At(new(0, 0.005f, 0.1f), board => board
        .Extrude(new(0, 0.39f, 0), Outline.Rectangle(0.2f, 0.78f, 0.095f), 0.014f, Charcoal, 0.005f)
        .Print(new(0, 0.39f, 0.007f), Outline.Rectangle(0.19f, 0.77f, 0.09f), Tangerine)
        .Print(new(0, 0.39f, 0.007f), Outline.Svg(Motifs.Bolt, 0.13f), Lemon, 2)
        .Print(new(0, 0.39f, 0.007f), Outline.Rectangle(0.19f, 0.06f).Moved(0, 0.25f), Teal, 2)
        .Print(new(0, 0.39f, 0.007f), Outline.Rectangle(0.19f, 0.06f).Moved(0, -0.25f), Teal, 2)
        .Repeat(2, i => board.At(new(0, 0.16f + i * 0.46f, 0.007f), truck => truck
            .Box(new(0, -0.012f, 0), new(0.05f, 0.024f, 0.025f), Silver.Metal, 0.006f)
            .Rod(new(-0.08f, 0, 0.036f), new(0.08f, 0, 0.036f), 0.008f, Silver.Metal)
            .Mirrored(side => side.Blob(new(0.082f, 0, 0.038f), new(0.017f, 0.027f, 0.027f), Cream)))), pitch: -16);

    /// <summary>On the wall, body down, with its back at z = 0 and its foot at the origin.</summary>
    static void Guitar(Shape s) => s
        .Rod(new(0, 1.0f, 0), new(0, 1.0f, 0.05f), 0.008f, Charcoal)
        .At(new(0, 0, 0.035f), guitar => guitar
            .Extrude(new(0, 0.17f, 0), Outline.Svg(Body, 0.34f), 0.045f, Cherry.Gloss, 0.012f)
            .Print(new(0, 0.17f, 0.0225f), Outline.Svg(Body, 0.34f).Scaled(0.55f, 0.55f).Moved(-0.04f, -0.05f), White)
            .Box(new(0, 0.21f, 0.022f), new(0.1f, 0.025f, 0.012f), Charcoal, 0.004f)
            .Box(new(0, 0.12f, 0.022f), new(0.1f, 0.025f, 0.012f), Charcoal, 0.004f)
            .Box(new(0, 0.05f, 0.022f), new(0.07f, 0.018f, 0.012f), Silver.Metal, 0.004f)
            .Repeat(2, i => guitar.Cylinder(new(0.1f - i * 0.03f, 0.04f + i * 0.03f, 0.02f), 0.013f, 0.01f, Cream))
            .Box(new(0, 0.3f, 0.014f), new(0.05f, 0.54f, 0.022f), Walnut, 0.006f)
            .Row(new(0, 0.42f, 0.026f), 5, new(0, 0.1f, 0), _ => fret => fret.Decal(default, new(0.05f, 0.004f), Silver))
            .Pad(new(0.01f, 0.83f, 0.002f), new(0.07f, 0.16f, 0.024f), Cherry.Gloss, 0.025f, 0.005f)
            .Row(new(0, 0.05f, 0.028f), 4, new(0.01f, 0, 0), _ => wire => wire.Box(default, new(0.0025f, 0.8f, 0.0025f), Silver, 0)));

    /// <summary>
    /// An outline about 100 units high, with y downwards as in SVG. Guitar uses it for the body
    /// and, at 0.55 of the size, for the white plate on it, so an edit changes both. The two
    /// strings need no space between them, because the second begins with a command letter.
    /// </summary>
    const string Body = "M50 100C22 100 6 90 6 72C6 58 16 52 16 42C16 32 4 28 6 16C8 6 18 2 26 10C32 16 36 24 50 24"
        + "C62 24 66 14 72 6C78 0 92 4 94 16C96 28 84 34 84 44C84 54 96 60 96 74C96 90 78 100 50 100Z";

    /// <summary>Felt, pinned at its broad end, which is at the origin; it points to +x.</summary>
    static Prop Pennant(float length) => s => s
        .Extrude(new(0, 0, 0.006f), Outline.Polygon((0, 0.13f), (length, 0.005f), (length, -0.005f), (0, -0.13f)), 0.008f, Navy, 0.002f)
        .Box(new(0.025f, -0.135f, 0.006f), new(0.05f, 0.27f, 0.014f), White, 0.005f)
        .Print(new(length * 0.42f, 0.005f, 0.01f), Outline.Text("QUENVALE", 0.05f), Butter)
        .Ball(new(0.025f, 0.1f, 0.016f), 0.012f, Cherry);

    /// <summary>
    /// Drawn round the middle of the desk's footprint. A full-height panel holds up the -x end and
    /// two legs the +x end, which leaves room for the fridge. The drawer opening is built from
    /// separate boards so that it stays hollow.
    /// </summary>
    static void Desk(Shape s)
    {
        float half = DeskSize.X / 2, depth = DeskSize.Z, under = DeskTop - DeskBoard;
        // OpeningAt is in room coordinates, so the desk's own x is taken off: -0.2 - 0.13 - 0.255
        // = -0.585 for the left edge, and -0.075 for the right.
        float openingLeft = OpeningAt.X - DeskAt.X - OpeningSize.X / 2, openingRight = openingLeft + OpeningSize.X;
        s.Pad(new(0, under, 0), new(DeskSize.X, DeskBoard, depth), Maple.Satin, 0.03f, 0.006f);
        s.Box(new(-half + Board / 2 + 0.005f, 0, 0), new(Board, under, depth - 0.02f), DeskPaint, 0.008f);
        // The rail that joins the two legs starts at 0.66, and they run up to 0.67, so their tops
        // are sunk in it.
        s.Box(new(half - 0.04f, under - 0.06f, 0), new(0.05f, 0.06f, depth - 0.03f), DeskPaint, 0.01f);
        // i - 0.5 is -0.5 or 0.5, which puts the legs 0.23 behind and before the middle.
        s.Repeat(2, i => s.Rod(new(half - 0.04f, 0.01f, (i - 0.5f) * (depth - 0.08f)), new(half - 0.04f, under - 0.05f, (i - 0.5f) * (depth - 0.08f)),
            0.018f, Silver.Metal).Disc(new(half - 0.04f, 0, (i - 0.5f) * (depth - 0.08f)), 0.024f, 0.012f, Charcoal));
        // The board's near face lies on the opening's right edge. It starts 0.04 below the
        // opening's floor, at 0.56, to cover the end of the floor board, and reaches the underside
        // of the desk's top at 0.72.
        s.Box(new(openingRight + Board / 2, OpeningAt.Y - 0.04f, 0), new(Board, under - OpeningAt.Y + 0.04f, depth - 0.02f), DeskPaint, 0.006f);
        // The top of this board is at OpeningAt.Y, so its thickness goes downwards and takes
        // nothing from the opening's height.
        s.Box(new((openingLeft + openingRight) / 2, OpeningAt.Y - 0.04f, 0), new(OpeningSize.X, 0.04f, depth - 0.02f), DeskPaint, 0.006f);
        // The dark back is measured from the room's wall, not from the desk: with DeskAt.Z added
        // again, it stands at -Reach + 0.01, just in front of the wall.
        s.Decal(new((openingLeft + openingRight) / 2, OpeningAt.Y + OpeningSize.Y / 2, 0.01f - Reach - DeskAt.Z), OpeningSize, DeskPaint.Darker(0.4f));
        // It ends at 0.3 + 0.26 = 0.56, the underside of the opening's floor board. Its front face
        // is at z = -1.5875 in the room, just behind the fridge's back at -1.58.
        s.Box(new(0, 0.3f, 0.015f - depth / 2), new(DeskSize.X - 2 * Board - 0.01f, OpeningAt.Y - 0.34f, 0.015f), DeskPaint.Darker(0.1f), 0);
    }

    /// <summary>A freezer door over the main one, each with its handle towards +x, and stickers on the +x side.</summary>
    static void MiniFridge(Shape s)
    {
        // The doors meet about split with a gap of 0.01: the main one runs from 0.035 to 0.345,
        // the freezer's from 0.355 to 0.485.
        float front = FridgeSize.Z / 2, split = 0.35f;
        // Raised by the height of the feet and shortened by as much, so that the top stays at
        // FridgeSize.Y, where the noodle cup is put.
        s.Box(new(0, 0.02f, 0), FridgeSize with { Y = FridgeSize.Y - 0.02f }, FridgePaint.Satin, 0.04f);
        s.Corners(FridgeSize.X / 2 - 0.05f, FridgeSize.Z / 2 - 0.05f, foot => foot.Cylinder(default, 0.015f, 0.02f, Charcoal));
        s.Box(new(0, 0.035f, front), new(FridgeSize.X - 0.02f, split - 0.04f, 0.025f), FridgePaint.Lighter(0.1f).Satin, 0.012f);
        s.Box(new(0, split + 0.005f, front), new(FridgeSize.X - 0.02f, FridgeSize.Y - split - 0.02f, 0.025f), FridgePaint.Lighter(0.1f).Satin, 0.012f);
        // The lower and upper end of each handle: 0.19 to 0.31 on the main door and 0.38 to 0.45
        // on the freezer's. They are measured from split, so they move with it.
        foreach (var (low, high) in (ReadOnlySpan<(float, float)>)[(split - 0.16f, split - 0.04f), (split + 0.03f, split + 0.1f)])
        {
            s.Rod(new(0.16f, low, front + 0.045f), new(0.16f, high, front + 0.045f), 0.009f, Silver.Metal);
            s.Repeat(2, i => s.Rod(new(0.16f, i == 0 ? low : high, front + 0.02f), new(0.16f, i == 0 ? low : high, front + 0.045f), 0.006f, Silver.Metal));
        }
        s.Print(new(-0.08f, 0.24f, front + 0.026f), Outline.Heart(0.06f), Lemon);
        s.Print(new(0.03f, 0.27f, front + 0.026f), Outline.Star(0.035f), Teal);
        s.Print(new(-0.04f, 0.12f, front + 0.026f), Outline.Rectangle(0.09f, 0.11f, 0.01f), White);
        s.Print(new(-0.04f, 0.135f, front + 0.026f), Outline.Rectangle(0.06f, 0.008f), Ink, 2);
        s.Print(new(-0.04f, 0.11f, front + 0.026f), Outline.Rectangle(0.05f, 0.008f), Ink, 2);
        // Turned by 90 degrees, so what is printed here faces +x, and a positive x in this block
        // lies towards the fridge's back.
        s.At(new(FridgeSize.X / 2, 0, 0), side => side
            .Print(new(0.06f, 0.3f, 0), Outline.Circle(0.065f), Navy)
            .Print(new(0.06f, 0.3f, 0), Outline.Svg(Motifs.Bolt, 0.07f), Lemon, 2)
            .Print(new(-0.1f, 0.17f, 0), Outline.Heart(0.09f).Turned(-15), White)
            .Print(new(-0.1f, 0.17f, 0), Outline.Heart(0.065f).Turned(-15), Cherry, 2), yaw: 90);
        s.At(new(-0.08f, FridgeSize.Y, 0.04f), NoodleCup);
    }

    /// <summary>
    /// The lid's radius is 0.047 against 0.045 at the rim, so it overhangs by 0.002.
    /// </summary>
    static void NoodleCup(Shape s) => s
        .Cone(default, 0.035f, 0.09f, Patterns.Bands(White, Cherry, 0.09f, 0.25f), 0.045f)
        .Disc(new(0, 0.09f, 0), 0.047f, 0.004f, Silver.Metal);

    /// <summary>Open, with its screen at the back, facing +z.</summary>
    static void Laptop(Shape s) => s
        .Pad(default, new(0.33f, 0.016f, 0.23f), Silver.Satin, 0.015f, 0.004f)
        .PrintOnTop(new(0, 0.016f, -0.02f), Outline.Rectangle(0.28f, 0.11f, 0.008f), Slate)
        .PrintOnTop(new(0, 0.016f, 0.07f), Outline.Rectangle(0.09f, 0.05f, 0.006f), Silver.Darker(0.1f))
        .At(new(0, 0.012f, -0.11f), lid => lid
            .Box(default, new(0.33f, 0.22f, 0.012f), Silver.Satin, 0.006f)
            .Decal(new(0, 0.112f, 0.0065f), new(0.3f, 0.19f), Screen), pitch: -14);

    /// <summary>
    /// The aspect is that of the decal in Laptop, 0.3 by 0.19, so the picture is not stretched; the
    /// two must change together. Rectangles are given by their middles, so each line of text has
    /// its x set to keep the left edge at 19: 34 - 30 / 2, 38 - 38 / 2, and so on.
    /// </summary>
    static Coat Screen => Art.Paint(nameof(Screen), 0.3f / 0.19f, p => p
        .Gradient(Lilac, Sky).Rectangle(50, 32, 70, 44, White, 3).Rectangle(50, 14, 70, 8, Denim, 2)
        .Rectangle(34, 28, 30, 3, Slate).Rectangle(38, 35, 38, 3, Slate).Rectangle(36, 42, 34, 3, Slate).Rectangle(42, 49, 46, 3, Slate)
        .Rectangle(50, 59, 100, 6, Charcoal.Mix(Ink, 0.5f))) with
    { Finish = Finish.Glowing };

    /// <summary>From the laptop, over the desk's back edge and down behind it to a plug board on the floor.</summary>
    static void LaptopCable(Shape s) => s
        .Tube([new(0.05f, DeskTop + 0.008f, -1.42f), new(0.12f, DeskTop + 0.006f, -1.52f), new(0.15f, DeskTop + 0.004f, -1.6f),
            new(0.17f, DeskTop - 0.03f, -1.63f), new(0.18f, 0.3f, -1.632f), new(0.19f, 0.13f, -1.625f), new(0.2f, 0.02f, -1.57f),
            new(0.2f, 0.012f, -1.48f)], 0.006f, Charcoal)
        .At(new(0.2f, 0, -1.34f), plugs => plugs
            .Box(default, new(0.06f, 0.035f, 0.28f), White, 0.01f)
            .Row(new(0, 0.035f, 0.03f), 3, new(0, 0, -0.065f), _ => hole => hole.PrintOnTop(default, Outline.Circle(0.017f), Stone))
            .PrintOnTop(new(0, 0.035f, 0.11f), Outline.Rectangle(0.03f, 0.03f, 0.005f), Cherry.Glow));

    /// <summary>
    /// Two rows of two: i % 2 picks the column and the whole-number i / 2 the row, and the upper
    /// row is shifted by 0.05. The notes stand at x = 0, 0.11, 0.05 and 0.16. The written lines lie
    /// 0.001 in front of the paper so that they do not share its plane.
    /// </summary>
    static void StickyNotes(Shape s) => s.Repeat(4, i => s.At(new(i % 2 * 0.11f + i / 2 * 0.05f, i / 2 * 0.11f, 0.002f), note => note
        .Decal(new(0, 0.045f, 0), new(0.085f, 0.085f), (i % 3 == 0 ? Lemon : i % 3 == 1 ? Rose.Lighter(0.2f) : Mint).Lighter(0.1f))
        .Decal(new(0, 0.06f, 0.001f), new(0.055f, 0.006f), Ink.Lighter(0.2f))
        .Decal(new(-0.005f, 0.04f, 0.001f), new(0.045f, 0.006f), Ink.Lighter(0.2f)), roll: Shape.Scatter(i, 3) * 16 - 8));

    /// <summary>
    /// The writing is 0.001 in front of the white face. Down the list each bar is 0.03 shorter and
    /// its middle 0.01 further to +x, so the left ends step in from -0.09 to -0.04 while the right
    /// ends stay near 0.1. The tray's top is at y = 0, and the pen lies on it.
    /// </summary>
    static void Whiteboard(Shape s) => s
        .Add(Frame(0.44f, 0.34f, 0.018f, 0.022f, Silver.Metal))
        .Decal(new(0, 0.17f, 0.012f), new(0.41f, 0.31f), White.Satin)
        .Print(new(-0.04f, 0.25f, 0.013f), Outline.Text("EXAMS!", 0.045f), Cherry)
        .Repeat(3, i => s
            .Print(new(-0.12f, 0.18f - i * 0.05f, 0.013f), Outline.Rectangle(0.02f, 0.02f, 0.004f), Denim)
            .Print(new(0.01f + i * 0.01f, 0.18f - i * 0.05f, 0.013f), Outline.Rectangle(0.2f - i * 0.03f, 0.008f), Denim))
        .Box(new(0, -0.012f, 0.02f), new(0.3f, 0.012f, 0.04f), Silver.Metal, 0.004f)
        .Rod(new(0.06f, 0.006f, 0.03f), new(0.12f, 0.006f, 0.03f), 0.007f, Teal);

    /// <summary>Swivelling, with its seat to +z.</summary>
    static void DeskChair(Shape s) => s
        .Around(5, leg => leg
            .Rod(new(0, 0.07f, 0), new(0, 0.055f, 0.26f), 0.017f, Charcoal, 0.012f)
            .Blob(new(0, 0.026f, 0.26f), new(0.018f, 0.026f, 0.028f), Charcoal))
        .Cylinder(new(0, 0.06f, 0), 0.024f, 0.3f, Silver.Metal)
        .Box(new(0, 0.34f, 0), new(0.28f, 0.04f, 0.28f), Charcoal, 0.01f)
        .Cushion(new(0, 0.37f, 0.02f), new(0.46f, 0.1f, 0.44f), Teal, 0.05f)
        .Tube([new(0, 0.36f, -0.12f), new(0, 0.42f, -0.23f), new(0, 0.6f, -0.25f)], 0.018f, Charcoal)
        .At(new(0, 0.76f, -0.22f), back => back.Cushion(default, new(0.42f, 0.08f, 0.36f), Teal, 0.06f), pitch: -100);
}
