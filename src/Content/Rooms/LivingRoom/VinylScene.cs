/*
 * Builds a record-filing game with two stages on one rug: sleeves go into a rack, then a record
 * goes onto a player. Build lays out the sleeves, the cabinet that receives them, the player and
 * the record, and gives Play one mover for each stage, with a second camera pose for the player.
 * Filed supplies the rack positions to both the cabinet and the tidy miniature, and Gap spaces
 * both the rack model and the cabinet, so picture and play agree.
 */
using OrmitGames.MiniGames.Vinyl;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.Records;

namespace OrmitGames.Content.Rooms;

/// <summary>An evening's listening, left all over the rug before the rack and the player.</summary>
sealed class VinylScene() : MiniGameScene("File the records", LivingRoomSpots.Vinyl)
{
    const float FrameSide = 0.3f, FieldOfView = 28, Gap = 0.052f, PlayerYaw = 8, ArmRestYaw = -36, InRoom = 0.88f, RugTop = 0.016f;

    static readonly Vector3 RackAt = new(0.28f, 0, 0.18f), PlayerAt = new(-0.19f, 0, 0);

    /// <summary>Where each sleeve lies, and its yaw as y.</summary>
    static readonly Vector3[] Strewn =
    [
        new(0.01f, 12, 0.56f), new(0.33f, -14, 0.52f), new(-0.32f, -20, 0.5f), new(0.2f, 24, 0.85f),
        new(-0.19f, -10, 0.86f), new(0.29f, -12, 1.17f), new(-0.01f, 16, 1.2f), new(-0.3f, 8, 1.16f),
    ];

    static readonly Prop EmptyRack = Rack(Sleeves.Count, Gap);

    /// <summary>
    /// A miniature has no player object to act as parent, so the arm's pivot is added to PlayerAt
    /// by hand. In play the arm is a child of the player and ArmPivot is used alone.
    /// </summary>
    static readonly Prop Untidy = Miniature(InRoom, s => s
        .At(RackAt, EmptyRack).At(PlayerAt, Player)
        .At(PlayerAt + ArmPivot, Arm, yaw: ArmRestYaw)
        .Repeat(4, i => s.At(new(0.27f - i * 0.13f, 0.16f + i % 2 * 0.03f, i % 2 * 0.1f), Sleeves[i], yaw: i * 37 - 30, pitch: i * 6 - 84)));

    static readonly Prop Tidy = Miniature(InRoom, s => s
        .At(RackAt, EmptyRack).At(PlayerAt, Player).At(PlayerAt + ArmPivot, Arm).At(PlayerAt + Vector3.Up * PlatterTop, Record)
        .Repeat(Sleeves.Count, i => s.At(Filed(i), Sleeves[i])));

    /// <summary>
    /// The room is lowered by the rug's thickness so that y = 0 is the rug's top, where the rack,
    /// player and sleeves stand. The rack is added outside the lowered group for that reason.
    /// </summary>
    static readonly Prop Surroundings = s => s
        .At(new(0, -RugTop, 0), floor => floor
            .Add(Backdrops.WallAndFloor(LivingRoomDecor.Style, behind: 0.52f))
            .At(new(0, 0, 0.6f), Props.Rug(Patterns.Sprinkled(Cream, Blush, Motifs.Diamond, 0.2f), Peach, 1.16f, 1.8f))
            .At(new(0.5f, 0, -0.37f), Props.SnakePlant(Mustard), scale: 0.7f)
            .At(new(-0.56f, 0, -0.3f), LivingRoomDecor.Guitar, yaw: 15, scale: 0.85f)
            .At(new(0.14f, 0, -0.39f), LivingRoomDecor.Pumpkin, scale: 0.7f)
            .At(new(0.19f, 0.705f, -0.485f), FramedRecord(GoldRecord, Plum), roll: -3, scale: 0.8f)
            .At(new(-0.17f, 0.705f, -0.485f), FramedRecord(Record, Blush), roll: 3, scale: 0.8f))
        .At(RackAt, EmptyRack);

    /// <summary>A record framed for the wall, on a coloured board; the frame's back is on the origin.</summary>
    static Prop FramedRecord(Prop record, Color board) => s => s
        .Add(Props.Frame(FrameSide, FrameSide, 0.025f, 0.03f, White.Satin))
        .Box(new(0, 0.025f, 0.004f), new(FrameSide - 0.05f, FrameSide - 0.05f, 0.01f), board, 0)
        .At(new(0, FrameSide / 2, 0.016f), record, pitch: 90, scale: 0.8f);

    /// <summary>
    /// The three rings have outer radii 0.12, 0.098 and 0.076, each 0.003 wide, and are printed at
    /// 0.006, the disc's top.
    /// </summary>
    static void GoldRecord(Shape s) => s
        .Disc(default, 0.13f, 0.006f, Gold.Metal)
        .Repeat(3, i => s.PrintOnTop(new(0, 0.006f, 0), Outline.Circle(0.12f - i * 0.022f).Without(Outline.Circle(0.117f - i * 0.022f)), Mustard))
        .PrintOnTop(new(0, 0.006f, 0), Outline.Circle(0.045f), Cream)
        .PrintOnTop(new(0, 0.006f, 0), Outline.Star(0.03f), Coral, 2);

