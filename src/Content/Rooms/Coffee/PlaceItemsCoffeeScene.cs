using OrmitGames.MiniGames.PlaceItemsCoffee;
using OrmitGames.PlaceItems;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Pastries;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The end of the counter with its pastry display. Its three slanted shelves show a ghost of each pastry that goes there, and the
/// morning's baking waits on trays in front of it. Seen from the room's side (local -x), since a pastry leans towards whoever looks at it.
/// </summary>
sealed class PlaceItemsCoffeeScene() : MiniGameScene("Fill the pastry display", CoffeeSpots.PlaceItemsCoffee)
{
    /// <summary>In metres: the counter's top, the half lengths of the counter and of a tray along z, and how the trays and their pastries stand.</summary>
    const float Top = 0.92f, CounterHalf = 0.5f, TrayHalf = 0.115f, TrayX = -0.2f, TrayGap = 0.245f, PastryGap = 0.072f;

    /// <summary>In degrees: how far the shelves lean towards the viewer, as far as a pastry leans once it is picked up.</summary>
    const float Lean = 12;

    /// <summary>In metres, along z: where the spots of a shelf are.</summary>
    static readonly float[] Spots = [0.21f, 0, -0.21f];

    /// <summary>In world units: the least that a pastry's collider measures each way, so that a finger hits a chocolate.</summary>
    const float Fingertip = 0.5f;

    /// <summary>A ghost is a little smaller than its pastry, so that a pastry on its spot hides it.</summary>
    const float GhostSize = 0.94f;

    static readonly Material Fade = new() { Color = Color.White.WithAlpha(0.55f), IsBlended = true };
    static readonly Material GhostLook = Material.Ghost(White.WithAlpha(0.8f));

    /// <summary>One kind of pastry: its look, its tray's liner, its shelf, and its rules' classes.</summary>
    sealed record Kind(string Name, Func<int, Prop> Look, Color Liner, float ShelfX, float ShelfY, Parts Make)
    {
        public Vector3 ShelfTop => new(ShelfX, Top + ShelfY, 0);
    }

    static readonly Kind[] Kinds =
    [
        new("Cake", i => Cake(((Color[])[Rose, Butter, Lavender])[i], ((Color[])[Cherry, Cherry, Plum])[i]), Petal, 0.2f, 0.3f, new(
            (id, look) => new CakeItem { ItemGuidID = id, ItemType = "Cake", AvailableTypes = ["CakeTarget"], Skin = look, Collider = look.Need<BoxCollider>(), FadeMaterial = Fade, SuccessParticlePrefab = Sparkle },
            () => new CakeTarget { ItemType = "CakeTarget" },
            (spawn, skin) => new CakeBasket { SpawnPoint = spawn, Skin = skin, DestroyParticle = Burst },
            tray => new CakeTaskCompleteChecker { ThisBasketBase = tray })),
        new("Chocolate", i => Chocolate(((Color[])[Cocoa, Cocoa.Darker(0.3f), White.Mix(Butter, 0.4f)])[i], ((Color[])[White, Caramel, Cocoa])[i]), Butter, 0.1f, 0.18f, new(
            (id, look) => new ChocolateItem { ItemGuidID = id, ItemType = "Chocolate", AvailableTypes = ["ChocolateTarget"], Skin = look, Collider = look.Need<BoxCollider>(), FadeMaterial = Fade, SuccessParticlePrefab = Sparkle },
            () => new ChocolateTarget { ItemType = "ChocolateTarget" },
            (spawn, skin) => new ChocolateBasket { SpawnPoint = spawn, Skin = skin, DestroyParticle = Burst },
            tray => new ChocolateTaskCompleteChecker { ThisBasketBase = tray })),
        new("Donut", i => Donut(((Color[])[Rose, Cocoa, Mint])[i], ((Color[])[Aqua, Lemon, Berry])[i]), Sky, 0, 0.06f, new(
            (id, look) => new DonutItem { ItemGuidID = id, ItemType = "Donut", AvailableTypes = ["DonutTarget"], Skin = look, Collider = look.Need<BoxCollider>(), FadeMaterial = Fade, SuccessParticlePrefab = Sparkle },
            () => new DonutTarget { ItemType = "DonutTarget" },
            (spawn, skin) => new DonutBasket { SpawnPoint = spawn, Skin = skin, DestroyParticle = Burst },
            tray => new DonutTaskCompleteChecker { ThisBasketBase = tray })),
    ];

