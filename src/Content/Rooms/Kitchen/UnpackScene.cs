/*
 * Builds a mini-game in which crockery comes out of a moving box and is stacked by size in a
 * dresser. Build places the looks for the untidy and the tidy room, then the box, the slots and
 * the camera, and hands them to an executor that spawns the pieces and a mover that drags them. An
 * index into Sets ties the helpers together, since it picks the compartment, the colour of the
 * shelf paper and the GroupID. Shapes are drawn in metres, while scene objects take positions
 * scaled by Shape.Metre or Metres.
 */
using OrmitGames.MiniGames.Unpack;
using static OrmitGames.Content.NestingCrockery;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A dresser with four empty compartments, and a box of crockery that nests in threes. Two mats take what comes out too early.</summary>
sealed class UnpackScene() : MiniGameScene("Nest big to small", KitchenSpots.Unpack)
{
    /// <summary>In metres.</summary>
    const float Width = 0.8f, Depth = 0.3f, Middle = -0.095f, Lower = 0.44f, Pitch = 0.325f, Top = Lower + 2 * Pitch, MatHeight = 0.008f;

    static readonly Color Paint = Mint.Mix(Teal, 0.25f);
    /// <summary>
    /// BoxFoot stays in metres because Mess also adds it to shape positions; ViewTarget is already
    /// scaled, so it must not be multiplied again.
    /// </summary>
    static readonly Vector3 BoxFoot = new(0, 0, 0.15f), ViewTarget = Metres(0, 0.68f, 0);
    /// <summary>
    /// The y is the top face of a mat, where a piece comes to rest. Guides sets it back to 0 to
    /// draw the mat from the floor up.
    /// </summary>
    static readonly Vector3[] Mats = [new(0.325f, MatHeight, 0.15f), new(-0.325f, MatHeight, 0.15f)];

    /// <summary>
    /// Packed refers to these by position, so a new order here also changes which pieces come out
    /// when, and which compartment they belong in.
    /// </summary>
    static readonly (string Name, Func<Color, float, Prop> Make, Color Color)[] Sets =
        [("Bowl", MixingBowl, Coral), ("Dish", BakingDish, Mustard), ("Pot", Casserole, Plum), ("Plate", DeepPlate, Denim)];

    /// <summary>The set and size of each piece, as they come out; 0 is the largest.</summary>
    static readonly (int Set, int Size)[] Packed = [(0, 0), (0, 1), (2, 0), (0, 2), (1, 1), (3, 0), (2, 2), (1, 0), (2, 1), (3, 2), (1, 2), (3, 1)];

    public override Prop Icon => Nest(0);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Dresser", Dresser);
        game.Untidy.Place("Mess", Mess);
        game.Tidy.Place("Crockery", s => s.Detail(0.6f, _ => s.Repeat(Sets.Length, set => s.At(Compartment(set), Nest(set)))).Add(Treats));
        var box = new MovingBox(game, new(new(0.29f, 0.17f, 0.22f), "FRAGILE"), BoxFoot, Sky);
        // The string is made twice as wide as the dresser and then halved by the scale, so it
        // still spans 0.8 m. Its z of 0.08 is 7 mm in front of the top board, whose front edge is
        // at 0.073.
        var lights = game.Scenery.Place("Lights", Props.FairyLights(2 * Width, 4), Metres(0, Top + 0.026f, Middle + Depth / 2 + 0.025f), scale: 0.5f);
        AddSlots(game.Scenery);
        game.Surround(s => s.Add(Backdrops.TableTop(game.Style with { Trim = KitchenDecor.UnitPaint }, Oak, 0.29f, 0.34f, KitchenDecor.Worktop)).Add(Guides));
        game.View(ViewTarget, width: 0.98f * Shape.Metre, pitch: 20);
        // The camera hangs from a pivot at the point it looks at, so turning the rig swings the
        // view round the dresser instead of turning it away.
        var rig = game.Root.AddChild("Camera rig", ViewTarget).Transform;
        game.Camera.Transform.SetParent(rig);

