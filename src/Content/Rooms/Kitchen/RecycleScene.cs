/*
 * Spreads sixteen pieces of rubbish on a kitchen floor, before three lidded boxes that take one
 * kind each. The constants Paper, Plastic and Food are indices into Kinds, ids on the things and
 * ids on the bins, so a piece finds its bin by number. Build makes the bins first, then the things
 * and the mat, and gives the bins' transforms to the executor and the mover. AddBin assembles a
 * box from the props of its Kind, and AddThing picks the item type, with special cases for the
 * banana peel and the pizza box.
 */
using OrmitGames.MiniGames.Recycle;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.Rubbish;

namespace OrmitGames.Content.Rooms;

/// <summary>A week's rubbish on the kitchen floor, and a box for each kind.</summary>
sealed class RecycleScene() : MiniGameScene("Sort the recycling", KitchenSpots.Recycle)
{
    /// <summary>
    /// The numbers have to match the order of Kinds, since Build takes each bin's id from its
    /// position there.
    /// </summary>
    const int Paper = 0, Plastic = 1, Food = 2;

    /// <summary>In metres.</summary>
    const float Pitch = 0.38f, RowZ = -0.12f, Lift = 0.36f, Wall = 0.012f;

    /// <summary>As high as the step by which the boxes are stacked when they are stored.</summary>
    /// <summary>Wide enough that the egg carton, at any turn, falls in without showing through the sides.</summary>
    static readonly Vector3 Size = new(0.33f, 1.75f / Shape.Metre - Wall, 0.33f);

    /// <summary>The boxes shrink towards this point, which brings them onto the middle of the cupboard's floor.</summary>
    static readonly Vector3 Pivot = new(4, 1.05f, 0);

    static readonly FloorGrid Grid = new(4, 0.22f, new(0.275f, 0.28f), Stray: 0.022f, Turn: 45);

    /// <summary>
    /// Contents draws two scraps for each kind, so each list needs at least two.
    /// </summary>
    static readonly Kind[] Kinds =
    [
        new("PAPER", Denim, "M20 0H62L84 22V100H20ZM32 40H72V47H32ZM32 58H72V65H32ZM32 76H60V83H32Z", [Envelope, Newspaper]),
        new("PLASTIC", Mustard, "M40 0H60V10H57V18Q72 28 72 42V94Q72 100 66 100H34Q28 100 28 94V42Q28 28 43 18V10H40Z", [CrispBag(Plum), WaterBottle(Lilac)]),
        new("FOOD", Leaf, "M50 28C85 8 104 50 84 84Q70 104 50 94Q30 104 16 84C-4 50 15 8 50 28ZM50 22Q50 2 72 2Q70 20 50 22Z", [CarrotTop, BananaPeel(0)]),
    ];

    /// <summary>
    /// Pizza and Peel are kept in fields because AddThing recognises them by comparing delegates.
    /// Things has to use these very values: another call to BananaPeel(0) need not compare equal.
    /// They also have to stand above Things and DroopingPeel, which read them while the static
    /// fields are being initialised.
    /// </summary>
    static readonly Prop Pizza = PizzaBox, Lid = PizzaLid, Peel = BananaPeel(0);
    static readonly Mesh DroopingPeel = Shape.Build(Peel, 1, BananaPeel(1));

    /// <summary>
    /// The position in this list is also the place on the floor grid, and two entries are used by
    /// number: Mess shows the third, and the hint in Build moves the second, a newspaper, to the
    /// paper bin. Check both when reordering.
    /// </summary>
    static readonly (string Name, int Id, Prop Prop)[] Things =
    [
        ("Apple core", Food, AppleCore), ("Newspaper", Paper, Newspaper), ("Blue bottle", Plastic, WaterBottle(Aqua)),
        ("Fish bone", Food, FishBone), ("Soap bottle", Plastic, SoapBottle), ("Banana peel", Food, Peel),
        ("Envelope", Paper, Envelope), ("Yogurt pot", Plastic, YoghurtPot), ("Egg carton", Paper, EggCarton),
        ("Melon rind", Food, MelonRind), ("Paper ball", Paper, PaperBall(White, 2)),
        ("Pink bottle", Plastic, WaterBottle(Berry)), ("Crisp bag", Plastic, CrispBag(Cherry)), ("Paper plane", Paper, PaperPlane),
        ("Pizza box", Paper, Pizza), ("Carrot", Food, CarrotTop),
    ];

    static readonly Prop Mess = s => s.Detail(0.5f, mess => mess
        .At(new(0.38f, 0, 0.16f), Things[2].Prop, yaw: 15).At(new(0.08f, 0, 0.16f), Peel, scale: 0.85f)
        .At(new(-0.2f, 0, 0.16f), Newspaper, yaw: 70, scale: 0.85f).At(new(-0.45f, 0, 0.17f), AppleCore, yaw: -20, scale: 0.85f));