    /// <summary>How the rules' classes of one kind are made.</summary>
    sealed record Parts(
        Func<string, MeshView, ItemBase> Item, Func<TargetBase> Target, Func<Transform, MeshView, BasketBase> Tray, Func<BasketBase, BaseTaskCompleteChecker> Task);

    static BaseParticle Sparkle => Particles.Template<ItemParticle>();

    static BaseParticle Burst => Particles.Template<BlanketItemParticle>();

    public override Prop Icon => s => s.At(new(0.04f, 0, 0), Cake(Rose, Cherry), scale: 1.6f).At(new(-0.05f, 0, 0.03f), Donut(Mint, Berry), scale: 1.5f);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Counter", Counter);
        game.Root.Place("Display", Display);
        var parts = new PlaceItemsParts(game, "Trays", "Shelf", "On show");
        var trays = Kinds.Select((kind, k) => AddTray(parts.Queue.Object, kind, k)).ToList();
        var targets = Kinds.Select((kind, k) => AddTask(parts.Tasks.Object, kind, trays[k])).ToList();
        game.Untidy.Place("Trays", WaitingTrays);
        parts.Play(game, new PlaceItemsCoffeeMiniGameExecutor
        {
            Set = parts.Set,
            InCompleteBasketGO = game.Untidy,
        }, new PlaceItemsCoffeeLevelCompletedHandler());
        game.Surround(Backdrop);
        game.View(Metres(0, Top + 0.14f, 0), 0.8f * Shape.Metre, pitch: 38, yaw: -90);
        game.Root.AddSlideHint(trays[2].SpawnPoint.Children[0], targets[2][0]);
    }

    static BasketBase AddTray(SceneObject queue, Kind kind, int index)
    {
        var tray = queue.Place($"{kind.Name} tray", Tray(2 * TrayHalf, kind.Liner), Metres(TrayX, Top, TrayGap * (1 - index)));
        var spawn = tray.AddChild("Pastries", Metres(0, 0.005f, 0)).Transform;
        for (int i = 0; i < Spots.Length; i++)
        {
            var pastry = spawn.Object.Place($"{kind.Name} {i + 1}", kind.Look(i), Metres(0, 0, PastryGap * (1 - i)), new(0, 20 * i - 10, 0));
            pastry.WithCollider(Fingertip).Layer = Layers.Item;
            pastry.Add(kind.Make.Item($"{kind.Name.ToLowerInvariant()}-{i + 1}", pastry.Need<MeshView>()));
        }
        return tray.Add(kind.Make.Tray(spawn, tray.Need<MeshView>()));
    }

    static List<TargetBase> AddTask(SceneObject tasks, Kind kind, BasketBase tray)
    {
        var task = tasks.AddChild($"{kind.Name} spots");
        task.Add(kind.Make.Task(tray));
        return [.. Spots.Select((z, i) =>
        {
            var spot = task.AddChild($"{kind.Name} spot {i + 1}", kind.ShelfTop * Shape.Metre + Metres(0, 0, z), new(0, 0, Lean));
            spot.Layer = TargetBase.EmptyLayer;
            spot.Add(new BoxCollider { Center = Metres(0, 0.03f, 0), Size = Metres(0.09f, 0.06f, 0.12f), IsTrigger = true });
            spot.Place("Ghost", kind.Look(0), Metres(0, 0.002f, 0), scale: GhostSize).Need<MeshView>().Disguise = GhostLook;
            return spot.Add(kind.Make.Target());
        })];
    }

    static void Counter(Shape s) => s
        .Box(new(0.01f, 0, 0), new(0.62f, Top - 0.04f, 2 * CounterHalf - 0.02f), Sage.Mix(Pine, 0.25f).Satin, 0.01f)
        .Repeat(2, i => s.Box(new(-0.305f, 0.1f, (i - 0.5f) * 0.5f), new(0.01f, Top - 0.26f, 0.44f), Sage.Mix(Pine, 0.1f).Satin, 0.004f))
        .Pad(new(0, Top - 0.04f, 0), new(0.66f, 0.04f, 2 * CounterHalf), Birch.Mix(Oak, 0.4f).Satin, 0.01f, 0.006f);

    /// <summary>Three slanted wooden shelves between two stepped sides, a lace ring on each spot, and a chalk board on the pale back.</summary>
    static void Display(Shape s)
    {
        foreach (var kind in Kinds)
            s.At(kind.ShelfTop, board => board
                .Box(new(0, -0.016f, 0), new(0.11f, 0.016f, 0.68f), Walnut.Satin, 0.004f)
                .Box(new(-0.055f, -0.016f, 0), new(0.008f, 0.026f, 0.68f), Walnut.Darker(0.1f).Satin, 0.003f)
                .Repeat(Spots.Length, i => board.At(new(0, 0, Spots[i]), Doily)), roll: Lean);
        s.Repeat(2, i => s.Extrude(new(0.1f, Top, (i * 2 - 1) * 0.35f), Side, 0.018f, Walnut.Satin))
            .Box(new(0.262f, Top, 0), new(0.012f, 0.44f, 0.718f), Cream.Mix(Linen, 0.5f).Satin, 0.004f)
            .Box(new(0.262f, Top + 0.44f, 0), new(0.03f, 0.012f, 0.74f), Walnut.Satin, 0.004f)
            .At(new(0.25f, Top + 0.35f, 0), Sign, yaw: -90);
    }

    /// <summary>The display's sides, in x and y from the middle of their foot: stepped down towards the front, along the shelves.</summary>
    static readonly Outline Side = Outline.Polygon((-0.17f, 0), (0.17f, 0), (0.17f, 0.45f), (0.14f, 0.45f), (0.04f, 0.37f), (-0.06f, 0.25f), (-0.17f, 0.12f));

    static void Sign(Shape s) => s
        .Box(new(0, -0.002f, -0.003f), new(0.2f, 0.094f, 0.006f), Walnut.Darker(0.1f).Satin, 0.003f)
        .Box(new(0, 0.006f, 0), new(0.184f, 0.078f, 0.002f), Charcoal, 0)
        .Print(new(0, 0.052f, 0.001f), Outline.Text("fresh today", 0.02f), White)
        .Print(new(0, 0.027f, 0.001f), Outline.Rectangle(0.11f, 0.003f), Mustard);

    /// <summary>In the room before play: the trays of pastries still on the counter in front of the empty display.</summary>
    static void WaitingTrays(Shape s)
    {
        for (int k = 0; k < Kinds.Length; k++)
        {
            var kind = Kinds[k];
            s.At(new(TrayX, Top, TrayGap * (1 - k)), tray => tray
                .Add(Tray(2 * TrayHalf, kind.Liner))
                .Repeat(Spots.Length, i => tray.At(new(0, 0.005f, PastryGap * (1 - i)), kind.Look(i), yaw: 20 * i - 10)));
        }
    }

    /// <summary>A lace ring that marks a spot on the shelf, round a darker middle where the ghost stands.</summary>
    static void Doily(Shape s) => s
        .PrintOnTop(default, Outline.Flower(0.047f, 16, 0.1f).Without(Outline.Circle(0.04f)), Cream)
        .PrintOnTop(default, Outline.Circle(0.04f), Walnut.Darker(0.18f), 2);

    static Prop Backdrop => s => s
        .At(new(0.3f, 0, 0), Backdrops.WallAndFloor(CoffeeDecor.Style, behind: 0), yaw: -90);
}
