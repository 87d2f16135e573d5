using OrmitGames.MiniGames.PlaceItemsHobby;
using OrmitGames.PlaceItems;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The supplies corner on the right wall: a painted sideboard with four baskets of paint pots, spray cans, reels of thread and craft
/// boxes on it, and three bare shelves over it whose places each show a pale ghost of what goes there. Boxes stand in stacks of two,
/// the upper place showing only once the lower holds a box. Each kind is carried at a lean of its own, about the world's z; its look
/// leans back the other way, so that it stands upright in the hand and on the shelf.
/// </summary>
sealed class PlaceItemsHobbyScene() : MiniGameScene("Stock the supplies shelves", HobbySpots.PlaceItemsHobby)
{
    /// <summary>In metres over the sideboard's top: where each shelf's top is.</summary>
    const float LowShelf = 0.3f, MiddleShelf = 0.56f, HighShelf = 0.82f;

    /// <summary>In metres: the shelves' width and depth, and how far out from the wall a thing stands on them.</summary>
    const float ShelfWidth = 0.8f, ShelfDepth = 0.2f, OnShelf = 0.1f;

    /// <summary>In metres: the sideboard's height, width and depth, and where the baskets stand on it.</summary>
    const float BoardHeight = 0.9f, Top = 0.026f, BoardWidth = 0.92f, BoardDepth = 0.38f, BasketZ = 0.25f, BasketGap = 0.2f;

    /// <summary>In metres: a basket's size, and how much higher its back row stands than its front one.</summary>
    const float BasketWidth = 0.185f, BasketDepth = 0.16f, BasketHeight = 0.05f, BackStep = 0.045f;

    /// <summary>In metres: a craft box's size; the upper box of a stack stands on the lower.</summary>
    const float BoxWidth = 0.09f, BoxHeight = 0.062f, BoxDepth = 0.075f;

    /// <summary>A ghost is a little smaller than what goes on it, so that the thing hides it.</summary>
    const float GhostSize = 0.94f;

    /// <summary>In world units: the least that an item's collider measures each way.</summary>
    const float Fingertip = 0.4f;

    /// <summary>The part of a paint, spray or reel that shows the colour it is given: the first material of its look.</summary>
    static readonly Material Tinted = new();

    static readonly Material Fade = new() { Color = Color.White.WithAlpha(0.55f), IsBlended = true };
    static readonly Material GhostLook = Material.Ghost(White.WithAlpha(0.5f));

    static readonly Color[] PaintColours = [Cherry, Mustard, Teal], SprayColours = [Coral, Leaf, Lilac];
    static readonly Color[] WarmThreads = [Coral, Mustard], CoolThreads = [Teal, Sky];

    /// <summary>The boxes keep the colours that they are made in.</summary>
    static readonly Color[] BoxColours = [Coral, Teal, Mustard, Lilac];

    static readonly Prop Pot = PaintPot(White), Can = SprayCan(White), Reel = ThreadReel(White);
    static readonly Prop[] Boxes = [.. BoxColours.Select(CraftBox)];

    /// <summary>
    /// One kind of supply: its look in play (white where it takes its colour) and in the room before play, its lean when carried, where
    /// its items lie in the basket, its places on the shelves and how far round each a held thing is taken, and its rules' classes.
    /// </summary>
    sealed record Kind(string Name, Func<int, Prop> Look, Prop[] Waiting, float Roll, Vector3[] InBasket, Vector3[] Places, Vector3 Reach, Prop BasketLook, Parts Make)
    {
        /// <summary>Boxes: each place is a stack of two.</summary>
        public bool IsStacked { get; init; }
    }

    /// <summary>How the rules' classes of one kind are made.</summary>
    sealed record Parts(
        Func<string, MeshView, ItemBase> Item, Func<BoxTarget?, TargetBase> Target, Func<Transform, MeshView, BasketBase> Basket, Func<BasketBase, BaseTaskCompleteChecker> Task);