    /// <summary>
    /// The prints lie at 0.015 and Build sinks the mat by 0.0135, so they end up 1.5 mm above the
    /// floor.
    /// </summary>
    static readonly Prop Mat = s => s
        .Add(Props.Rug(Patterns.Gingham(Sky.Mix(Mint, 0.4f), Teal.Lighter(0.5f), 0.14f), Teal.Lighter(0.2f), 1.16f, 1.26f))
        .PrintOnTop(new(0, 0.015f, 0), Outline.Circle(0.4f).Without(Outline.Circle(0.37f)), White)
        .Repeat(Kinds.Length, i => s.At(default, leaf => leaf
            .PrintOnTop(new(0.03f, 0.015f, -0.19f), Outline.Svg(Motifs.Foliole, 0.26f), Kinds[i].Paint.Lighter(0.35f)), yaw: i * 120));

    static readonly Prop Corner = s => s
        .Row(new(0, 0, -0.62f), 3, new(KitchenDecor.UnitSize.X, 0, 0), _ => Props.BaseUnit(KitchenDecor.UnitPaint, KitchenDecor.UnitSize))
        .Box(new(0, KitchenDecor.UnitSize.Y, -0.62f), new(2.4f, 0.045f, 0.63f), Oak)
        .At(new(0, KitchenDecor.Worktop, -0.42f), KitchenDecor.Teapot, scale: 0.8f)
        .At(new(-0.28f, 0, 1.4f), CatBed, yaw: -10)
        .At(new(0.3f, 0, 1.38f), CatBowls)
        .Add(Backdrops.WallAndFloor(KitchenDecor.Style, behind: 0.93f, span: 2.6f));

    /// <summary>The cat's corner, which stays when the rubbish has gone.</summary>
    static void CatBed(Shape s) => s
        .Disc(default, 0.16f, 0.045f, Cream)
        .Hoop(new(0, 0.045f, 0), 0.16f, 0.035f, Denim)
        .At(new(0, 0.035f, 0), Props.SleepingCat(Tangerine), yaw: 20, scale: 0.66f);

    /// <summary>
    /// The second argument of Scatter gives z a series of its own; with the same series for x and z
    /// the biscuits would lie along a diagonal.
    /// </summary>
    static void CatBowls(Shape s) => s
        .At(new(0.08f, 0, 0), Props.Bowl(Coral.Gloss, 0.07f))
        .Disc(new(0.08f, 0.01f, 0), 0.06f, 0.03f, Sky.Gloss)
        .At(new(-0.08f, 0, 0.02f), Props.Bowl(Coral.Gloss, 0.07f))
        .Repeat(7, i => s.Ball(new(-0.08f + (Shape.Scatter(i) - 0.5f) * 0.07f, 0.03f, 0.02f + (Shape.Scatter(i, 3) - 0.5f) * 0.07f), 0.012f, Caramel));

    public override Prop Icon => s => s.Add(Kinds[Food].Box).At(new(0, Size.Y, 0), AppleCore, yaw: 15, roll: -25, scale: 1.3f);

