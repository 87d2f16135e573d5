/*
 * Builds the game of refilling two soap dispensers, one after the other. For each soap AddSteps
 * makes a dispenser and a bottle, joins them through their events, and returns three steps: open
 * the jar, pour, and close it again. Build strings the steps of both soaps into one list for the
 * executor. All of it stands on a stage turned by StageYaw, and the camera turns with it, so
 * places are written as if the scene were seen from the front.
 */
using OrmitGames.MiniGames.Refill;
using OrmitGames.MiniGames.SoapRefill;
using static OrmitGames.Content.LiquidSoap;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>Two empty dispensers on the washstand, under a shelf with their refills.</summary>
public sealed class SoapRefillScene() : MiniGameScene("Refill the soap", BathroomSpots.SoapRefill)
{
    /// <summary>A bottle pours along the world's z, so the scene is turned and seen from the side.</summary>
    const float StageYaw = 90;

    /// <summary>A short, stiff turn opens or shuts a jar: in degrees for each scaled unit of drag in a second, and in degrees.</summary>
    const float DragSpeed = 5, Turn = 30;

    /// <summary>In metres.</summary>
    const float Wall = 0.16f, Shelf = 0.335f, Mat = 0.008f, Mouth = 0.3f, Apart = 0.165f;

    /// <summary>
    /// In metres on the stage: the spot where a dispenser is filled. The bottle pours over the same
    /// x and z at the height of Mouth, and Dressing lays a mat there, so moving it moves all three.
    /// </summary>
    static readonly Vector3 Front = new(-0.01f, Mat, 0.22f);
    /// <summary>
    /// The order sets both the turn of play and the side: the first soap stands on +x, the second
    /// on -x.
    /// </summary>
    static readonly LiquidSoap[] Soaps = [new("Rose", Rose.Mix(Cherry, 0.3f), Motifs.Blossom), new("Honey", Tangerine.Mix(Mustard, 0.5f), Motifs.Drop)];

    /// <summary>
    /// The callback ignores which number is being set, so any number set on this material becomes
    /// its fill level. White is replaced by the soap's own colour in AddDispenser.
    /// </summary>
    static readonly Coat Poured = new(White, new(Glow: 0.3f))
    {
        Material = new() { Saturation = 1.35f, OnNumberSet = (material, _, level) => material.FillLevel = level },
    };

    /// <summary>Thick soap: it creeps down in just the time that the pour waits for it.</summary>
    static readonly ParticleStyle Trickle = ParticleLooks.Trickle(0.008f, 2.2f, 0.84f);

    public override Prop Icon => Soaps[0].Dispenser(Brim);

    protected override void Build(MiniGameTree game)
    {
        // The things below keep plain stage coordinates, while the quarter turn lays the stage's
        // sideways direction along the world's z.
        var stage = game.Scenery.AddChild("Stage", euler: new(0, StageYaw, 0));
        stage.AddBackdrop(game.Style, s => s
            .Add(Backdrops.TableTop(game.Style, Patterns.Grain(Birch), Wall, 0.39f, BathroomDecor.Worktop, span: 2.2f)).Add(Dressing));
        var things = stage.AddChild("Things");
        // The spread runs AddSteps once for each soap, which also adds its objects to the scene. 1
        // - 2 * i gives side 1 and then -1, so it suits two soaps and no more.
        game.Play(new SoapRefillMiniGameExecutor
        {
            CompleteItemParent = things,
            Steps = [.. Soaps.SelectMany((soap, i) => AddSteps(things.AddChild(soap.Scent), soap, side: 1 - 2 * i))],
        });
        // The same yaw as the stage, or the scene would be seen from its end.
        game.View(Metres(0, 0.3f, 0), width: 0.56f * Shape.Metre, pitch: 17, yaw: StageYaw);

        // Both are down to the dregs; the second lies on its side, with a puddle of its own
        // colour.
        game.Untidy.Place("Empties", s => s.Detail(0.5f, mess => mess
            .At(new(0.12f, 0, -0.06f), Soaps[0].Dispenser(Dregs), yaw: 20)
            .At(new(-0.2f, 0.068f, 0.02f), Soaps[1].Dispenser(Dregs), yaw: 60, pitch: 90)
            .Slab(new(0.08f, 0, 0.13f), Outline.Flower(0.075f, 5, 0.25f), 0.004f, Soaps[1].Color.Gloss, 0)));
        // The negative step sets the second soap at a lower x than the first, as in play.
        game.Tidy.Place("Dispensers", s => s.Detail(0.5f, tidy => tidy
            .Pad(default, new(0.38f, Mat, 0.2f), Teal, 0.08f, 0)
            .Row(new(0, Mat, 0), Soaps.Length, new(-0.17f, 0, 0), i => Soaps[i].Dispenser(Brim))));
    }

