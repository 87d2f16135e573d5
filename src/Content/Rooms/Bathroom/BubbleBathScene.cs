/*
 * Sets up a bath game in four steps: throw a bomb, pour salts, pour gel and throw an ornament.
 * Build makes the water first, since the rose needs it as a parent for its petals, then the tray
 * with a row of choices for each step. Each step is handed its row, and the two throwing steps
 * share one aimer. The foam banks are listed once and used both for the live foam and for the
 * finished bath.
 */
using OrmitGames.MiniGames.BubbleBath;
using static OrmitGames.Content.BathThings;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The bath, seen from its foot. The tub and its water are the room's own, so they keep their colour and their ornament.</summary>
sealed class BubbleBathScene() : MiniGameScene("Run a bubble bath", BathroomSpots.BubbleBath)
{
    /// <summary>
    /// The executor and the view are both given this value, so change it here and not in one of
    /// them.
    /// </summary>
    const float FieldOfView = 30;

    /// <summary>
    /// On the rim near the foot of the bath. The tray's start and exit marks are measured from here
    /// too.
    /// </summary>
    static readonly Vector3 TrayAt = Metres(0, Rim, 0.55f);

    /// <summary>Where the foam banks up, in metres: round the taps and along the sides, which leaves the middle open.</summary>
    static readonly (Vector2 At, float Radius)[] Banks =
    [
        (new(0.17f, -0.6f), 0.13f), (new(-0.02f, -0.64f), 0.1f), (new(-0.2f, -0.55f), 0.12f), (new(0.28f, -0.36f), 0.08f), (new(-0.29f, -0.2f), 0.07f),
        (new(0.29f, 0.08f), 0.07f), (new(-0.27f, 0.33f), 0.09f), (new(0.23f, 0.48f), 0.11f), (new(0.05f, 0.64f), 0.11f), (new(-0.17f, 0.58f), 0.12f),
    ];

    public override Prop Icon => s => s.At(default, bath => bath
        .Add(Tub).Pad(new(0, WaterLevel, 0), new(Basin.X, 0.02f, Basin.Y), Aqua, Corner)
        .Row(new(0, Rim, -0.15f), 3, new(0, 0, 0.4f), i => Suds.Heap(0.24f, i))
        .At(new(0.1f, Rim - 0.05f, 0.3f), Duck(Lemon, isRoyal: false), scale: 3), yaw: 60, stretch: new(1, 1, 0.8f));

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Tub", s => s.Detail(0.8f, Tub));
        var water = AddWater(game);
        // The marks for in and out are children of the scenery, not of the tray, so they stay put
        // while the tray moves between them. Out is 1.15 m towards -x.
        var tray = game.Scenery.Place("Tray", Caddy, TrayAt).Add(new ItemSelf
        {
            StartPos = game.Scenery.AddChild("Tray in", TrayAt).Transform,
            ExitPos = game.Scenery.AddChild("Tray out", TrayAt + Metres(-1.15f, 0, 0)).Transform,
        });
        var (bombs, soaks, gels, ornaments) = (Row("Bombs"), Row("Salts"), Row("Gels"), Row("Ornaments"));
        // The quarter turn about z carries the up axis to -x, so from x = 0.32 a bottle's mouth
        // points in over the middle of the bath.
        var pourAt = game.Scenery.AddChild("Pouring place", Metres(0.32f, Rim + 0.42f, 0.2f), new(0, 0, 90)).Transform;
        soaks.AddSoak("Sea", Aqua.Darker(0.1f), Motifs.Fish, pourAt);
        soaks.AddSoak("Citrus", Tangerine, Motifs.Drop, pourAt);
        soaks.AddSoak("Dream", Plum.Lighter(0.2f), Motifs.Moon, pourAt);
        // Its burst count is 0, so it makes nothing by itself. The gels move it about and ask it
        // for single flecks.
        var suds = game.Scenery.AddBurst("Suds", Suds.Flecks with { Gravity = -0.4f, Drag = 1.2f, Lifetime = (0.8f, 1.4f), Size = (0.3f, 0.55f) }, 0,
            shape: EmitterShape.Ring(0.08f));
        gels.AddGel("Berry", Cherry.Mix(Rose, 0.3f), Motifs.Heart, pourAt, suds);
        gels.AddGel("Honey", Mustard, Motifs.Blossom, pourAt, suds);
        gels.AddGel("Mint", Leaf, Motifs.Sprig, pourAt, suds);

