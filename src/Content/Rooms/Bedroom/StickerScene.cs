/*
 * Builds the scene in which stickers are peeled from a sheet and put into the gaps of an album
 * page. An index into Gaps ties everything together: it picks the loose prop, the spot from
 * OnSheet, the gap from OnPage, the holder group and the item's Id. Build lays out the desk with
 * the album on it, then the page's holders and the sheet, and gives each sticker a bend that its
 * item works with. Album and Sheet draw the printed surfaces for both the miniatures and play.
 */
using OrmitGames.MiniGames.Sticker;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A sticker album on the desk, open at a night sky with gaps in it, and the sheet that fills them.</summary>
sealed class StickerScene() : MiniGameScene("Peel and stick", BedroomSpots.Sticker)
{
    /// <summary>In metres.</summary>
    const float PageTop = 0.03f, Paper = 0.004f, InRoom = 0.44f;

    /// <summary>A sticker's own z axis runs to the viewer's right, the way it is peeled.</summary>
    const float Across = -90;

    static readonly Vector3 AlbumAt = new(0, 0, -0.06f), SheetAt = new(0, 0, 0.65f);

    /// <summary>In their order on the sheet, each with its place on the page and its slant there.</summary>
    static readonly (string Name, DieCut Cut, Vector2 Place, float Yaw)[] Gaps =
    [
        ("Rocket", Stickers.Rocket, new(0.06f, -0.03f), 30),
        ("Moon", Stickers.Moon, new(-0.29f, -0.24f), -10),
        ("Toadstool", Stickers.Toadstool, new(0.26f, 0.24f), -6),
        ("Star", Stickers.Star, new(-0.02f, -0.255f), 10),
        ("Cat", Stickers.Cat, new(-0.14f, 0.245f), 6),
        ("Planet", Stickers.Planet, new(0.28f, -0.25f), 0),
        ("Saucer", Stickers.Ufo, new(-0.24f, 0), -14),
        ("Cloud", Stickers.Cloud, new(0.3f, -0.01f), 0),
    ];

    /// <summary>
    /// Each prop is turned by 90 degrees here and its transform by -90 in Build, so the sticker
    /// looks straight while its own z axis points along -x. Gaps must stay declared above, because
    /// this list is filled from it during static initialisation.
    /// </summary>
    static readonly Prop[] Loose = [.. Gaps.Select(gap => (Prop)(s => s.At(default, gap.Cut.Bendable, yaw: -Across, pitch: -90)))];

    /// <summary>
    /// The sheet lies askew on the album with its stickers still on it, placed inside the same
    /// turned group so that they follow its slant.
    /// </summary>
    static readonly Prop Untidy = Miniature(InRoom, s => s.Add(Album).At(new(-0.1f, PageTop + 0.01f, 0.28f), sheet => sheet
        .Add(Sheet).Repeat(Gaps.Length, i => sheet.At(OnSheet(i), Gaps[i].Cut.Face, pitch: -90)), yaw: 18));

    static readonly Prop Tidy = Miniature(InRoom, s => s.Add(Album)
        .Repeat(Gaps.Length, i => s.At(OnPage(i), Gaps[i].Cut.Face, Gaps[i].Yaw, pitch: -90)));

    static readonly Prop Desk = s => s
        .Box(new(0, -0.05f, 0), new(2, 0.05f, 3), Patterns.Grain(Oak), 0)
        .At(AlbumAt, Album)
        .At(new(0.45f, 0, -0.58f), Stationery.TapeRoll(Rose))
        .At(new(0.03f, 0, -0.8f), Stationery.Scissors(Teal), yaw: 80)
        .At(new(-0.47f, 0, -0.67f), Stationery.Pencil(Denim), yaw: -80);