    /// <summary>
    /// The three steps share one dispenser, and the last two share the bottle, so they must run in
    /// the order in which they are returned.
    /// </summary>
    static ListedStep[] AddSteps(SceneObject parent, LiquidSoap soap, int side)
    {
        var (dispenser, bubbles) = AddDispenser(parent, soap, Metres(side * Apart, Mat, 0.03f));
        // A bottle's origin is its mouth, so its own height is added to the shelf's to stand its
        // base on the board.
        var bottle = AddBottle(parent, soap, Metres(side * 0.1f, Shelf + BottleHeight, 0.065f - Wall));
        // About 12 landings in 100 give a bubble; the others emit none.
        bottle.Stream!.Landed += _ => bubbles.Emit(Chance.Value < 0.12f ? 1 : 0);
        dispenser.LiquidFullAction += dispenser.Skin.AddBurst("Full", ParticleLooks.Sparkles, 18, Metres(0, Brim, Radius), scale: 0.7f).Play;
        // Both jar steps ask for the same turn. The delay of the pour goes with the fall of
        // Trickle, so change the two together.
        return
        [
            parent.Add(new BottleCapOpeningStep { Dispenser = dispenser, DragSpeed = DragSpeed, TargetRelativeValue = Turn }),
            parent.Add(new SpillStep { Dispenser = dispenser, Bottle = bottle, SpillCollisionDelayTime = 2.25f }),
            parent.Add(new BottleCapClosingStep { Dispenser = dispenser, Bottle = bottle, DragSpeed = DragSpeed, TargetRelativeValue = Turn }),
        ];
    }

    /// <summary>
    /// Returns the bubbles as well, because the stream that sets them off belongs to the bottle,
    /// which is made later.
    /// </summary>
    static (SoapDispenser, ParticleEmitter Bubbles) AddDispenser(SceneObject parent, LiquidSoap soap, Vector3 home)
    {
        // How far the soap climbs for one unit of filling, in scaled units: FullValue units take
        // it from Dregs to Brim.
        const float Rise = (Brim - Dregs) * Shape.Metre / SoapDispenser.FullValue;
        var skin = parent.Place("Dispenser", soap.Jar, home);
        var surface = skin.AddRisingSurface(soap.Froth, Dregs * Shape.Metre, Rise, SoapDispenser.SurfaceRise);
        // The end value lies one Rise above the start, so it is the level after a single unit and
        // not the brim. The two places are separate objects, which stay behind when the skin
        // moves.
        var dispenser = parent.Add(new SoapDispenser
        {
            Skin = skin.Transform,
            StartPos = parent.AddChild("Dispenser's place", home).Transform,
            GamePlayPos = parent.AddChild("Filling place", Front * Shape.Metre).Transform,
            CollisionGO = surface.Transform,
            LiquidRenderer = skin.Place("Soap", Contents(Poured with { Color = soap.Color }, Brim + 0.004f)).Need<MeshView>(),
            Pump = skin.Place("Pump", soap.Pump, Metres(0, Neck, 0))
                .Add(new PumpHead { DefaultPosY = Neck * Shape.Metre, MaxPosY = (Neck + 0.024f) * Shape.Metre, FliesInWorld = true }),
            LiquidStartValue = Dregs * Shape.Metre,
            LiquidEndValue = Dregs * Shape.Metre + Rise,
            RelativeSpeedValue = 0.22f,
        });
        // A burst of 0 gives nothing by itself; bubbles come only when AddSteps calls Emit.
        return (dispenser, skin.AddBurst("Bubbles", ParticleLooks.Bubbles, 0, Metres(0, Neck + 0.02f, 0), EmitterShape.Cone(60, 0.1f), 0.6f));
    }

    /// <summary>It turns about its mouth, so that the stream falls in one place however it is tipped.</summary>
    static SoapBottle AddBottle(SceneObject parent, LiquidSoap soap, Vector3 home)
    {
        // Undoes the stage's turn, so that the bottle tips along the world's axes. The look inside
        // is turned back by the same 90 degrees and so still faces the way the stage does.
        Vector3 upright = new(0, -StageYaw, 0);
        var skin = parent.AddChild("Bottle", home, upright);
        skin.Place("Look", soap.Bottle, Metres(0, -BottleHeight, 0), -upright);
        // The stream starts at the skin's origin, which is the mouth, and has no spread. It ends
        // on things in the surface layer.
        var stream = skin.AddStream("Stream", Trickle with { Colors = [soap.Color] }, 60, shape: EmitterShape.Cone(0));
        (stream.Transform.LocalEulerAngles, stream.StoppedBy) = (new(90, 0, 0), Layers.MaskOf(Layers.Surface));
        return parent.Add(new SoapBottle
        {
            Skin = skin.Transform,
            StartPos = parent.AddChild("Bottle's place", home, upright).Transform,
            GamePlayPos = parent.AddChild("Pouring place", Front with { Y = Mouth } * Shape.Metre, upright + SoapBottle.RestTilt).Transform,
            Stream = stream,
        });
    }

    static void Dressing(Shape s) => s
        .At(new(0, Shelf, -Wall), Props.WallShelf(White.Satin, 0.53f, 0.125f))
        .At(new(0.213f, Shelf, 0.065f - Wall), Props.Succulent(Teal), scale: 0.75f)
        .At(new(-0.213f, Shelf, 0.065f - Wall), BathroomDecor.BathDuck, yaw: 40, scale: 0.75f)
        .At(new(0, Shelf, 0.04f - Wall), BathroomDecor.Scallop(Lilac, 0.06f))
        .At(new(0, 0, 0.07f - Wall), Props.Candle(Lilac, 0.07f))
        .Mirrored(side => side.Slab(new(Apart, 0, 0.03f), Outline.Flower(0.088f, 12, 0.12f), Mat, White))
        .Slab(Front with { Y = 0 }, Outline.Flower(0.11f, 14, 0.1f), Mat, Teal)
        .At(new(0.195f, 0, 0.31f), WashThings.Towel(Lilac), yaw: -12, scale: 0.58f)
        .At(new(-0.205f, 0, 0.31f), WashThings.SoapDish(Mint), yaw: 12, scale: 0.72f);
}