        var aimer = AddAimer(game.Scenery);
        // The choices are made while these lists are evaluated, so their order here is also their
        // order on the tray. Steps pairs each kind of choice with the row it was added to, and a
        // choice added to another row would belong to the wrong step.
        game.Play(new BubbleBathMiniGameExecutor
        {
            IsCamPerspective = true,
            FieldOfView = FieldOfView,
            BathWater = water,
            ItemSelf = tray,
            AllBathBombs = [bombs.AddBomb(Rose, Berry), bombs.AddBomb(Lilac.Mix(Plum, 0.3f), Lemon), bombs.AddBomb(Aqua.Mix(Teal, 0.3f), Coral)],
            AllOrnamentalItem = [ornaments.AddDuck(Lemon, isRoyal: false), ornaments.AddRose(water.Transform), ornaments.AddDuck(Mint, isRoyal: true)],
            Steps =
            [
                game.Scenery.Add(new BathBombStep { ItemsParent = bombs.Transform, ProjectTile = aimer }),
                game.Scenery.Add(new BathSoakStep { ItemsParent = soaks.Transform }),
                game.Scenery.Add(new BathGelStep { ItemsParent = gels.Transform }),
                game.Scenery.Add(new OrnamentalItemsStep { ItemsParent = ornaments.Transform, ProjectTile = aimer }),
            ],
        });
        game.Untidy.Place("Mess", s => s.Detail(0.5f, Mess));
        game.Tidy.Place("Foam", s => s.Detail(0.45f, Finished));
        game.Surround(s => s.Add(Backdrops.WallAndFloor(game.Style, behind: 1.08f, span: 3)).Add(Surroundings));
        game.View(Metres(0, WaterLevel, -0.2f), width: 1.03f * Shape.Metre, pitch: 52, fieldOfView: FieldOfView);

