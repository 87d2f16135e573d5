using OrmitGames.MiniGames.MilkCookies;
using static OrmitGames.Content.MilkAndCookies;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The little table by the fireplace, where Santa's supper is left out: an empty tumbler, a carton of milk, a plate with faint prints of
/// cookies on it, and the batch cooling on a napkin. The carton comes over the tumbler and pours while the finger is held; then each
/// cookie is carried onto its own print.
/// </summary>
/// <remarks>
/// It plays at the origin with the table top at y = 0, so that a carried cookie, which never comes lower than a fixed height in the
/// world, floats clear over the plate. The room shows only its looks.
/// </remarks>
sealed class MilkCookiesScene() : MiniGameScene("Milk and cookies for Santa", ChristmasSpots.MilkCookies)
{
    /// <summary>In metres.</summary>
    const float TableHeight = 0.5f, TableRadius = 0.34f, Behind = 0.5f;

    /// <summary>In metres: the level at which the milk looks full, reached at the tumbler's own full value.</summary>
    const float Dregs = GlassFloor + 0.001f, FullLevel = 0.088f, Rise = (FullLevel - Dregs) / MiniGames.MilkCookies.Glass.FullValue;

    /// <summary>In metres: where each thing stands on the table top.</summary>
    static readonly Vector3 GlassAt = new(0.17f, 0, -0.12f), CartonHome = new(0.02f, 0, -0.23f), PlateAt = new(-0.1f, 0, 0.01f),
        NapkinAt = new(0.13f, 0, 0.13f);

    /// <summary>The carton leans over the tumbler from the viewer's right, and tips towards +x to pour.</summary>
    static readonly Vector3 CartonFacing = new(0, 90, 0), PouringMouth = GlassAt + new Vector3(-0.012f, GlassHeight + 0.06f, 0);

    /// <summary>In degrees: how much further than the rules tip it the carton's frame leans it.</summary>
    const float CartonLean = 30;

    /// <summary>Milk runs as a soft white thread.</summary>
    static readonly ParticleStyle Thread = ParticleLooks.Trickle(0.011f, 1.1f, 1.3f) with { Colors = [Milk, White] };

    static readonly Coat Poured = new(White, new(Glow: 0.15f))
    {
        Material = new() { Color = Milk, Finish = Finish.Glossy, OnNumberSet = (material, _, level) => material.FillLevel = level },
    };

    /// <summary>Where each cookie lies on its napkin, and where its print is on the plate, in metres about their middles.</summary>
    static readonly (Vector3 OnNapkin, float Yaw, Vector3 OnPlate, float PlateYaw)[] Layout =
    [
        (new(0.045f, 0.003f, -0.045f), 30, new(0.058f, 0.011f, -0.03f), -10),
        (new(-0.045f, 0.003f, -0.04f), -20, new(-0.03f, 0.011f, -0.058f), 180),
        (new(0.045f, 0.003f, 0.045f), 15, new(-0.058f, 0.011f, 0.03f), 20),
        (new(-0.04f, 0.003f, 0.045f), 60, new(0.03f, 0.011f, 0.058f), 0),
    ];

    protected override bool LivesAtOrigin => true;

