using OrmitGames.MiniGames.TreeDecoration;
using static OrmitGames.Content.FirTree;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A bare fir in a red pot in the back corner, with golden hooks glinting where its ornaments go. In play a row of open ornament boxes
/// stands on the floor before it: a press on a box takes out its next ornament, which is hung on any free hook; a drag high on the screen
/// turns the tree, and one low slides the row. Once every hook holds one, the market offers a topper for its tip.
/// </summary>
sealed class TreeDecorationScene() : MiniGameScene("Decorate the tree", ChristmasSpots.TreeDecoration)
{
    /// <summary>In metres. The row of boxes stands on the floor before the tree, a gap between its boxes.</summary>
    const float StripFront = 0.62f, BoxGap = 0.05f, PileLift = 0.02f;

    /// <summary>
    /// Rings of hooks this far apart up the tree, from the trunk's foot, so that the first, in the pot, is empty and the others each stand
    /// a little above a tier's hem; hooks this far apart round each ring, and this far out from the boughs.
    /// </summary>
    const float RingStep = 0.3f, HookStep = 0.3f, HookOut = 0.05f;

    static readonly Vector3 BoxSize = new(0.26f, 0.09f, 0.2f);

    /// <summary>Let go over the boxes, an ornament goes back; the hooks are far enough apart for a long reach.</summary>
    static readonly UnpackSetting Setting = UnpackFeel.Hung(0.05f, reach: 0.22f, destroyBelow: 0.1f) with
    {
        FinishDelay = 0.8f,
        AnimJumpDelayedSetting = new() { Interval = 0.05f, JumpPower = 0.12f, Duration = 0.16f, SortingOrder = [SortType.SortY] },
    };

    /// <summary>Each box, its lacquer, its label, and the ornaments that it hands out in turn.</summary>
    static readonly (string Name, Color Lacquer, string Label, (string Name, Prop Prop)[] Things)[] Boxes =
    [
        ("Baubles", Cherry, "BAUBLES", [("Red bauble", Bauble(Cherry, Gold)), ("Gold bauble", Bauble(Gold, White)), ("Blue bauble", Bauble(Denim, Silver))]),
        ("Bells", Pine, "BELLS", [("Gold bell", Bell(Gold, Cherry)), ("Silver bell", Bell(Silver, Pine))]),
        ("Canes", Navy, "CANES", [("Red cane", Cane(Cherry)), ("Green cane", Cane(Leaf))]),
        ("Stars", Plum, "STARS", [("Gold star", LittleStar(Gold)), ("Silver star", LittleStar(Silver))]),
        ("Cones", Caramel, "CONES", [("Pine cone", PineCone(frosted: false)), ("Frosted cone", PineCone(frosted: true))]),
    ];

    /// <summary>What the market offers for the tip: free, for coins and for an advert.</summary>
    static readonly (string Name, Prop Prop, float Price)[] Toppers = [("Star topper", StarTopper, 0), ("Angel topper", AngelTopper, 80), ("Bow topper", BowTopper, 0)];

    public override Prop Icon => s => s.At(default, Fir, scale: 0.5f).At(new(0, 0.92f * 0.5f, 0), StarTopper, scale: 0.5f)
        .At(new(0.1f, 0.5f, 0.2f), Bauble(Cherry, Gold), scale: 0.6f).At(new(-0.12f, 0.38f, 0.22f), Bauble(Denim, Silver), scale: 0.6f);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Pot", Pot);
        var tree = game.Root.AddChild("Fir");
        tree.Place("Boughs", Fir);
        tree.Add(new MeshCollider { Mesh = Shape.Build(Envelope), IsConvex = true }).Object.Layer = Layers.Surface;
        var ornaments = tree.AddChild("Ornaments").Transform;
        var topper = tree.AddChild("Topper place", Metres(0, Tip - 0.02f, 0)).Transform;
        var slotifier = AddHooks(tree, ornaments);
        // Off the boughs an ornament is carried over an upright sheet through the trunk.
        game.Root.AddChild("Drag surface", Metres(0, 1, 0)).Add(new BoxCollider { Size = Metres(4, 4, 0.01f), IsTrigger = true }).Object.Layer = Layers.Surface;
        game.Untidy.Place("Closed boxes", ClosedBoxes, Metres(0.3f, 0, 0.3f));

        var strip = game.Scenery.AddChild("Strip", Metres(-2 * (BoxSize.X + BoxGap), 0, StripFront));
        var slider = strip.Add(new BasicObjectMover
        {
            MovePivot = strip.AddChild("Pivot").Transform,
            Prefabs = [.. Boxes.Select(box => Box(box.Name, box.Lacquer, box.Label))],
            Gap = BoxGap * Shape.Metre,
            EndGap = 0.15f * Shape.Metre,
            ItemGroups = [.. Boxes.Select(box => new MoverItemGroup(
                [.. box.Things.Select(thing => GridBoardScene.Look(thing.Prop))], 4, new Vector2(0.12f, 0.1f) * Shape.Metre, new Vector2(0.1f, 0.08f) * Shape.Metre,
                new Vector2(0.12f, 0.15f) * Shape.Metre, new(15, 30, 10)))],
        });
        slider.InstantiatePrefabs();
        slider.InstantiateItems();
        var places = slider.MovePivot.Children;
        foreach (var place in places) place.Find(BasicObjectMover.PileName)!.LocalPosition = Metres(0, PileLift, 0);

