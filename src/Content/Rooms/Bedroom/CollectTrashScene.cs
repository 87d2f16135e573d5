/*
 * Sets up a mini-game in which sixteen pieces of litter are dragged from a rug into a bin. Build
 * places the bin, has AddCatcher fit it with solid walls and triggers, lays the litter out on
 * Grid, and gives the executor a mover whose limits end at the bin. The bin's visible shape and
 * its colliders are separate and both follow from Radius and Height, so a change to one has to be
 * matched in the other. Mess, Corner and Icon are only drawn.
 */
using OrmitGames.MiniGames.CollectTrash;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.Rubbish;

namespace OrmitGames.Content.Rooms;

/// <summary>What is left on the rug after an evening of snacks and first drafts.</summary>
sealed class CollectTrashScene() : MiniGameScene("Bin the litter", BedroomSpots.CollectTrash)
{
    /// <summary>In metres.</summary>
    const float Radius = 0.165f, Height = 0.28f, BinZ = -0.4f, Lift = 0.32f, HalfWidth = 0.4f, Nearest = 0.66f;

    /// <summary>
    /// The pieces in play and those in Mess share this scale, so they are the same size in both.
    /// </summary>
    const float LitterScale = 0.72f;
    /// <summary>
    /// The wall plates overlap with eight of them. With six, each would have to be about 0.17 wide,
    /// more than the 0.14 they get in AddCatcher, and gaps would open.
    /// </summary>
    const int Staves = 8;

    static readonly FloorGrid Grid = new(4, -0.1f, new(0.205f, 0.225f), Stray: 0.024f, Turn: 60);

    /// <summary>
    /// Mess and Icon take pieces by index, and Build's hint looks for number 6, so the order
    /// matters and the list can't be shorter than eleven.
    /// </summary>
    static readonly Prop[] Litter =
    [
        SweetWrapper(Rose), PaperBall(White, 1), SodaCan(Cherry), PaperBall(Butter, 2),
        CrispBag(Denim), AppleCore, PaperBall(White, 3), JuiceBox,
        PaperBall(Petal, 4), TakeawayCup, BananaPeel(0), SweetWrapper(Plum),
        SodaCan(Leaf), PaperBall(White, 5), CrispBag(Cherry), PaperPlane,
    ];

    /// <summary>
    /// The second profile runs from the rim down to a floor at 0.02 and forms the inside. The wrap
    /// follows the outer taper just clear of it: its radius is 0.145 where the bin's is about
    /// 0.1436, and 0.163 where the bin's is about 0.1614.
    /// </summary>
    static readonly Prop Bin = s => s
        .Lathe(default, Coral.Satin, (0, 0), (Radius - 0.025f, 0), (Radius, Height))
        .Lathe(default, Petal.Above(Coral.Darker(0.4f)), (Radius - 0.006f, Height), (Radius - 0.03f, 0.02f), (0, 0.02f))
        .Hoop(new(0, Height, 0), Radius, 0.013f, White.Satin)
        .Hoop(new(0, 0.012f, 0), Radius - 0.026f, 0.012f, White.Satin)
        .Wrap(new(0, 0.04f, 0), Radius - 0.02f, 0.2f, Art.Tile(nameof(Bin), 0.13f, p => p
            .Fill(Coral).Motif(Motifs.Star, 25, 25, 38, Butter).Motif(Motifs.Sparkle, 75, 75, 26, White), 96), topRadius: Radius - 0.002f);

    static readonly Prop Mess = s => s.Detail(0.5f, mess => mess
        .At(new(0.24f, 0, -0.16f), Litter[2], yaw: 40, scale: LitterScale)
        .At(new(0, 0, -0.08f), Litter[1], scale: LitterScale)
        .At(new(-0.2f, 0, 0.02f), Litter[4], yaw: -25, scale: LitterScale)
        .At(new(0.2f, 0, 0.1f), Litter[10], scale: LitterScale)
        .At(new(0.02f, 0, 0.2f), Litter[0], yaw: 20, scale: LitterScale)
        .At(new(-0.24f, 0, 0.22f), Litter[3], scale: LitterScale));

    /// <summary>
    /// The floor is lowered by 0.015 and the picture raised by as much, so the picture lies at y 0,
    /// level with the litter.
    /// </summary>
    static readonly Prop Corner = s => s
        .At(new(0, -0.015f, 0), floor => floor
            .At(new(0, 0, 0.24f), Props.RoundRug(0.6f, Teal.Lighter(0.2f), Cream, Mint))
            .At(new(0, 0.015f, 0.24f), NightSky)
            .At(new(0.46f, 0, -0.47f), Props.Chest(Maple, Lilac, new(0.42f, 0.36f, 0.26f), drawers: 2))
            .At(new(0.36f, 0.36f, -0.44f), Props.Mug(Denim, Cocoa), yaw: 30)
            .At(new(-0.36f, 0, -0.47f), Props.Plant(Mustard), scale: 0.48f)
            .At(new(0, 0.92f, -0.6f), Props.FairyLights(1.2f))
            .Add(Backdrops.WallAndFloor(BedroomDecor.Style, behind: 0.62f, span: 2.2f)));

