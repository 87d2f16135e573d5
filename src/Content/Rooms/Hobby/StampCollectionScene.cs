using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A little writing desk with a stamp album lying open on it, its eight pockets empty, and the stamps strewn round it. Each stamp is
/// dragged into a pocket, any pocket, and straightens as it is lifted; once all are in, the finish button ends it.
/// </summary>
/// <remarks>
/// The stamps stand under the album's item parent from the start, since one taken out of a pocket goes there: so their saved local poses
/// are always in the same frame, and a finished album comes back from them alone.
/// </remarks>
sealed class StampCollectionScene() : MiniGameScene("Fill the stamp album", HobbySpots.StampCollection)
{
    /// <summary>In metres: the desk, the open album, a page's lift over the desk, a stamp and its paper, and a pocket's frame.</summary>
    const float DeskWidth = 0.62f, DeskDepth = 0.44f, DeskTop = 0.7f, AlbumWidth = 0.42f, AlbumDepth = 0.28f, AlbumZ = -0.065f, Page = 0.016f,
        StampWidth = 0.055f, StampLength = 0.066f, Paper = 0.0015f, PocketWidth = 0.074f, PocketLength = 0.088f, Mount = 0.015f;

    /// <summary>In metres: how far over the page a pocket's print reaches, its three layers of ink. A stamp lies on them.</summary>
    const float PrintedOver = 0.0026f;

    /// <summary>In metres from the album's middle: its pockets, column by column across both pages.</summary>
    static readonly float[] PocketX = [0.155f, 0.055f, -0.055f, -0.155f], PocketZ = [-0.065f, 0.065f];

    /// <summary>Each stamp's picture, and where it lies strewn about the desk, in metres from the desk top's middle, and its turn.</summary>
    static readonly (string Name, Color Ground, Color Ink, string Motif, float X, float Z, float Yaw)[] Stamps =
    [
        ("Moon stamp", Navy, Lemon, Motifs.Moon, 0.25f, 0.155f, 14),
        ("Heart stamp", Coral, Cream, Motifs.Heart, 0.15f, 0.145f, -9),
        ("Cat stamp", Mustard, Cocoa, Motifs.Cat, 0.05f, 0.16f, 22),
        ("Fish stamp", Teal, White, Motifs.Fish, -0.05f, 0.145f, -18),
        ("Blossom stamp", Rose, White, Motifs.Blossom, -0.15f, 0.16f, 7),
        ("Paw stamp", Sky, Navy, Motifs.Paw, -0.25f, 0.15f, -13),
        ("Star stamp", Plum, Butter, Motifs.Star, 0.263f, -0.13f, -24),
        ("Sprig stamp", Mint, Pine, Motifs.Sprig, 0.265f, -0.01f, 31),
    ];

    static readonly UnpackSetting Setting = UnpackFeel.Lifted(0.02f) with
    {
        RotateToSlotRotation = true,
        SlotRangeMax = 0.045f * Shape.Metre,
        ItemCastRadius = 0.01f * Shape.Metre,
        ItemVelocity = 9,
        ItemOffset = 0.012f,
        AnimJumpDelayedSetting = new() { Interval = 0.05f, JumpPower = 0.12f, Duration = 0.15f, SortingOrder = [SortType.ReverseX] },
    };

    static readonly Prop Desk = Props.Table(Patterns.Grain(HobbyDecor.Wood), HobbyDecor.Wood.Darker(0.12f).Satin, DeskWidth, DeskTop, DeskDepth);

    /// <summary>Lying open, its spine along z: two cream pages on a teal cover.</summary>
    static readonly Prop Album = s => s
        .Pad(default, new(AlbumWidth + 0.02f, 0.006f, AlbumDepth + 0.02f), Teal.Satin, 0.02f, 0.003f)
        .Mirrored(side => side.At(new(AlbumWidth / 4, 0.006f, 0), page => page
            .Pad(default, new(AlbumWidth / 2 - 0.006f, Page - 0.006f, AlbumDepth), Cream, 0.01f, 0.002f)
            .PrintOnTop(new(0, Page - 0.006f + 0.0004f, 0), Outline.Rectangle(AlbumWidth / 2 - 0.03f, AlbumDepth - 0.024f, 0.006f)
                .Without(Outline.Rectangle(AlbumWidth / 2 - 0.034f, AlbumDepth - 0.028f, 0.005f)), Mustard.Mix(Cream, 0.3f))))
        .Box(new(0, 0.004f, 0), new(0.012f, Page - 0.004f, AlbumDepth), Teal.Darker(0.15f), 0.004f)
        .PrintOnTop(new(0.105f, Page + 0.0004f, -AlbumDepth / 2 + 0.024f), Outline.Text("Snowdrop post", 0.012f), Teal, 2);

    /// <summary>A pocket: a dark frame with a mount at each corner, and the page a shade deeper inside it. An outline's y is the world's -z.</summary>
    static readonly Prop Pocket = s => s
        .PrintOnTop(default, Outline.Rectangle(PocketWidth, PocketLength, 0.004f), Cocoa.Mix(Cream, 0.35f))
        .PrintOnTop(default, Outline.Rectangle(PocketWidth - 0.005f, PocketLength - 0.005f, 0.003f), Linen.Darker(0.08f), 2)
        .Repeat(4, i => s.PrintOnTop(new(Sign(i % 2) * (PocketWidth / 2 - 0.003f), 0, Sign(i / 2) * (PocketLength / 2 - 0.003f)),
            Outline.Polygon((0, 0), (-Sign(i % 2) * Mount, 0), (0, Sign(i / 2) * Mount)), Cocoa.Mix(Cream, 0.2f), 3));

    static readonly Outline Edge = Perforated(StampWidth, StampLength);