        // The templates go in by the order of Packed, which decides how hard the game is. The
        // middle dish, the small pot and the small plate come out before the piece they belong on,
        // but no more than two of them wait at once, which is as many as there are mats.
        var executor = new UnpackMiniGameExecutor
        {
            PrefabsToSpawn = [.. Packed.Select(piece => Template(piece.Set, piece.Size))],
            SpawnerBox = box.Spawner,
            Openables = box.Flaps,
            SpawnPivot = box.Rest,
            SpawnSlot = game.Scenery.AddChild("Crockery").Transform,
            TutorialExtra = box.AddHint(game.Root.AddChild("First place", Compartment(0) * Shape.Metre)),
            SuccessParticle = Particles.Template<ItemParticle>(),
            FirstObjectsToDeactivate = [lights],
            SecondObjectsToActivate = [lights],
            CameraTransform = rig,
            FirstCamAngle = new(0, 5, 0),
        };
        // The count is read from the executor when the bar asks for it, and the argument is
        // ignored.
        game.Bar = new MiniGameProgressBar { Total = _ => executor.ItemCount };
        // The masks must match the layers given out elsewhere: Item in Template, Slot and Surface
        // in AddSlots, and the box's own layer for taking out the next piece.
        game.Play(
            executor,
            new UnpackMover
            {
                MoveLerp = 0.3f,
                MoveSeqVelocity = 26,
                OffsetIterationsCount = 1,
                MoveMask = Layers.MaskOf(Layers.Surface),
                ItemMask = Layers.MaskOf(Layers.Item),
                SlotMask = Layers.MaskOf(Layers.Slot),
                SpawnMask = Layers.MaskOf(MovingBox.Layer),
            },
            new UnpackLevelCompletedHandler { Exit = box.Exit });
        executor.SetSlots();
    }

    /// <summary>The middle of a compartment's floor: left then right, from below.</summary>
    static Vector3 Compartment(int index) => new(index % 2 == 0 ? 0.192f : -0.192f, Lower + index / 2 * Pitch, Middle + 0.01f);

    /// <summary>
    /// Sizes 0, 1 and 2 give 0.135, 0.106 and 0.077, each 10% lighter than the one before.
    /// </summary>
    static Prop Piece(int set, int size) => Sets[set].Make(Sets[set].Color.Lighter(size * 0.1f), 0.135f - size * 0.029f);

    /// <summary>
    /// NestHeight is in scene units, so it is divided by Shape.Metre to give a step in the metres
    /// that shapes use.
    /// </summary>
    static Prop Nest(int set) => s => s.Repeat(3, size => s.At(new(0, size * CarriedItem.NestHeight / Shape.Metre, 0), Piece(set, size)));

    static UnpackItem Template(int set, int size)
    {
        var root = new SceneObject($"{Sets[set].Name} {size}");
        // The collider has a least size, so that the smallest pieces can still be picked up.
        root.Place("Mesh", Piece(set, size)).WithCollider(atLeast: 0.35f).Layer = Layers.Item;
        // The felt is added here and not in Piece, so the crockery in Nest and Mess goes without
        // it.
        root.Place("Felt", Felt);
        return root.Add(new UnpackItem { GroupID = set, SortID = size });
    }

    /// <summary>The slots are thin, at the front of their places, so that what the finger seems to be over is what it hits.</summary>
    static void AddSlots(SceneObject scenery)
    {
        // The z of 0.14 brings the slot from the compartment's middle to the front edge of the
        // shelves, at 0.055. A slot is as high as Pitch and about half the dresser wide, so
        // neighbours meet and leave no gap between compartments.
        for (int i = 0; i < Sets.Length; i++) AddSlot(Compartment(i), Metres(0, 0.145f, 0.14f), Metres(0.385f, Pitch, 0.01f));
        // These reach up to 0.318, well below the lowest compartment slots, which begin at 0.4225,
        // so a finger is not over both at one height.
        foreach (var mat in Mats) AddSlot(mat, Metres(0, 0.11f, 0), Metres(0.33f, 0.4f, 0.01f));
        // A large tilted sheet in front of all the slots, for the mover's ray to land on wherever
        // the finger goes.
        scenery.AddChild("Drag surface", Metres(0, 0.5f, 0.27f), new(-10, 0, 0))
            .Add(new BoxCollider { Size = Metres(3, 4, 0.1f) }).Object.Layer = Layers.Surface;

        // Takes the position in metres but the centre and size already scaled; mixing these up
        // puts the collider far off.
        void AddSlot(Vector3 at, Vector3 center, Vector3 size)
        {
            var slot = scenery.AddChild("Slot", at * Shape.Metre);
            (slot.Tag, slot.Layer) = (GameplayTags.Slot, Layers.Slot);
            // A trigger can be hit by a ray without pushing the pieces that are moved through it.
            slot.Add(new BoxCollider { Center = center, Size = size, IsTrigger = true });
        }
    }

    static void Felt(Shape s) => s.PrintOnTop(new(0, 0.001f, 0), Outline.Flower(0.055f, 8, 0.2f), Linen);

    /// <summary>
    /// The shelf tops lie at 0.44 and 0.765, the heights Compartment gives for indexes 0 and 1,
    /// then 2 and 3. Below the lower shelf the sides cover only the back part of the depth, which
    /// leaves the front open for the box and the mats. The scallops are 66 mm wide at steps of 63
    /// mm, so they overlap into one unbroken edging.
    /// </summary>
    static void Dresser(Shape s) => s.At(new(0, 0, Middle), unit => unit
        .Box(new(0, 0, 0.008f - Depth / 2), new(Width - 0.02f, Top, 0.016f), Patterns.Stripes(Teal, Teal.Darker(0.2f), 0.077f, 0.08f), 0)
        .Repeat(2, shelf => unit.Box(new(0, Lower + shelf * Pitch - 0.028f, 0), new(Width - 0.02f, 0.028f, Depth), Birch, 0.008f))
        .Box(new(0, Lower, -0.004f), new(0.02f, Top - Lower, Depth - 0.01f), Paint, 0.006f)
        .Box(new(0, Top - 0.012f, 0.008f), new(Width + 0.03f, 0.04f, Depth + 0.02f), Paint, 0.012f)
        .Row(new(0, Lower - 0.03f, Depth / 2 - 0.012f), 12, new(0.063f, 0, 0), _ => scallop => scallop.Print(default, Outline.Oval(0.066f, 0.052f), White))
        .Mirrored(side => side
            .Box(new(Width / 2 - 0.012f, Lower - 0.06f, 0), new(0.024f, Top - Lower + 0.06f, Depth), Paint, 0.008f)
            .Box(new(Width / 2 - 0.012f, 0, -0.085f), new(0.024f, Lower, 0.13f), Paint, 0.008f))
        .Box(new(0, 0, -0.09f), new(Width - 0.04f, 0.11f, 0.11f), Paint.Darker(0.12f), 0.006f)
        .Row(new(0, 0.012f, -0.042f), 5, new(0.148f, 0, 0), _ => drawer => drawer
            .Box(default, new(0.136f, 0.085f, 0.02f), Paint.Lighter(0.25f), 0.006f)
            .Detail(0.6f, knob => knob.Ball(new(0, 0.043f, 0.016f), 0.011f, Gold.Metal))));

    /// <summary>A shelf paper and a sign in each set's colour, and the two mats.</summary>
    static void Guides(Shape s)
    {
        foreach (var (index, set) in Sets.Index())
        {
            // The sign is a stack of three bars, 0.22, 0.158 and 0.096 wide from the bottom up,
            // which shows the order of nesting. It is printed 1 mm in front of the back board, so
            // the two surfaces do not flicker through each other.
            s.At(Compartment(index), place => place
                .PrintOnTop(default, Outline.Flower(0.135f, 16, 0.08f), set.Color.Lighter(0.5f))
                .Repeat(3, size => place.Print(new(0, 0.04f + size * 0.043f, 0.007f - Depth / 2),
                    Outline.Rectangle(0.22f - size * 0.062f, 0.035f, 0.016f), set.Color.Lighter(0.35f + size * 0.1f))));
        }
        foreach (var mat in Mats) s.Pad(mat with { Y = 0 }, new(0.28f, MatHeight, 0.27f), Patterns.Gingham(White, Cherry, 0.05f), 0.04f, 0.003f);
    }

    /// <summary>
    /// The loose pieces are drawn with Piece, so they match the ones in play. The upturned dish is
    /// raised by 0.09 because its roll of 180 makes it hang down from its origin.
    /// </summary>
    static void Mess(Shape s) => s.Detail(0.6f, _ => s
        .At(BoxFoot + new Vector3(0.04f, 0.17f, 0), Piece(3, 1), pitch: 60, yaw: 20)
        .At(BoxFoot + new Vector3(-0.06f, 0.14f, 0.02f), Piece(0, 2), roll: 25)
        .At(new(0.28f, 0, 0.14f), Piece(2, 1), yaw: 40)
        .At(new(-0.28f, 0, 0.16f), MovingBox.Wad(White, 2, 0.06f))
        .At(Compartment(1), MovingBox.Wad(Sky, 3, 0.06f))
        .At(Compartment(2) + Vector3.Up * 0.09f, Piece(1, 1), roll: 180, yaw: 25));

    /// <summary>
    /// These stand on the floor where the mats were, so they belong to the tidy look only.
    /// </summary>
    static void Treats(Shape s) => s.Detail(0.6f, _ => s
        .At(new(0.18f, 0, 0.1f), KitchenDecor.Teapot, yaw: 20)
        .At(new(-0.2f, 0, 0.1f), Props.Bouquet(White, Coral, Lemon), scale: 0.75f));
}
