/*
 * Builds the scene in which loose school things go into an open backpack. The rows of Things drive
 * it: Open prints a mark on the lining for each row, and Build makes the holders and items from
 * the same rows, so that all three agree on a place. Build sets up the bag first, because the
 * front, the holders and the items hang from it, and then hands them to the executor, the mover
 * and the animator. Packed and Spilt are the small bags for the room.
 */
using OrmitGames.MiniGames.FillBackpack;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.SchoolThings;

namespace OrmitGames.Content.Rooms;

/// <summary>An open backpack on the rug, whose lining shows what goes where. It is played larger than it lies in the room.</summary>
sealed class FillBackpackScene() : MiniGameScene("Pack the school bag", BedroomSpots.FillBackpack)
{
    const float InRoom = 0.52f;

    /// <summary>Things of one kind may take each other's places. One without a kind has only its own.</summary>
    static readonly (string Name, Prop Prop, int? Kind, Vector2 Place, Vector2 Start, float Yaw)[] Things =
    [
        ("Lunchbox", Lunchbox(Berry.Lighter(0.15f)), 0, new(0.14f, -0.1f), new(-0.05f, 0.53f), -12),
        ("Notebook", Notebook(Denim), 1, new(0.18f, 0.175f), new(-0.33f, 0.77f), 14),
        ("Calculator", s => s.At(default, Stationery.Calculator(Mustard), scale: 0.7f), 2, new(-0.215f, -0.005f), new(0.2f, 0.52f), 24),
        ("Juice", JuiceBox(Tangerine), 3, new(-0.07f, -0.05f), new(0.4f, 0.85f), -14),
        ("Apple", Apple, 4, new(-0.165f, -0.21f), new(-0.26f, 0.49f), 0),
        ("Banana", Banana, 5, new(0.05f, -0.265f), new(0.18f, 0.7f), 28),
        ("Red crayon", Crayon(Cherry), 6, new(-0.07f, 0.21f), new(-0.41f, 0.51f), -16),
        ("Green crayon", Crayon(Leaf), 6, new(-0.128f, 0.21f), new(-0.12f, 0.79f), -10),
        ("Blue crayon", Crayon(Aqua), 6, new(-0.186f, 0.21f), new(-0.01f, 0.76f), 14),
        ("Purple crayon", Crayon(Plum), 6, new(-0.244f, 0.21f), new(0.19f, 0.82f), 78),
        ("Ruler", Ruler(Lime), null, new(0.015f, 0.175f), new(0.1f, 0.915f), 86),
        ("Bottle", WaterBottle(Aqua), null, Backpack.SidePocket.XZ, new(0.39f, 0.56f), -14),
    ];

    static readonly Prop Packed = Miniature(InRoom, Backpack.Standing);

    /// <summary>
    /// The lunchbox and the notebook are taken by index, so reordering Things changes what lies
    /// spilt here.
    /// </summary>
    static readonly Prop Spilt = Miniature(InRoom, s => s
        .Add(Backpack.Lying(Backpack.OpenAngle))
        .At(new(0.2f, 0, 0.52f), Things[0].Prop, yaw: 20).At(new(-0.14f, 0, 0.53f), Things[1].Prop, yaw: -30)
        .At(new(0.5f, 0, 0.42f), Apple).At(new(0, Backpack.Floor, 0), Banana, yaw: 40));

    /// <summary>
    /// These positions are the same three numbers that Inside scales for the holders. If one
    /// changes without the other, the marks no longer show where things belong.
    /// </summary>
    static readonly Prop Open = s => s.Add(Backpack.Back).Add(Backpack.Straps).Repeat(Things.Length, i =>
        s.Imprint(new(Things[i].Place.X, Backpack.Floor, Things[i].Place.Y), Things[i].Prop, Backpack.Lining.Mix(Caramel, 0.55f)));

    static readonly Prop Rug = s => s
        .At(new(0, -0.02f, 0), Backdrops.Ground(BedroomDecor.Style.Floor, 2.4f))
        .Pad(new(0, -0.02f, 0.45f), new(1.6f, 0.016f, 2.2f), White, 0.5f)
        .Pad(new(0, -0.02f, 0.45f), new(1.5f, 0.02f, 2.1f), Patterns.Sprinkled(Lavender.Lighter(0.15f), White, Motifs.Sparkle, 0.24f, 0.2f), 0.45f);

    public override Prop Icon => Backpack.Standing;

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Rug);
        var bag = game.Scenery.Place("Open backpack", Open);
        var front = bag.Place("Front", Backpack.Front, Backpack.Hinge * Shape.Metre, new(0, 0, Backpack.OpenAngle)).Transform;
        var holders = bag.Add<TableHolderHandler>();
        // Each kind becomes one holder group with a holder per thing: group 6 gets four, so the
        // crayons can swap places, and groups 0 to 5 get one each. The ruler and the bottle have
        // no kind and are filtered out, which is what makes Kind!.Value valid.
        foreach (var kind in Things.Where(thing => thing.Kind != null).GroupBy(thing => thing.Kind!.Value))
        {
            var group = bag.AddHolderGroup(kind.Key);
            foreach (var thing in kind) group.AddHolder(Inside(thing.Place));
        }
        // A thing without a kind gets Id 0, the same as the lunchbox, so only IsHolderItem tells
        // them apart. ToList runs the lazy query here, so that the items exist before play is set
        // up.
        var items = Things.Select(thing => bag.AddItem(thing.Name, thing.Prop,
            new BackpackItem { IsHolderItem = thing.Kind != null, Id = thing.Kind ?? 0, InitialLocalPosition = Inside(thing.Place) },
            Metres(thing.Start.X, 0, thing.Start.Y), new(0, thing.Yaw, 0))).ToList();

        // Starts at the angle the front was placed with, so that it does not jump, and eases to 0
        // as share goes from 0 to 1.
        var closing = new AuthoredMotion(0.6f, share => front.LocalEulerAngles = new(0, 0, Maths.SmoothStep(Backpack.OpenAngle, 0, share)));
        var animator = new MotionPlayer { Motions = { [FillBackpackMiniGameExecutor.BagClose] = closing } };
        game.Untidy.Place("Spilt backpack", Spilt, Metres(0, 0, -0.06f));
        game.Play(
            new FillBackpackMiniGameExecutor { Bag = game.Tidy.Place("Backpack", Packed).Transform, Animator = animator },
            new FillBackpackMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = new(0, 0.95f, 0),
                MoveYOffset = 0.15f,
                AcceptableDistance = 0.6f,
                BackpackHolderHandler = holders,
            },
            new FillBackpackLevelCompletedHandler(),
            animator);
        game.View(Metres(0, 0, 0.06f), width: 1.02f * Shape.Metre, pitch: 76);
        game.Root.AddSlideHint(items[0], holders.HolderList[0]);
    }

    static Vector3 Inside(Vector2 place) => Metres(place.X, Backpack.Floor, place.Y);
}