    /// <summary>
    /// Painted from back to front: sky, stars, hills, then trees and flowers. Star heights are
    /// scaled by 58, and the highest hill begins at 84 - 44 / 2 = 62, which keeps the stars in the
    /// sky.
    /// </summary>
    static Coat NightSky => Art.Paint(nameof(NightSky), 0.88f / 0.76f, p => p
        .Gradient(Navy, Lilac.Mix(Rose, 0.3f))
        .Repeat(46, i => p.Motif(Motifs.Sparkle, Shape.Scatter(i) * 100, Shape.Scatter(i, 1) * 58, 1.2f + i % 3, Butter))
        .Oval(80, 84, 100, 44, Teal).Oval(14, 88, 110, 46, Leaf).Oval(66, 98, 110, 34, Fern)
        .Repeat(3, i => p.Motif(Motifs.Drop, 84 + i * 6, 62 + i % 2 * 3, 11, Pine))
        .Repeat(9, i => p.Motif(Motifs.Blossom, 4 + i * 11.5f, 78 + Shape.Scatter(i, 3) * 6, 2.6f, i % 2 == 0 ? White : Lemon)), pixels: 640);

    public override Prop Icon => s => s
        .At(new(0.09f, 0.06f, 0), Stickers.Star.Face, 28, -28, 10).At(new(-0.02f, 0, 0.08f), Stickers.Cat.Face, 28, -28, -10);

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Desk);
        // This object carries only holders, since the album itself is drawn as part of Desk. Both
        // use AlbumAt, because OnPage is measured from the album's origin.
        var holders = game.Scenery.AddChild("Page", AlbumAt * Shape.Metre).Add<TableHolderHandler>();
        // Starts at the origin, which is also the InitialLocalPosition given to the executor;
        // SheetAt is passed separately as its position in play.
        var sheet = game.Scenery.Place("Sheet", Sheet);
        // Each gap has a group of its own with a single holder, and the sticker's Id is that
        // group's number, so no two stickers share a place as the crayons in a bag might.
        for (int i = 0; i < Gaps.Length; i++)
        {
            holders.AddHolderGroup(i).AddHolder(OnPage(i) * Shape.Metre, new(0, Gaps[i].Yaw, 0));
            var sticker = sheet.Place(Gaps[i].Name, Loose[i], OnSheet(i) * Shape.Metre, new(0, Across, 0)).WithCollider(0.2f);
            // The bend is added to the sticker first, because the item needs a reference to that
            // same component.
            var bend = sticker.Add(NewBend());
            sticker.AsItem(new StickerItem { Id = i, BendModifier = bend, BendBackValue = 50, Particle = Particles.Template<StickerItemParticle>() });
        }

        game.Untidy.Place("Empty album", Untidy);
        game.Tidy.Place("Full album", Tidy);
        game.Play(
            new StickerMiniGameExecutor { Stickers = sheet.Transform, InGameLocalPosition = SheetAt * Shape.Metre, InitialLocalPosition = default },
            new StickerMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = new(0, 0.26f, 0),
                AngleLimit = 170,
                BendMultiplier = 3.2f,
                AcceptableDistance = 0.65f,
                StickerHolderHandler = holders,
            },
            new ReleaseLevelCompletedHandler());
        game.View(Metres(0, 0, 0.04f), width: 1.02f * Shape.Metre, pitch: 76);
        // The moon is looked up by its name in Gaps, and holder 1 is its gap because it is the
        // second row. Renaming or moving that row means changing this line too.
        game.Root.AddSlideHint(sheet.Transform.Find("Moon")!, holders.HolderList[1]);
    }

    /// <summary>
    /// Makes a new bend for each sticker, so that peeling one leaves the others flat. Along is the
    /// sticker's own z axis, and Length is its size in scene units.
    /// </summary>
    static MeshBend NewBend() => new() { Along = Vector3.Forward, Towards = Vector3.Up, Length = Stickers.Size * Shape.Metre, OffsetScale = 4 };

    /// <summary>
    /// Relative to the album: a sticker lies one Paper above the page, at 0.03 + 0.004 = 0.034, so
    /// that it covers the printed gap and does not flicker against it.
    /// </summary>
    static Vector3 OnPage(int sticker) => new(Gaps[sticker].Place.X, PageTop + Paper, Gaps[sticker].Place.Y);

    /// <summary>Two rows close under the sheet's top edge, which leave room below them for its title.</summary>
    static Vector3 OnSheet(int sticker) => new(0.345f - sticker % 4 * 0.23f, 2 * Paper, sticker / 4 * 0.22f - 0.138f);

    /// <summary>
    /// The white block starts at 0.012 and is PageTop - 0.012 high, so it ends exactly at PageTop,
    /// where the sky and the gaps are laid. Each gap is the sticker's outline printed twice, at
    /// 0.97 in cream and at 0.88 in lavender, which leaves a cream rim that a placed sticker hides.
    /// </summary>
    static void Album(Shape s) => s
        .Pad(default, new(0.96f, 0.012f, 0.85f), Berry, 0.03f, 0.004f)
        .Box(new(0, 0.012f, 0), new(0.92f, PageTop - 0.012f, 0.81f), White, 0.003f)
        .At(new(0, PageTop, 0.005f), page => page.Decal(default, new(0.88f, 0.76f), NightSky), pitch: -90)
        .Row(new(0, 0.02f, -0.41f), 14, new(0.062f, 0, 0), _ => coil => coil
            .At(default, ring => ring.Ring(default, 0.026f, 0.005f, Gold.Metal), yaw: 80))
        .Repeat(Gaps.Length, i => s.At(OnPage(i) with { Y = PageTop }, gap => gap
            .PrintOnTop(default, Gaps[i].Cut.Outline.Scaled(0.97f, 0.97f), Cream, 2)
            .PrintOnTop(default, Gaps[i].Cut.Outline.Scaled(0.88f, 0.88f), Lavender, 3), Gaps[i].Yaw));

    /// <summary>Printed card with the stickers cut into it. Where one has been peeled, the glossy backing shows inside its cut line.</summary>
    static void Sheet(Shape s) => s
        .Pad(default, new(0.96f, Paper, 0.51f), Plum, 0.035f, 0.001f)
        .At(new(0, Paper, 0), card => card.Decal(default, new(0.93f, 0.48f), SheetCard), pitch: -90)
        .Repeat(Gaps.Length, i => s.At(OnSheet(i) with { Y = Paper }, gap => gap
            .PrintOnTop(default, Gaps[i].Cut.Outline.Scaled(1.03f, 1.03f), Plum.Lighter(0.2f), 2)
            .PrintOnTop(default, Gaps[i].Cut.Outline, Lavender.Lighter(0.6f).Gloss, 3)
            .PrintOnTop(default, Sheen(Gaps[i].Cut.Outline), White, 4)))
        .PrintOnTop(new(0, Paper, 0.218f), Outline.Text("Night sky friends", 0.04f), Plum, 2)
        .Mirrored(side => side.PrintOnTop(new(0.31f, Paper, 0.218f), Outline.Star(0.022f), Butter, 2));

    /// <summary>Two slanting glints, cut to the gap.</summary>
    static Outline Sheen(Outline gap)
    {
        // Two upright bars, a wide and a narrow one, are turned together by -35 degrees.
        var glints = Outline.Rectangle(0.035f, 0.5f).Moved(-0.035f, 0).With(Outline.Rectangle(0.012f, 0.5f).Moved(0.012f, 0)).Turned(-35);
        // Taking away from the gap whatever lies outside the glints leaves their overlap, so no
        // glint crosses the cut line.
        return gap.Without(gap.Without(glints));
    }

    /// <summary>
    /// Every fourth motif is a heart and the rest are sparkles, while white and butter alternate,
    /// so the hearts, at even i, come out white.
    /// </summary>
    static Coat SheetCard => Art.Paint(nameof(SheetCard), 0.93f / 0.48f, p => p
        .Gradient(Lilac, Petal)
        .Repeat(40, i => p.Motif(i % 4 == 0 ? Motifs.Heart : Motifs.Sparkle, Shape.Scatter(i, 5) * 100, Shape.Scatter(i, 6) * 52, 1.6f + i % 3, i % 2 == 0 ? White : Butter)), pixels: 480);
}