    public override Prop Icon => s => s.At(new(0.04f, 0, 0.02f), Sleeves[5]).At(new(-0.11f, 0, 0), Record, pitch: 90);

    protected override void Build(MiniGameTree game)
    {
        var play = game.Scenery;
        game.Surround(Surroundings);
        game.Untidy.Place("Heap", Untidy);
        game.Tidy.Place("Full rack", Tidy);

        // Strewn and Sleeves must be equally long: each entry takes the sleeve of its index, and
        // the cabinet expects Sleeves.Count. Heights alternate between 0.6 and 1.6 thicknesses,
        // with the first at 2.6, so overlapping sleeves do not share a plane. ToList matters,
        // since a lazy query would add the items again each time it was read.
        var sleeves = Strewn.Select((at, i) => play.AddItem($"Sleeve {i + 1}", Sleeves[i], new VinylBoxItem(),
            Metres(at.X, SleeveThickness * (0.6f + i % 2 + (i == 0 ? 2 : 0)), at.Z), new(-90, at.Y, 0))).ToList();

        // A filed sleeve must not hide the next one from the finger, so none is thicker to it than it looks.
        foreach (var sleeve in sleeves) sleeve.Need<BoxCollider>().Size = sleeve.Object.MeshBounds.Size;
        // Marks where the first sleeve stands. The cabinet works out the other places from this
        // transform and the gap, both in world units.
        var first = play.AddChild("Front place", Filed(0) * Shape.Metre);
        var cabinet = first.Add(new VinylCabinet { ItemCount = Sleeves.Count, OffsetBetweenVinyls = Gap * Shape.Metre, StartTransform = first.Transform });

        var player = play.Place("Player", Player, PlayerAt * Shape.Metre, new(0, PlayerYaw, 0));
        var turntable = player.AddChild("Turntable", Metres(0, PlatterTop, 0));
        var presented = play.AddChild("Presented", Metres(-0.2f, 0.01f, 0.41f));
        // Waits at x = -1.1, beyond the left edge of a starting view that is 1.24 wide and centred
        // on 0.
        var record = play.AddItem("Record", Record, new VinylItem(), Metres(-1.1f, 0.01f, 0.6f));
        var notes = game.Root.AddStream(
            "Notes", ParticleLooks.Notes with { Size = (0.5f, 0.7f), Speed = (1.4f, 2.4f) }, 7, Metres(PlayerAt.X, 0.24f, 0), EmitterShape.Cone(50, 0.8f));
        // The record's spin is tied to the speed of the notes: at speed 1 it turns 200 degrees a
        // second, and DeltaTime keeps that the same at any frame rate.
        notes.Add(new EmitterFollower { Show = speed => record.Transform.Rotate(Vector3.Up * (200 * speed * Clock.DeltaTime)) });

        // The order counts here. This view of the player is set only so that MarkView can keep it
        // as the pose for the second stage, and the next View replaces it with the one the game
        // opens on.
        game.View(Metres(0.02f, 0.5f, -0.3f), width: 0.96f * Shape.Metre, pitch: 40, fieldOfView: FieldOfView);
        var playerView = game.MarkView();
        game.View(Metres(0, 0, 0.4f), width: 1.24f * Shape.Metre, pitch: 54, fieldOfView: FieldOfView);

        game.Play(
            new VinylMiniGameExecutor
            {
                IsCamPerspective = true,
                FieldOfView = FieldOfView,
                VinylCabinet = cabinet,
                VinylCameraPose = playerView,
                MusicalParticle = notes,
            },
            new VinylBoxMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = new(0, 2.9f, 0),
                MinX = -2.2f,
                MaxX = 2.2f,
                MinZ = -1.2f,
                MaxZ = 7.6f,
                VinylCabinet = cabinet,
                AcceptableDistance = 3.3f,
            },
            new VinylMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = new(0, 0.95f, 0),
                MinX = -2.3f,
                MaxX = -0.3f,
                MinZ = 0,
                MaxZ = 3.3f,
                VinylItem = record,
                AcceptableDistance = 1.2f,
                NiddleTransform = player.Place("Arm", Arm, ArmPivot * Shape.Metre, new(0, ArmRestYaw, 0)).Transform,
                MoveTransform = presented.Transform,
                MoveTargetTransform = turntable.Transform,
                RecordPlayer = player.Transform,
            },
            new VinylLevelCompletedHandler { RecordHint = presented.AddSlideHint(presented, turntable) });
        // List positions start at 0 and names at 1, so this is "Sleeve 5".
        game.Root.AddSlideHint(sleeves[4], play.AddChild("Rack", RackAt * Shape.Metre));
    }

    /// <summary>
    /// Later places step back along -z: place 0 is at z = 0.18 and place 7 at 0.18 - 0.364 =
    /// -0.184. Half the sleeve's size is added because a sleeve is positioned by its centre.
    /// </summary>
    static Vector3 Filed(int place) => RackAt + new Vector3(0, RackFloor + SleeveSize / 2, -place * Gap);
}