    static readonly Kind[] Kinds =
    [
        new("Paint", _ => Pot, [.. PaintColours.Select(PaintPot)], 55, Row(PaintColours.Length, 0.063f), Along(MiddleShelf, 0.3f, 0.2f, 0.1f), new(0.08f, 0.09f, 0.12f), Crate(Walnut.Lighter(0.2f)), new(
            (id, look) => new PaintItem { ItemGuidID = id, ItemType = "Paint", AvailableTypes = ["PaintTarget"], Skin = look, Collider = look.Need<BoxCollider>(), FadeMaterial = Fade, SuccessParticlePrefab = Sparkle },
            _ => new PaintItemTarget { ItemType = "PaintTarget" },
            (spawn, look) => new PaintBasket { SpawnPoint = spawn, Skin = look, DestroyParticle = Burst, AllPaintColorInfo = [.. PaintColours.Select(colour => new ColorInfo(1, colour))] },
            basket => new PaintTaskCompleteChecker { ThisBasketBase = basket })),
        new("Spray", _ => Can, [.. SprayColours.Select(SprayCan)], 90, Row(SprayColours.Length, 0.062f), Along(HighShelf, 0.3f, 0.21f, 0.12f), new(0.07f, 0.15f, 0.12f), Crate(Sky.Mix(White, 0.3f)), new(
            (id, look) => new SprayItem { ItemGuidID = id, ItemType = "Spray", AvailableTypes = ["SprayTarget"], Skin = look, Collider = look.Need<BoxCollider>(), FadeMaterial = Fade, SuccessParticlePrefab = Sparkle },
            _ => new SprayTarget { ItemType = "SprayTarget" },
            (spawn, look) => new SprayBasket { SpawnPoint = spawn, Skin = look, DestroyParticle = Burst, AllSprayColorInfo = [.. SprayColours.Select(colour => new ColorInfo(1, colour))] },
            basket => new SprayTaskCompleteChecker { ThisBasketBase = basket })),
        new("Thread", _ => Reel, [.. WarmThreads.Concat(CoolThreads).Select(ThreadReel)], 33, Tiers(0.07f), Along(LowShelf, 0.32f, 0.23f, 0.14f, 0.05f), new(0.07f, 0.08f, 0.12f), Caddy(Coral.Mix(White, 0.4f)), new(
            (id, look) => new ThreadItem { ItemGuidID = id, ItemType = "Thread", AvailableTypes = ["ThreadTarget"], Skin = look, Collider = look.Need<BoxCollider>(), FadeMaterial = Fade, SuccessParticlePrefab = Sparkle },
            _ => new ThreadTarget { ItemType = "ThreadTarget" },
            (spawn, look) => new ThreadBasket
            {
                SpawnPoint = spawn, Skin = look, DestroyParticle = Burst,
                AllThreadColorInfo = [new("warm", WarmThreads.Length) { Colors = WarmThreads }, new("cool", CoolThreads.Length) { Colors = CoolThreads }],
            },
            basket => new ThreadTaskCompleteChecker { ThisBasketBase = basket })),
        new("Box", i => Boxes[i], Boxes, 0, Tiers(0.096f), Along(LowShelf, -0.16f, -0.3f), new(BoxWidth + 0.01f, BoxHeight, 0.12f), Caddy(Cardboard), new(
            (id, look) => new BoxItem { ItemGuidID = id, ItemType = "Box", AvailableTypes = ["BoxTarget"], Skin = look, Collider = look.Need<BoxCollider>(), FadeMaterial = Fade, SuccessParticlePrefab = Sparkle },
            upper => new BoxTarget { ItemType = "BoxTarget", UpBoxTarget = upper },
            (spawn, look) => new BoxBasket { SpawnPoint = spawn, Skin = look, DestroyParticle = Burst },
            basket => new BoxTaskCompleteChecker { ThisBasketBase = basket })) { IsStacked = true },
    ];

    static BaseParticle Sparkle => Particles.Template<ItemParticle>();

    static BaseParticle Burst => Particles.Template<BlanketItemParticle>();