        AddMarket(game, topper);
        game.Play(
            new TreeDecorationMiniGameExecutor
            {
                GridBoardItemGroups = [.. Boxes.Select(box => new GridBoardItemGroup([.. box.Things.Select(thing => GridBoardScene.Decoration(thing.Name, thing.Prop))]))],
                GroupTransforms = [.. places.Select(place => place.Find("Mouth")!)],
                SpawnOffset = Metres(0, 0.22f, 0.02f),
                // The slotifier's item parent, under the tree, so that what hangs turns with it and is made again where it was saved from.
                LoadingParentTarget = ornaments,
                Tree = tree.Transform,
                SecondCamera = game.AddView("Topper", Metres(0, 1.58f, 0.1f), 1.35f * Shape.Metre, 6),
                ThirdCamera = game.AddView("Decorated", Metres(0, 1.4f, 0.1f), 1.8f * Shape.Metre, 8),
            },
            new GridBoardMover
            {
                Slotifier = slotifier,
                Setting = Setting,
                DragStartThreshold = 30,
                TreeDragThreshold = 0.45f,
                SlotDragThreshold = 0.12f,
                GroupMask = Layers.MaskOf(Layers.Group),
                SlotMover = slider,
                // The row keeps under the finger: a screen unit is 1.66 m / 1080 of the world, and the scaled delta is half the finger's
                // move, in ticks of 1/60 s. The player's right is -x.
                SlotMovementSensitivity = -1.11f,
                TransformToRotate = tree.Transform,
                TreeRotationSensitivity = 24,
                TreeRotationLerp = 0.25f,
            },
            new TreeDecorationLevelCompletedHandler { FinishButton = game.Hud.CompleteButton });
        game.CloseUp();
        game.View(Metres(0, 1.18f, 0.2f), width: 1.66f * Shape.Metre, pitch: 10);
        game.Root.AddSlideHint(places[0].Find("Box")!, slotifier.Slots[0]);
    }

    /// <summary>The hooks round the front and the sides of the tree, a glint at each; those on the sides are hung once the tree is turned.</summary>
    static TreeSlotifier AddHooks(SceneObject tree, Transform ornaments)
    {
        var slotifier = tree.Add(new TreeSlotifier
        {
            TreeTarget = tree.Transform,
            TreeLayer = Layers.MaskOf(Layers.Surface),
            ItemParentTransform = ornaments,
            VerticalDistanceInterval = RingStep * Shape.Metre,
            HorizontalDistanceInterval = HookStep * Shape.Metre,
            SlotDirectionLerp = 0.5f,
            MinMaxDegrees = new(0, 80),
            MinMaxDegreesSecondary = new(280, 360),
            Offset = HookOut * Shape.Metre,
        });
        slotifier.GenerateTreeSlots();
        // A hook's glint faces out from the boughs, but stands upright.
        foreach (var slot in slotifier.Slots)
        {
            var glint = slot.Object.Place("Hook", Hook);
            glint.Transform.Rotation = Quaternion.Looking(slot.Transform.Forward with { Y = 0 });
        }
        return slotifier;
    }

    /// <summary>The topper for the tip, from the market.</summary>
    static void AddMarket(MiniGameTree game, Transform place)
    {
        var templates = new SceneObject("Toppers");
        PlaceHolderData[] places = [new(place, place)];
        ButtonData Option(InGameMarketButtonBase button, int offer)
        {
            var (name, prop, price) = Toppers[offer];
            return new(button, [new InGameMarketData(templates.AddItem(name, prop, new Item()), Portrait.Of(prop, 230), price)], places);
        }
        game.Hud.AddMarket(Option(Market.Free(), 0), Option(Market.ForCoins(), 1), Option(Market.ForAdvert(), 2));
    }

    /// <summary>One place on the row: an open ornament box, whose collider is the place's child, and the pile in it.</summary>
    static SceneObject Box(string name, Color lacquer, string label)
    {
        var place = new SceneObject(name);
        var box = place.Place("Box", OrnamentBox(BoxSize, lacquer, Art.Label(label, Cream, lacquer.Darker(0.3f), aspect: 2.8f)));
        // Tall enough to take a press on the ornaments piled in it, and none on the floor below it.
        box.Add(new BoxCollider { Center = Metres(0, BoxSize.Y * 1.2f, 0), Size = BoxSize * Shape.Metre * new Vector3(1.05f, 2.4f, 1.05f), IsTrigger = true });
        GridBoardScene.HandOut(place, box, BoxSize.Y);
        return place;
    }

    /// <summary>Until it is decorated, the tree has only two shut ornament boxes at its foot.</summary>
    static void ClosedBoxes(Shape s) => s
        .At(default, box => box.Tray(default, new(0.26f, 0.1f, 0.2f), Cherry.Gloss, 0.01f, 0.015f).Box(new(0, 0.09f, 0), new(0.27f, 0.03f, 0.21f), Cherry.Darker(0.15f).Gloss, 0.01f), yaw: 15)
        .At(new(-0.05f, 0.12f, 0.01f), box => box.Tray(default, new(0.22f, 0.08f, 0.17f), Pine.Gloss, 0.01f, 0.015f).Box(new(0, 0.07f, 0), new(0.23f, 0.025f, 0.18f), Pine.Darker(0.15f).Gloss, 0.01f), yaw: -10);
}