    public override Prop Icon => s => s.At(new(-0.03f, 0, 0), FullTumbler(FullLevel)).At(new(0.05f, 0.004f, 0.04f), Batch[1].Look, pitch: -60);

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Backdrops.Wall(game.Style, TableHeight, Behind));
        game.Scenery.Place("Table", Table(TableHeight, TableRadius), Metres(0, -TableHeight, 0));
        game.Scenery.Place("Dressing", Dressing);
        var things = game.Scenery.AddChild("Things");
        things.Place("Plate", Plate, PlateAt * Shape.Metre);
        things.Place("Napkin", Napkin, NapkinAt * Shape.Metre, new(0, 12, 0));
        things.AddFloorCollider();
        things.AddChild("Wall", Metres(0, 0, -Behind)).Add(new BoxCollider { Center = Vector3.Back, Size = new(30, 30, 2) });

        var glass = AddGlass(things);
        var carton = AddCarton(things, glass);
        var (cookies, prints) = AddCookies(things);
        var pourView = game.AddView("Pouring", Metres(0.02f, -0.06f, 0.02f), 0.74f * Shape.Metre, 54);
        game.Play(new MilkCookiesMiniGameExecutor
        {
            CompleteCamera = Ranked(game.AddView("Served", Metres(0.0f, 0.02f, 0), 0.64f * Shape.Metre, 42)),
            CompleteItemParent = game.Tidy,
            InCompleteItemParent = things,
            Steps =
            [
                things.Add(new PouringMilkIntoGlassStep { Bottle = carton, Glass = glass, SpillCollisionDelayTime = 1.5f, MiniGameCamera = pourView }),
                things.Add(new CookiePlacementStep { CookieTargetParent = prints.Transform, FirstCookie = cookies[0] }),
            ],
        });
        game.View(Metres(0.02f, -0.04f, 0), 0.84f * Shape.Metre, 46);

        game.Untidy.Place("Supper laid out", s => s.Detail(0.6f, mess => mess
            .Add(Table(TableHeight, TableRadius))
            .At(Top(GlassAt), Tumbler)
            .At(Top(CartonHome), MilkCarton, yaw: CartonFacing.Y - 90)
            .At(Top(PlateAt), Plate)
            .At(Top(NapkinAt), napkin => napkin.Add(Napkin)
                .Repeat(Batch.Length, i => napkin.At(Layout[i].OnNapkin, Batch[i].Look, yaw: Layout[i].Yaw)), yaw: 12)));
        game.Tidy.Place("Supper for Santa", s => s.Detail(0.6f, tidy => tidy
            .Add(Table(TableHeight, TableRadius))
            .At(Top(GlassAt), FullTumbler(FullLevel))
            .At(Top(CartonHome), MilkCarton, yaw: CartonFacing.Y - 90)
            .At(Top(PlateAt), plate => plate.Add(Plate)
                .Repeat(Batch.Length, i => plate.At(Layout[i].OnPlate, Batch[i].Look, yaw: Layout[i].PlateYaw)))
            .At(Top(NapkinAt + new Vector3(0.04f, 0, 0.02f)), SantaNote, yaw: -20)));
    }

    /// <summary>A point of the table top, in the room's looks.</summary>
    static Vector3 Top(Vector3 onTable) => onTable with { Y = onTable.Y + TableHeight };

    /// <summary>Among enabled cameras the pouring one stays on to the end, so the last view must outrank it.</summary>
    static VirtualCamera Ranked(VirtualCamera camera)
    {
        camera.Priority += 10;
        return camera;
    }

    static Glass AddGlass(SceneObject things)
    {
        var at = GlassAt * Shape.Metre;
        var skin = things.Place("Tumbler", Tumbler, at);
        var milk = skin.Place("Milk", MilkIn(Poured, GlassHeight - 0.004f));
        var face = skin.AddRisingSurface(MilkFace, Dregs * Shape.Metre, Rise * Shape.Metre, MiniGames.MilkCookies.Glass.SurfaceRise);
        var glass = things.Add(new Glass
        {
            Skin = skin.Transform,
            StartPos = things.AddChild("Tumbler's place", at).Transform,
            GamePlayPos = things.AddChild("Filling place", at).Transform,
            CollisionGO = face.Transform,
            LiquidRenderer = milk.Need<MeshView>(),
            LiquidStartValue = Dregs * Shape.Metre,
            LiquidEndValue = (Dregs + Rise) * Shape.Metre,
            RelativeSpeedValue = 0.22f,
        });
        glass.LiquidFullAction += skin.AddBurst("Full", ParticleLooks.Sparkles, 18, Metres(0, GlassHeight + 0.02f, 0), scale: 0.6f).Play;
        return glass;
    }

    /// <summary>
    /// The carton turns about its ridge, so that its milk falls in one place however far it is tipped. It tips in its frame, which is
    /// turned to tip it towards +x and leant a little further over, so that it pours with its foot raised.
    /// </summary>
    static MilkCartonBox AddCarton(SceneObject things, Glass glass)
    {
        var frame = Quaternion.Euler(CartonLean, CartonFacing.Y, 0);
        var (upright, pouring) = (Quaternion.Euler(CartonFacing), frame * Quaternion.Euler(MilkCartonBox.PouringTilt));
        var rig = things.AddChild("Carton", euler: frame.EulerAngles);
        SceneObject Mark(string name, Vector3 at, Quaternion turn)
        {
            var mark = rig.AddChild(name, Quaternion.Inverse(frame) * at * Shape.Metre);
            mark.Transform.Rotation = turn;
            return mark;
        }

        var home = CartonHome with { Y = CartonRidge };
        var skin = Mark("Carton", home, upright);
        skin.Place("Look", MilkCarton, Metres(0, -CartonRidge, 0), new(0, -CartonFacing.Y, 0));
        var stream = skin.AddStream("Stream", Thread, 70, shape: EmitterShape.Cone(0));

        // Straight down while it pours.
        (stream.Transform.LocalRotation, stream.StoppedBy) = (Quaternion.Inverse(pouring) * Quaternion.Euler(180, 0, 0), Layers.MaskOf(Layers.Surface));
        var splashes = glass.Skin.Object.AddBurst("Splashes", ParticleLooks.Bubbles with { Colors = [White, Milk] }, 0, Metres(0, GlassHeight, 0), scale: 0.4f);
        stream.Landed += _ => splashes.Emit(Chance.Value < 0.1f ? 1 : 0);
        return things.Add(new MilkCartonBox
        {
            Skin = skin.Transform,
            StartPos = Mark("Carton's place", home, upright).Transform,
            GamePlayPos = Mark("Pouring place", PouringMouth, frame * Quaternion.Euler(MilkCartonBox.RestTilt)).Transform,
            Stream = stream,
        });
    }

    /// <summary>The cookies on their napkin, in the rays' way, and their prints on the plate, which grow in when the milk is poured.</summary>
    static (List<Cookie>, SceneObject Prints) AddCookies(SceneObject things)
    {
        var napkin = Quaternion.Euler(0, 12, 0);
        var prints = things.AddChild("Prints", PlateAt * Shape.Metre);
        List<Cookie> cookies = [];
        foreach (var (i, cookie) in Batch.Index())
        {
            var (onNapkin, yaw, onPlate, plateYaw) = Layout[i];
            var piece = things.Place(cookie.Name, cookie.Look, (NapkinAt + napkin * onNapkin) * Shape.Metre, new(0, yaw + 12, 0)).WithCollider(0.45f);
            cookies.Add(piece.Add(new Cookie { Key = cookie.Name }));
            var crumbs = prints.AddBurst("Landed", ParticleLooks.Sparkles, 12, Metres(onPlate.X, 0.03f, onPlate.Z), scale: 0.5f);
            prints.Place($"{cookie.Name}'s print", cookie.Outline, onPlate * Shape.Metre, new(0, plateYaw, 0)).WithCollider(0.45f)
                .Add(new KeyedTarget { Key = cookie.Name, SuccessParticle = crumbs, WaitsForLanding = true });
        }
        return (cookies, prints);
    }

    /// <summary>A rug under the table, fairy lights along the wall and a sprig of holly on the table.</summary>
    static void Dressing(Shape s) => s
        .At(new(0, -TableHeight, 0.05f), Props.RoundRug(0.62f, Cherry.Mix(Brick, 0.3f), Cream, Leaf.Mix(Pine, 0.4f), Cream))
        .At(new(0, 0.5f, -Behind + 0.01f), Props.FairyLights(1.6f, 3))
        .At(new(-0.16f, 0.012f, -0.2f), holly => holly
            .Blade(default, 0.05f, 0.022f, Leaf.Satin, 20).At(default, leaf => leaf.Blade(default, 0.05f, 0.022f, Pine.Satin, 20), yaw: 140)
            .Ball(new(0, 0.006f, 0.004f), 0.007f, Cherry.Gloss).Ball(new(0.009f, 0.006f, -0.003f), 0.0065f, Cherry.Gloss));
}