        // The four rows lie in the same place on the tray and move with it, so they would overlap
        // if shown together.
        SceneObject Row(string name) => tray.AddChild(name, Metres(0, 0.03f, 0));
    }

    static BathWater AddWater(MiniGameTree game)
    {
        var water = game.Root.AddChild("Water", Metres(0, WaterLevel, 0));
        // The gel's soap stream is stopped by this layer, so the suds depend on it.
        water.Layer = Layers.Surface;
        water.Add(new WaterView
        {
            Size = Basin * Shape.Metre,
            Corner = Corner * Shape.Metre,
            Colors = new(Ice.Mix(Sky, 0.6f).WithAlpha(0.55f), Sky.Mix(Steel, 0.35f).WithAlpha(0.8f)),
            Materials = [new() { IsBlended = true, Finish = Finish.Satin }, Glints.Material],
            SortOrder = -1,
        });
        // Centred 0.15 below the water and 0.3 high, so its top is exactly at water level. Without
        // friction, what lies on it can glide.
        water.Add(new BoxCollider { Center = Metres(0, -0.15f, 0), Size = Metres(Basin.X, 0.3f, Basin.Y), Friction = 0 });

        // The rim, as eight slabs that keep petals in.
        for (int yaw = 0; yaw < 360; yaw += 45)
        {
            var outward = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
            // The distance from the centre to the edge of a rounded rectangle, measured along
            // outward. At yaw 0 it is Basin.Y / 2 and at 90 it is Basin.X / 2, while on the
            // diagonals the corner's rounding pulls it in. The slab's centre is 0.05 further out
            // and the slab 0.12 thick, so its inner face stands 0.01 m inside the edge.
            float reach = Vector2.Dot(Vector2.Abs(outward.XZ), Basin / 2 - new Vector2(Corner)) + Corner;
            water.AddChild("Rim", outward * (reach + 0.05f) * Shape.Metre, new(0, yaw, 0)).Add(new BoxCollider { Size = Metres(Basin.Y, 0.2f, 0.12f) });
        }
        return water.Add(new BathWater { BubbleParticle = AddFoam(game.Scenery) });
    }

    /// <summary>It always tries to make foam, and the water says how much there may be.</summary>
    static ParticleEmitter AddFoam(SceneObject scenery)
    {
        // SizeOverLife has 40 values with 38 at full size between the ends, so a fleck swells and
        // shrinks quickly. Spread evenly over 14 seconds, either change takes about 0.36 seconds.
        var look = Suds.Flecks with
        {
            Lifetime = (14, 24),
            Speed = 0,
            Size = (0.45f, 0.95f),
            Gravity = 0,
            Sway = 0.03f,
            SizeOverLife = [0.1f, .. Enumerable.Repeat(1f, 38), 0],
        };
        var foam = scenery.AddStream("Foam", look, 60, Metres(0, WaterLevel + 0.04f, 0), new(() =>
        {
            // Picks a bank, whatever its size, and a point in it. The height falls from the middle
            // to the edge, which heaps the foam: a radius of 0.13 gives 0.078 m in the middle and
            // 0 at the edge, spread 0.104 m either way in x and 0.195 m in z.
            var ((at, radius), spot) = (Banks[Chance.Range(0, Banks.Length)], Chance.InCircle);
            return new(Metres(at.X + spot.X * radius * 0.8f, (1 - spot.Length()) * radius * 0.6f, at.Y + spot.Y * radius * 1.5f), Vector3.Up);
        }));
        (foam.PlaysOnEnable, foam.MaxParticles) = (true, 0);
        return foam;
    }

    /// <summary>Its x runs from the taps to the foot of the bath, and its z from the player's right to their left.</summary>
    static ProjectTile AddAimer(SceneObject scenery)
    {
        var aimer = scenery.AddChild("Aimer", Metres(0, WaterLevel, 0), new(0, -90, 0));
        var cursor = aimer.Place("Cursor", Target, Metres(0, 0.01f, 0));
        cursor.SetActive(false);
        // Two bars 36 wide, centred at 25 and 75, leave 14 between them and 7 at either end, so
        // the dashes stay even where the tile repeats.
        var dashes = Art.Tile("Dashes", 1, p => p.Rectangle(25, 50, 36, 100, White, 16).Rectangle(75, 50, 36, 100, White, 16)).Material;
        // The limits are in the aimer's turned frame, where x runs along the bath. A throw can
        // land from 0.48 m towards the taps to 0.22 m towards the foot, which stops short of the
        // tray at 0.55. The line starts disabled, like the cursor.
        return aimer.Add(new ProjectTile
        {
            Cursor = cursor.Transform,
            ShootStartPoint = aimer.AddChild("Launch point").Transform,
            LineVisual = aimer.Add(new LineView { Enabled = false, Width = 0.13f, Material = ParticleStyle.Sprite(dashes.Texture!), Tint = Coral, SortOrder = 1 }),
            LineSegment = 24,
            MinLimitedBounds = Metres(-0.48f, 0, 0.2f),
            MaxLimitedBounds = Metres(0.22f, 0, -0.2f),
            DragMoveSpeedX = 0.005f,
            DragMoveSpeedY = 0.0035f,
        });
    }

    /// <summary>
    /// The folded towels start at 0.4, the height of the table under them, and step up by their own
    /// thickness of 0.06.
    /// </summary>
    static void Surroundings(Shape s) => s
        .At(new(0.5f, 0, -0.9f), Props.Plant(Patterns.Bands(White, Coral, 0.1f, 0.4f)), scale: 0.85f)
        .At(new(-0.52f, 0, -0.88f), stool => stool
            .Add(Props.RoundTable(Oak, Oak, 0.17f, 0.4f))
            .Repeat(2, i => stool.At(new(0, 0.4f + i * 0.06f, 0), Props.Folded(i == 0 ? Denim : White, 0.24f, 0.06f, 0.2f), yaw: 20 + i * 15)))
        .At(new(0, 0, 1.05f), Props.Rug(Patterns.Stripes(White, Denim, 0.2f), Coral, 1.3f, 0.7f))
        .Add(Candles);

    /// <summary>
    /// Mirrored, so these two make four. Both Surroundings and Finished add them, so a change here
    /// shows in both.
    /// </summary>
    static void Candles(Shape s) => s.Mirrored(side => side
        .At(new(0.24f, Rim, -0.785f), Props.Candle(Rose, 0.09f))
        .At(new(0.335f, Rim, -0.71f), Props.Candle(Butter, 0.06f)));

    /// <summary>In the room, the bath's +x side is against the wall and its -x side is seen.</summary>
    static void Mess(Shape s) => s
        .At(new(-0.41f, Rim + 0.005f, 0.25f), towel => towel.Crumple(Props.HangingTowel(Stone.Mix(Denim, 0.4f), 0.4f, 0.42f), 0.02f), yaw: -90, stretch: new(1, 1, 2))
        .At(new(-0.1f, WaterLevel + 0.02f, 0.3f), BathShelfThings.CrushedBottle(Lime), yaw: 40, scale: 1.5f)
        .At(new(0.1f, WaterLevel, -0.3f), BathShelfThings.OldSponge, yaw: 20, scale: 1.6f)
        .Slab(new(-0.5f, 0, -0.2f), Outline.Flower(0.16f, 5, 0.25f).Scaled(0.8f, 1.4f), 0.006f, Sky.Gloss, 0);

    /// <summary>
    /// The heaps stand on the same banks that the live foam springs from, 1.15 times as wide, so
    /// the tidy bath matches what the player made.
    /// </summary>
    static void Finished(Shape s) => s
        .Repeat(Banks.Length, i => s.At(new(Banks[i].At.X, WaterLevel + 0.02f, Banks[i].At.Y), Suds.Heap(Banks[i].Radius * 1.15f, i)))
        .At(new(-0.41f, Rim + 0.005f, 0.05f), Props.HangingTowel(Patterns.Bands(White, Denim, 0.14f, 0.25f), 0.32f, 0.34f), yaw: -90, stretch: new(1, 1, 2))
        .Add(Candles);
}