    public override Prop Icon => s => s.At(new(0.03f, 0, 0), PaintPot(Teal), scale: 1.4f).At(new(-0.04f, 0, 0.02f), ThreadReel(Coral), scale: 1.4f);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Sideboard", Sideboard, Metres(0, -BoardHeight, BoardDepth / 2));
        game.Root.Place("Shelves", Shelves);
        var parts = new PlaceItemsParts(game, "Baskets", "Supplies", "On the shelves");
        var baskets = Kinds.Select((kind, k) => AddBasket(parts.Queue.Object, kind, k)).ToList();
        var places = Kinds.Select((kind, k) => AddTask(parts.Tasks.Object, kind, baskets[k])).ToList();
        game.Untidy.Place("Baskets", WaitingBaskets);
        parts.Play(game, new PlaceItemsHobbyMiniGameExecutor { Set = parts.Set }, new PlaceItemsHobbyLevelCompletedHandler());
        game.CloseUp();
        game.View(Metres(0, 0.53f, 0.15f), 0.84f * Shape.Metre, pitch: 16);
        game.Root.AddSlideHint(baskets[0].SpawnPoint.Children[0], places[0][0]);
    }

    /// <summary>
    /// A basket in its place in the queue, the first on the viewer's left (+x), with its items in it, each leaning as it will be carried.
    /// </summary>
    static BasketBase AddBasket(SceneObject queue, Kind kind, int place)
    {
        var basket = queue.Place($"{kind.Name} basket", kind.BasketLook, BasketAt(place));
        var spawn = basket.AddChild($"{kind.Name} supplies", Metres(0, 0.008f, 0)).Transform;
        for (int i = 0; i < kind.InBasket.Length; i++)
        {
            var item = spawn.Object.AddChild($"{kind.Name} {i + 1}", kind.InBasket[i], new(0, 0, kind.Roll));
            var look = item.Place("Look", kind.Look(i), euler: new(0, 0, -kind.Roll)).WithCollider(Fingertip);
            look.Layer = Layers.Item;
            item.Add(kind.Make.Item($"{kind.Name.ToLowerInvariant()}-{i + 1}", look.Need<MeshView>()));
        }
        return basket.Add(kind.Make.Basket(spawn, basket.Need<MeshView>()));
    }

    /// <summary>The task of one basket: its places on the shelves, each with a ghost. A stack's upper place is made first, for the lower to name.</summary>
    static List<TargetBase> AddTask(SceneObject tasks, Kind kind, BasketBase basket)
    {
        var task = tasks.AddChild($"{kind.Name} places");
        task.Add(kind.Make.Task(basket));
        List<TargetBase> targets = [];
        for (int i = 0; i < kind.Places.Length; i++)
        {
            var upper = kind.IsStacked ? (BoxTarget)AddPlace(task, kind, $"{kind.Name} place {i + 1} on top", kind.Places[i] + Metres(0, BoxHeight, 0), 2 * i + 1, null) : null;
            targets.Add(AddPlace(task, kind, $"{kind.Name} place {i + 1}", kind.Places[i], kind.IsStacked ? 2 * i : i, upper));
        }
        return targets;
    }

    static TargetBase AddPlace(SceneObject task, Kind kind, string name, Vector3 at, int look, BoxTarget? upper)
    {
        var place = task.AddChild(name, at);
        place.Layer = TargetBase.EmptyLayer;
        place.Add(new BoxCollider { Center = Metres(0, kind.Reach.Y / 2, 0), Size = Metres(kind.Reach.X, kind.Reach.Y, kind.Reach.Z), IsTrigger = true });
        place.Place("Ghost", kind.Look(look), Metres(0, 0.002f, 0), scale: GhostSize).Need<MeshView>().Disguise = GhostLook;
        return place.Add(kind.Make.Target(upper));
    }

    static Vector3 BasketAt(int place) => Metres(BasketGap * (1.5f - place), 0, BasketZ);

    /// <summary>In metres, in a basket: a row across its middle.</summary>
    static Vector3[] Row(int count, float gap) => [.. Enumerable.Range(0, count).Select(i => Metres(gap * (i - (count - 1) / 2f), 0, 0))];

    /// <summary>In metres, in a stepped basket: two at the front, two a step higher behind them.</summary>
    static Vector3[] Tiers(float gap) =>
        [.. Enumerable.Range(0, 4).Select(i => Metres(gap * (i % 2 - 0.5f), i < 2 ? 0 : BackStep, i < 2 ? BasketDepth / 4 : -BasketDepth / 4))];

    /// <summary>In metres: places along a shelf.</summary>
    static Vector3[] Along(float shelf, params float[] xs) => [.. xs.Select(x => Metres(x, shelf, OnShelf))];

    /// <summary>A paint pot standing on its foot: a white tin with a band and a lid in its paint, and a drip down its side.</summary>
    static Prop PaintPot(Color paint) => s => s
        .Cylinder(new(0, 0.058f, 0), 0.031f, 0.012f, new Coat(paint, Finish.Glossy) { Material = Tinted })
        .Cylinder(new(0, 0.016f, 0), 0.0302f, 0.026f, new Coat(paint, Finish.Satin) { Material = Tinted })
        .Blob(new(0.012f, 0.052f, 0.027f), new(0.006f, 0.01f, 0.004f), new Coat(paint, Finish.Glossy) { Material = Tinted })
        .Cylinder(default, 0.03f, 0.058f, White.Satin)
        .Ring(new(0, 0.058f, 0), 0.03f, 0.002f, Silver.Metal)
        .Print(new(0, 0.029f, 0.0305f), Outline.Text("PAINT", 0.01f), White);

    /// <summary>A spray can standing on its foot: a band and a cap in its colour over a white can, with a nozzle on top.</summary>
    static Prop SprayCan(Color paint) => s => s
        .Cylinder(new(0, 0.104f, 0), 0.024f, 0.03f, new Coat(paint, Finish.Glossy) { Material = Tinted })
        .Cylinder(new(0, 0.02f, 0), 0.0282f, 0.06f, new Coat(paint, Finish.Satin) { Material = Tinted })
        .Turn(default, White.Metal, (0, 0), (0.028f, 0), (0.028f, 0.092f, true), (0.018f, 0.104f), (0, 0.104f))
        .Box(new(0, 0.134f, 0.008f), new(0.012f, 0.01f, 0.016f), White.Satin, 0.003f)
        .Print(new(0, 0.05f, 0.0284f), Outline.Text("SPRAY", 0.009f), White);

    /// <summary>A wooden reel standing on its end, wound with thread.</summary>
    static Prop ThreadReel(Color thread) => s => s
        .Cylinder(new(0, 0.008f, 0), 0.024f, 0.046f, new Coat(thread, Finish.Satin) { Material = Tinted })
        .Repeat(5, i => s.Ring(new(0, 0.014f + i * 0.009f, 0), 0.0242f, 0.0012f, new Coat(thread, Finish.Satin) { Material = Tinted }))
        .Disc(default, 0.029f, 0.008f, Birch.Satin)
        .Disc(new(0, 0.054f, 0), 0.029f, 0.008f, Birch.Satin)
        .Cylinder(new(0, 0.062f, 0), 0.006f, 0.001f, Walnut);

    /// <summary>A lidded craft box with a printed star on its front.</summary>
    static Prop CraftBox(Color paper) => s => s
        .Box(default, new(BoxWidth - 0.004f, BoxHeight - 0.012f, BoxDepth - 0.004f), paper.Satin, 0.003f)
        .Box(new(0, BoxHeight - 0.016f, 0), new(BoxWidth, 0.016f, BoxDepth), paper.Lighter(0.25f).Satin, 0.003f)
        .Print(new(0, 0.024f, BoxDepth / 2 - 0.0015f), Outline.Svg(Motifs.Star, 0.022f), White);

    /// <summary>A low open crate, its items standing in one row.</summary>
    static Prop Crate(Color wood) => s => s
        .Tray(default, new(BasketWidth, BasketHeight, BasketDepth), wood.Satin, 0.008f, 0.008f)
        .Print(new(0, BasketHeight / 2, BasketDepth / 2 + 0.0005f), Outline.Rectangle(BasketWidth * 0.6f, 0.012f), wood.Darker(0.2f));

    /// <summary>A basket with a raised back step, so that the back row shows over the front.</summary>
    static Prop Caddy(Color colour) => s => s
        .Tray(default, new(BasketWidth, BasketHeight, BasketDepth), colour.Satin, 0.008f, 0.008f)
        .Box(new(0, 0, -BasketDepth / 4), new(BasketWidth - 0.016f, BackStep + 0.008f, BasketDepth / 2 - 0.008f), colour.Darker(0.1f).Satin, 0.004f);

    /// <summary>A sideboard painted teal, with two drawers and a pale wooden top.</summary>
    static void Sideboard(Shape s) => s
        .Add(Props.Chest(Teal.Mix(Sage, 0.4f), Teal.Mix(White, 0.25f), new(BoardWidth, BoardHeight - Top, BoardDepth), drawers: 2))
        .Box(new(0, BoardHeight - Top, 0.004f), new(BoardWidth + 0.05f, Top, BoardDepth + 0.03f), HobbyDecor.Wood.Satin, 0.008f);

    /// <summary>Three wall shelves, with a jar of brushes and a plant where no supplies go.</summary>
    static void Shelves(Shape s)
    {
        foreach (float top in (float[])[LowShelf, MiddleShelf, HighShelf])
            s.At(new(0, top, 0), Props.WallShelf(HobbyDecor.Wood.Satin, ShelfWidth, ShelfDepth));
        s.At(new(-0.24f, MiddleShelf, OnShelf), CraftThings.BrushJar, scale: 0.8f)
            .At(new(-0.06f, MiddleShelf, OnShelf), CraftThings.Pompom(Coral))
            .At(new(-0.22f, HighShelf, OnShelf), Props.Succulent(Mustard));
    }

    /// <summary>In the room before play: the four baskets, full, on the sideboard under the bare shelves.</summary>
    static void WaitingBaskets(Shape s)
    {
        for (int k = 0; k < Kinds.Length; k++)
        {
            var kind = Kinds[k];
            s.At(BasketAt(k) / Shape.Metre, basket => basket
                .Add(kind.BasketLook)
                .Repeat(kind.InBasket.Length, i => basket.At(kind.InBasket[i] / Shape.Metre + new Vector3(0, 0.008f, 0), kind.Waiting[i])));
        }
    }
}