    static readonly Prop[] Looks = [.. Stamps.Select(stamp => StampOf(stamp.Ground, stamp.Ink, stamp.Motif))];

    /// <summary>A magnifier and tweezers, which stay on the desk beside the album.</summary>
    static readonly Prop Tools = s => s
        .At(new(-0.265f, 0, 0.045f), glass => glass
            .Hoop(new(0, 0.006f, 0), 0.033f, 0.006f, Cocoa.Satin)
            .Disc(new(0, 0.003f, 0), 0.03f, 0.004f, Ice.Glass)
            .Rod(new(0, 0.005f, -0.038f), new(0, 0.005f, -0.1f), 0.007f, Coral.Satin), yaw: 8)
        .At(new(-0.275f, 0, -0.15f), tweezers => tweezers
            .Rod(new(0, 0.003f, -0.045f), new(0.004f, 0.003f, 0.045f), 0.0025f, Silver.Metal)
            .Rod(new(0, 0.003f, -0.045f), new(-0.004f, 0.003f, 0.045f), 0.0025f, Silver.Metal), yaw: -10);

    /// <summary>A torn envelope that the stamps came in, lying where they were tipped out.</summary>
    static readonly Prop Envelope = s => s.At(new(0.05f, 0, 0.02f), Rubbish.Envelope, yaw: -8, scale: 0.55f);

    public override Prop Icon => s => s.At(default, Looks[0], pitch: 60).At(new(0.04f, 0.01f, 0.02f), Looks[1], yaw: 20, pitch: 60);

    protected override void Build(MiniGameTree game)
    {
        game.CloseUp();
        game.Root.Place("Desk", Desk);
        var top = game.Root.AddChild("Desk top", Metres(0, DeskTop, 0));
        var album = top.Place("Album", Album, Metres(0, 0, AlbumZ));
        top.Place("Tools", Tools);
        top.AddChild("Drag surface", Metres(0, Page, 0)).Add(new BoxCollider { Size = Metres(3, 0.01f, 3), IsTrigger = true }).Object.Layer = Layers.Surface;

        var stamps = top.AddChild("Stamps");
        var pockets = album.AddChild("Pockets", Metres(0, Page, 0));
        var slotifier = pockets.Add(new SlotifierBase { ItemParentTransform = stamps.Transform });
        foreach (float z in PocketZ)
            foreach (float x in PocketX)
            {
                var frame = pockets.Place("Pocket", Pocket, Metres(x, 0, z));
                slotifier.Slots.Add(frame.AddChild("Slot", Metres(0, PrintedOver, 0)).Add(new SlotBase()));
            }

        var items = Stamps.Select((stamp, i) => AddStamp(stamps, stamp.Name, Looks[i], Metres(stamp.X, 0, stamp.Z), stamp.Yaw)).ToList();
        game.Untidy.Place("Envelope", Envelope, Metres(0, DeskTop, DeskDepth / 2 - 0.03f));

        var checker = new SlottedItemsCompletedHandler { FinishButton = game.Hud.CompleteButton! };
        checker.FinishButton.Button.OnClick.Wire(checker.OnFinish);
        game.Play(new MiniGameExecutor(), new SlotifierUnpackMover { Slotifier = slotifier, Setting = Setting, RefRotation = pockets.Transform }, checker);
        game.Root.AddSlideHint(items[2], slotifier.Slots[5]);
        game.View(Metres(0, DeskTop, -0.1f), width: 0.66f * Shape.Metre, pitch: 70);
    }

    /// <summary>Lying flat, its pivot at its foot, so that it lands on a pocket's page.</summary>
    static UnpackItemBase AddStamp(SceneObject parent, string name, Prop look, Vector3 at, float yaw)
    {
        var root = parent.AddChild(name, at, new(0, yaw, 0));
        var mesh = root.Place("Mesh", look);
        var item = root.Add(new UnpackItemBase
        {
            SetTargetSizeAtAwake = false,
            ColliderSizeMultiplier = new(1, 4, 1),
            ObjectsToHideWhileMovement = [UnpackFeel.AddLanding(root, mesh.MeshBounds.Center, 0.25f)],
        });
        item.GenerateAndSetColliderSize();
        item.SetBaseMockSettings();
        return item;
    }

    /// <summary>Paper with a perforated edge round a coloured picture, a white margin and its value.</summary>
    static Prop StampOf(Color ground, Color ink, string motif) => s => s
        .Slab(default, Edge, Paper, White.Satin, 0.0005f)
        .PrintOnTop(new(0, Paper, 0), Outline.Rectangle(StampWidth - 0.011f, StampLength - 0.011f, 0.001f), ground, 1)
        .PrintOnTop(new(0, Paper, -0.002f), Outline.Svg(motif, 0.026f), ink, 2)
        .PrintOnTop(new(0.011f, Paper, 0.019f), Outline.Text("5", 0.008f), ink, 3);

    /// <summary>A rectangle with half-round bites all along its sides, as torn from a sheet.</summary>
    static Outline Perforated(float width, float length)
    {
        const float Bite = 0.0022f, Step = 0.0062f;
        var edge = Outline.Rectangle(width, length);
        for (float x = -width / 2 + Step / 2; x < width / 2; x += Step)
            edge = edge.Without(Outline.Circle(Bite).Moved(x, length / 2)).Without(Outline.Circle(Bite).Moved(x, -length / 2));
        for (float y = -length / 2 + Step / 2; y < length / 2; y += Step)
            edge = edge.Without(Outline.Circle(Bite).Moved(width / 2, y)).Without(Outline.Circle(Bite).Moved(-width / 2, y));
        return edge;
    }

    /// <summary>-1 for 0, 1 for 1: the side of a corner along one axis.</summary>
    static float Sign(int side) => side * 2 - 1;
}