    protected override void Build(MiniGameTree game)
    {
        var parent = game.Root.AddChild("Boxes", Pivot);
        // The spread builds the array at once, so each bin is made a single time although the list
        // is read again below for the executor and the mover.
        RecycleTrash[] bins = [.. Kinds.Select((kind, id) => AddBin(parent, kind, id))];
        var things = Things.Select((thing, index) => AddThing(game.Scenery, index)).ToList();
        game.Untidy.Place("Rubbish", Mess);

        // The bar leaves one item out of its total, and this is it.
        game.Scenery.Place("Mat", Mat, Metres(0, -0.0135f, 0.64f), new(0, 90, 0)).Add(new Item { IsCorrect = true });
        // Sixteen things and the mat make seventeen items, and so a total of sixteen. The mat is
        // correct from the start and asks nothing of the player.
        game.Bar = new ItemEventProgressBar { Total = items => items - 1 };

        // Boxes gets the parent of each bin, the outer object that AddBin makes, and not the bin
        // itself. The mover carries things at Lift, the height at which AddBin puts the targets,
        // so a thing over a bin is level with its target.
        game.Play(
            new RecycleMiniGameExecutor { RecycleBoxParent = parent.Transform, Boxes = [.. bins.Select(bin => bin.Transform.Parent!)] },
            new RecycleMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = Metres(0, Lift, 0),
                AcceptableDistance = 1.5f,
                TargetTransforms = [.. bins.Select(bin => bin.TargetTransform)],
            },
            new ItemEventLevelCompletedHandler { Delay = RecycleMiniGameExecutor.CompletionDelay });
        game.Surround(Corner, Metres(0, -0.004f, 0));
        game.View(Metres(0, 0.1f, 0.1f), width: 1.2f * Shape.Metre, pitch: 42);
        game.Root.AddSlideHint(things[1], bins[Paper].ParcelTransform);
    }

    static RecycleTrash AddBin(SceneObject parent, Kind kind, int id)
    {
        var rise = Vector3.Up * (RecycleItem.FallDepth + 0.1f);
        // The parent stands at Pivot, so Pivot is taken off to get back to scene positions. The
        // outer box is raised by rise and the bin within it lowered by as much, which leaves the
        // bin on the floor, at x = 0.38, 0 or -0.38 for ids 0 to 2.
        var bin = parent.AddChild($"Box {id}", Metres((1 - id) * Pitch, 0, RowZ) + rise - Pivot).Place(kind.Name, kind.Box, -rise);
        // Index 0 hinges on the +x side and index 1 on the -x side, in the order of Kind.Lids. The
        // quarter turn lays the lid's z along the box's x, so that, once shut, each reaches
        // inwards from its hinge.
        Transform AddLid(int index) => bin.AddChild("Hinge", Metres((1 - 2 * index) * Size.X / 2, Size.Y + Wall / 2, 0), new(0, 90, 0))
            .Place("Lid", kind.Lids[index]).Transform;

        // TotalItemCount is counted from Things, so it follows when a thing is added: six for
        // paper, and five each for plastic and food.
        return bin.Add(new RecycleTrash
        {
            Id = id,
            TotalItemCount = Things.Count(thing => thing.Id == id),
            Renderer = bin.Need<MeshView>(),
            TargetTransform = bin.AddChild("Target", Metres(0, Lift, 0)).Transform,
            ParcelTransform = bin.Place("Contents", kind.Contents, Metres(0, 0.085f, 0)).Transform,
            LidList = [AddLid(0), AddLid(1)],
            Particle = Particles.Template<ItemParticle>(),
        });
    }

    static RecycleItem AddThing(SceneObject parent, int index)
    {
        var (name, id, prop) = Things[index];
        var placed = parent.Place(name, prop == Peel ? DroopingPeel : prop.ToMesh(), Grid.Position(index), Grid.Euler(index)).WithCollider(0.9f);
        if (prop == Peel) return placed.AsItem(new RecycleBananaItem { Id = id });
        if (prop != Pizza) return placed.AsItem(new RecycleItem { Id = id });
        // The lid is a child of its own, with its origin on the back edge of the box, so that
        // turning its transform swings it about that edge. At -88 degrees it stands open.
        var cover = placed.Place("Lid", Lid, Metres(0, PizzaDepth, -PizzaSide / 2), new(-88, 0, 0));
        return placed.AsItem(new RecyclePizzaBoxItem { Id = id, Cover = cover.Transform });
    }

    /// <summary>
    /// Gathers what differs between the bins. The props are lambdas that run only when a shape is
    /// drawn, and they take their measurements from Size and Wall, so the box, its contents and its
    /// lids keep fitting one another.
    /// </summary>
    sealed record Kind(string Name, Color Paint, string Sign, Prop[] Scraps)
    {
        public Prop Box { get; } = s => s
            .Tray(default, Size, Paint.Satin, Wall, 0.02f, inside: Paint.Darker(0.15f).Above(Paint.Darker(0.5f)))
            .Decal(new(0, Size.Y / 2, Size.Z / 2), new(0.24f, 0.25f), Art.Paint((nameof(Kind), Name), 0.8f, p => p
                .Rectangle(50, 62, 98, 122, White, 12).Motif(Sign, 50, 44, 66, Paint.Darker(0.2f)).Text(Name, 50, 102, 27, Ink), 256));

        /// <summary>
        /// The dark slab is narrower by two walls, to fit inside the tray. The scraps begin at its
        /// top, 0.01, with the second 0.008 higher so that they overlap without sharing a plane.
        /// </summary>
        public Prop Contents { get; } = s => s
            .Box(default, new(Size.X - 2 * Wall, 0.01f, Size.Z - 2 * Wall), Paint.Darker(0.55f), 0)
            .Detail(0.5f, heap => heap.Repeat(2, i => heap
                .At(new(0.035f - i * 0.07f, 0.01f + i * 0.008f, i * 0.06f - 0.055f), Scraps[i], yaw: 25 - i * 60, scale: 0.62f)));

        /// <summary>Each hangs outside its hinge, so that the turn of 255° that shuts it leaves it level.</summary>
        public Prop[] Lids { get; } =
        [
            .. from side in (int[])[-1, 1]
               select (Prop)(s => s.At(default, lid => lid
                   .Box(new(0, -Wall / 2, side * Size.X / 4), new(Size.Z, Wall, Size.X / 2 - 0.002f), Paint.Lighter(0.2f).Satin, 0.005f)
                   .PrintOnTop(new(0, Wall / 2, side * Size.X / 4), Outline.Svg(Motifs.Foliole, 0.08f), White), pitch: -side * 255)),
        ];
    }
}