    /// <summary>The rug's own picture, which the litter hides: a moon among stars and clouds inside a ring of hearts.</summary>
    static void NightSky(Shape s) => s
        .Around(28, edge => edge.PrintOnTop(new(0, 0, 0.55f), Outline.Circle(0.016f), Cream))
        .Repeat(14, i => s.At(default, ring => ring.PrintOnTop(new(0, 0, 0.45f), Outline.Heart(0.05f), i % 2 == 0 ? Rose : Coral), yaw: i * 360f / 14))
        .PrintOnTop(default, Outline.Flower(0.36f, 18, 0.08f), Mint.Lighter(0.35f))
        .PrintOnTop(new(0.02f, 0, -0.02f), Outline.Svg(Motifs.Moon, 0.3f), Butter, 2)
        .PrintOnTop(new(-0.17f, 0, 0.12f), Outline.Svg(Motifs.Puff, 0.12f), White, 2)
        .PrintOnTop(new(0.2f, 0, -0.17f), Outline.Svg(Motifs.Puff, 0.09f), White, 2)
        .Repeat(9, i => s.PrintOnTop(new(MathF.Sin(i * 0.7f + 1) * (0.2f + i % 3 * 0.045f), 0, MathF.Cos(i * 0.7f + 1) * (0.2f + i % 3 * 0.045f)),
            Outline.Star(0.022f + i % 2 * 0.012f), i % 3 == 0 ? White : Lemon, 2));

    public override Prop Icon => s => s.Add(Bin).At(new(0.04f, Height - 0.03f, 0), Litter[1], scale: 1.2f).At(new(-0.07f, Height, 0), Litter[3]);

    protected override void Build(MiniGameTree game)
    {
        var bin = game.Root.Place("Bin", Bin, Metres(0, 0, BinZ));
        AddCatcher(bin);
        // Reach is 0.05 wider than the mover's limits at the sides and front, and at the back it
        // takes in the whole bin.
        var reach = Bounds.Between(Metres(-HalfWidth - 0.05f, -0.1f, BinZ - Radius), Metres(HalfWidth + 0.05f, 1, Nearest + 0.05f));
        // The index goes into the name, by which the hint below finds its piece. Grid's positions
        // are passed on without Metres, unlike the others here.
        foreach (var (index, prop) in Litter.Index())
            game.Scenery.AddDropItem($"Litter {index}", prop, new TrashItem { Reach = reach }, Grid.Position(index), Grid.Euler(index), LitterScale);
        game.Scenery.AddFloorCollider();
        game.Untidy.Place("Litter", Mess);

        // Lift carries a piece at 0.32, over the rim at 0.28, and MinZ stops it above the middle
        // of the bin, so it can't be taken past it.
        game.Play(
            new CollectTrashMiniGameExecutor { BinTransform = bin.Transform },
            new CollectTrashMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = Metres(0, Lift, 0),
                MinX = -HalfWidth * Shape.Metre,
                MaxX = HalfWidth * Shape.Metre,
                MinZ = BinZ * Shape.Metre,
                MaxZ = Nearest * Shape.Metre,
            },
            new ItemEventLevelCompletedHandler());
        game.Bar = new ItemEventProgressBar();
        game.Surround(Corner);
        game.View(Metres(0, 0, -0.25f), width: 0.92f * Shape.Metre, pitch: 58);
        game.Root.AddSlideHint(game.Scenery.Transform.Find("Litter 6")!, bin.AddChild("Mouth", Metres(0, Height, 0)));
    }

    /// <summary>Walls and a floor that hold the heap, round a trigger that starts far enough down that nothing on the rim touches it.</summary>
    static void AddCatcher(SceneObject bin)
    {
        // This trigger runs from 0 to 0.23, which is 0.05 below the rim. The post after it runs
        // from 0.14 to 0.42 and so stands out above the rim.
        bin.Add(new BoxCollider { Center = Metres(0, Height / 2 - 0.025f, 0), Size = Metres(Radius, Height - 0.05f, Radius), IsTrigger = true });

        // The heap may grow above that, so a slim post in the middle catches what is dropped on top of it.
        bin.Add(new BoxCollider { Center = Metres(0, Height, 0), Size = Metres(0.05f, Height, 0.05f), IsTrigger = true });
        bin.Add(new TrashBin { Renderer = bin.Need<MeshView>(), Particle = Particles.Template<ItemParticle>(), Radius = Radius * Shape.Metre });
        // The top of this block is at 0.02, the height of the bin's drawn inner floor, and the
        // rest reaches below the bin.
        bin.AddChild("Floor").Add(new BoxCollider { Center = Metres(0, -0.03f, 0), Size = Metres(2 * Radius, 0.1f, 2 * Radius) });
        for (int i = 0; i < Staves; i++)
        {
            // The outer child turns about the bin's axis in steps of 45 degrees, and the inner one
            // then moves out along its own z. The tilt of 5 degrees matches the bin's taper, 0.025
            // outwards over a height of 0.28.
            var stave = bin.AddChild("Stave", euler: new(0, i * 360f / Staves, 0)).AddChild("Wall", Metres(0, Height / 2, Radius - 0.016f), new(5, 0, 0));
            // Each plate is 0.14 wide, while an eight-sided ring at this radius needs about 0.123,
            // so the corners stay closed even at the wider top. Without friction, litter slides
            // down the wall instead of sticking to it.
            stave.Add(new BoxCollider { Size = Metres(Radius * 0.85f, Height, 0.02f), Friction = 0 });
        }
    }
}
