/*
 * Supplies the bookcase version of a shelf-filling game whose play is run by the ShelfUnpackScene
 * base. The overrides give that base the things to unpack, the furniture, the untidy view, the
 * surroundings and the moving box. Shelf heights and the box's position come from inherited
 * members, so the drawn boards, the mess and the box agree with one another.
 */
using static OrmitGames.Content.BookcaseThings;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>A walnut bookcase. The albums lie flat, and take each other or an ornament.</summary>
sealed class LivingUnpackScene() : ShelfUnpackScene("Fill the bookcase", LivingRoomSpots.LivingUnpack, Width)
{
    /// <summary>
    /// AlbumHeight goes both into the drawn album and into its Thing, so the shape and the height
    /// given to the game cannot drift apart.
    /// </summary>
    const float Width = 0.8f, AlbumHeight = 0.05f;

    static readonly Coat Lining = Patterns.Sprinkled(Sky.Mix(Mint, 0.4f), White, Motifs.Diamond, 0.1f);

    /// <summary>
    /// Icon and Mess pick books and an album from here by index (1, 2 and 4), so reordering the
    /// list changes what they show.
    /// </summary>
    static readonly Thing[] Packed =
    [
        new("Globe", Globe),
        new("Red book", Volume(Cherry, 0.25f, Motifs.Heart)),
        new("Blue album", Album(Denim, 0.23f), AlbumHeight),
        new("Radio", Radio(Coral)),
        new("Yellow book", Volume(Mustard, 0.225f, Motifs.Star)),
        new("Pink album", Album(Rose, 0.205f), AlbumHeight),
        new("Vase", s => s.At(default, Props.Vase(Teal), scale: 0.9f)),
        new("Clock", Props.AlarmClock(Cherry)),
        new("Green book", Volume(Leaf, 0.24f, Motifs.Foliole)),
        new("Photo", Props.Photo(Paintings.Hills(Fern, Coral), Mustard)),
        new("Violet album", Album(Plum, 0.21f), AlbumHeight),
        new("Cat", ChinaCat(Tangerine)),
        new("Blue book", Volume(Navy, 0.215f, Motifs.Moon)),
        new("Cactus", Props.Cactus(Clay)),
    ];

    public override Prop Icon => s => s.At(new(-0.08f, 0, 0), Globe).At(new(0.055f, 0, -0.03f), Packed[1].Prop).At(new(0.127f, 0, -0.03f), Packed[4].Prop);

    protected override IReadOnlyList<Thing> Things => Packed;

    /// <summary>
    /// Boards hang 0.028 below ShelfTop, which makes that value the surface things stand on. The
    /// side panels are centred at (Width - Side) / 2, so their outer faces fall at Width / 2. The
    /// two cornice steps rise by 0.024 but are 0.026 high, and the overlap hides the joint.
    /// </summary>
    protected override Prop Unit => s => s
        .Box(new(0, 0.06f, 0.008f - Depth / 2), new(Width - 0.02f, Height - 0.07f, 0.016f), Lining, 0)
        .Repeat(Shelves, shelf => s.Box(new(0, ShelfTop(shelf) - 0.028f, 0), new(Width - Side, 0.028f, Depth), Caramel.Satin, 0.008f))
        .Mirrored(side => side
            .Box(new((Width - Side) / 2, 0, 0), new(Side, Height, Depth + 0.01f), Walnut.Satin, 0.01f)
            .At(new(0.184f, 0.075f, Depth / 2 - 0.014f), CaneDoor))
        .Box(new(0, 0, -0.012f), new(Width - Side, Cupboard - 0.025f, Depth - 0.02f), Cocoa, 0)
        .Repeat(2, step => s
            .Box(new(0, Height - 0.022f + step * 0.024f, 0.006f), new(Width + 0.01f + step * 0.025f, 0.026f, Depth + 0.03f), Walnut.Satin, 0.01f));

    /// <summary>
    /// Uses BoxFoot as AddBox does, so the spilled things sit where the game's box stands.
    /// </summary>
    protected override Prop Mess => s => s.Detail(0.6f, _ => s
        .At(BoxFoot + new Vector3(0.1f, 0.07f, 0), Packed[1].Prop, roll: -16)
        .At(BoxFoot + new Vector3(-0.06f, 0.1f, 0), Globe, roll: 14)
        .At(new(0.32f, 0, 0.42f), Packed[2].Prop, yaw: 65)
        .At(new(-0.3f, 0, 0.4f), MovingBox.Wad(Butter, 6, 0.055f))
        .At(new(-0.12f, ShelfTop(1), 0), new Carton(new(0.32f, 0.17f, 0.2f), "BOOKS").Whole(Carton.Shut), yaw: -10)
        .At(new(0.18f, ShelfTop(2), 0.04f), MovingBox.Wad(White, 7, 0.055f)));

    protected override Prop Surroundings => s => s
        .At(new(0, 0, 0.6f), Props.RoundRug(0.42f, Coral, Cream, Mustard, Cream), stretch: new(1.2f, 0.2f, 1))
        .At(new(0.52f, 0, 0.34f), Props.Plant(Mustard), scale: 0.48f)
        .At(new(-0.56f, 0, 0.22f), Props.Pouffe(Berry, 0.14f), stretch: new(1, 0.7f, 1));

    protected override MovingBox AddBox(MiniGameTree game) => new(game, new(BoxSize, "BOOKS"), BoxFoot, Butter);

    static Prop Album(Color cover, float length) => Props.LyingBook(cover, length, AlbumHeight);

    /// <summary>
    /// The knob is on the negative x side, which is the inner edge once the door is placed at x
    /// 0.184; mirroring then brings both knobs to the middle. The cane is shifted 0.012 the other
    /// way to leave room for it.
    /// </summary>
    static void CaneDoor(Shape s) => s
        .Box(default, new(0.355f, 0.275f, 0.02f), Walnut.Satin, 0.006f)
        .Decal(new(0.012f, 0.137f, 0.01f), new(0.26f, 0.205f), Patterns.Wicker(Birch, 0.04f))
        .At(new(-0.148f, 0.2f, 0.01f), Props.Knob(Gold.Metal), scale: 0.8f);
}
