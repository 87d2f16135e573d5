using OrmitGames.MiniGames.FoamAndWipe;
using OrmitGames.MiniGames.CleanMirror;
using static OrmitGames.Content.MirrorThings;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The arched mirror over the basin. In play, a pane that can be painted hangs just before the one that the room shows.</summary>
sealed class CleanMirrorScene() : MiniGameScene("Clean the mirror", BathroomSpots.CleanMirror)
{
    /// <summary>In metres. The tools' frame hangs high above the glass, so that they come and go from off screen.</summary>
    const float ViewWidth = 0.88f, Sill = 0.035f, ToolsHeight = 1.2f;

    /// <summary>As fast as the finger, so that what the tool does stays under it.</summary>
    const float DragSpeed = ViewWidth * Shape.Metre / 540;

    /// <summary>In metres: where the tools wait, under the hand that shows how to drag them.</summary>
    const float RestHeight = 0.79f;

    /// <summary>In metres: how far in from the frame the spray stops, so that the bottle beside its foam stays in view, and the squeegee.</summary>
    const float SprayInset = 0.09f, SqueegeeInset = 0.03f;

    static Vector2 MinPos(float inset) => new Vector2(-Width / 2 + inset, Sill + 0.04f - ToolsHeight) * Shape.Metre;

    static Vector2 MaxPos(float inset) => new Vector2(Width / 2 - inset, Sill + Height - 0.03f - ToolsHeight) * Shape.Metre;

    public override Prop Icon => s => s.Add(Frame).Add(Pane).At(new(-0.12f, 0.66f, 0.2f), SprayBottle, scale: 2.4f);

    protected override void Build(MiniGameTree game)
    {
        var mirror = AddMirror(game.Scenery);
        var tools = game.Scenery.AddChild("Tools", Metres(0, ToolsHeight, 0), new(0, 90, 0));
        var executor = game.Play(new CleanMirrorMiniGameExecutor
        {
            Steps =
            [
                game.Scenery.Add(new MirrorFoamingStep { Surface = mirror, Tool = AddSpray(tools) }),
                game.Scenery.Add(new MirrorSqueegeeStep { Surface = mirror, Tool = AddSqueegee(tools, mirror) }),
            ],
        });
        game.Root.Place("Frame", Frame, Metres(0, Sill, 0.02f));
        AddPane(game.Root, "Glass", 0.02f, Dirt.Material).Add(new Glass { Executor = executor });
        game.CloseUp();
        game.View(Metres(0, 0.59f, 0), ViewWidth * Shape.Metre, pitch: 4);
    }

    static SceneObject AddPane(SceneObject parent, string name, float depth, params Material[] coats)
    {
        var pane = parent.Place(name, Pane, Metres(0, Sill, depth));
        pane.Need<MeshView>().SharedMaterials = [Reflection.Material, .. coats];
        return pane;
    }

    static Mirror AddMirror(SceneObject scenery)
    {
        var pane = AddPane(scenery, "Mirror", 0.028f, Dirt.Material, FoamArea.Material);
        var middle = Metres(0, Height / 2, 0);
        pane.Layer = Layers.Surface;
        pane.Add(new BoxCollider { Center = middle, Size = Metres(Width + 0.2f, Height + 0.2f, 0.002f) });
        pane.Add<Paintable>();
        var shine = ParticleLooks.Sparkles with { Size = (0.4f, 1), Speed = (0, 0.5f), Lifetime = (0.7f, 1.2f), Gravity = 0 };
        var sparkles = pane.AddStream("Shine", shine, 26, middle + Vector3.Forward * 0.5f, EmitterShape.Box(Metres(Width, Height, 0) * 0.9f));
        (sparkles.Loops, sparkles.Duration, sparkles.Bursts, sparkles.SortOrder) = (false, 1.6f, [new(10)], 1);
        return pane.Add(new Mirror { CompleteParticle = sparkles });
    }

    /// <summary>The tool's origin is where its foam lands. The bottle is held below and to the right of that, side on, so that it hides little.</summary>
    static Spray AddSpray(SceneObject tools)
    {
        var spray = tools.AddChild("Spray", Metres(-0.03f, RestHeight - ToolsHeight, 0));
        var skin = spray.AddChild("Skin");
        var nozzle = Metres(-0.2f, -0.06f, -0.07f);
        var bottle = skin.Place("Bottle", SprayBottle, nozzle, new(0, -72, 12));
        var trigger = bottle.Place("Trigger", SprayTrigger, Metres(-0.022f, -0.018f, 0));

        var mist = Suds.Flecks with { Speed = (7, 11), Gravity = 0, Lifetime = 0.5f, Size = (0.25f, 0.45f), SizeOverLife = [0.25f, 1.6f, 2] };
        var puff = skin.AddStream("Foam", mist, 130, nozzle, EmitterShape.Cone(21));
        puff.Transform.LocalRotation = Quaternion.Between(Vector3.Up, -nozzle);
        (puff.Loops, puff.Duration, puff.StoppedBy, puff.SortOrder) = (false, 0.2f, Layers.MaskOf(Layers.Surface), 1);
        puff.Add(new ParticlePainter { Stamps = Suds.Dollops, Size = (0.45f, 0.95f) });
        return spray.Add(new Spray
        {
            Skin = skin.Transform,
            SprayButton = trigger.Transform,
            SprayParticle = puff,
            MinPos = MinPos(SprayInset),
            MaxPos = MaxPos(SprayInset),
            DragSpeed = DragSpeed,
        });
    }

    static Squeegee AddSqueegee(SceneObject tools, Mirror mirror)
    {
        var squeegee = tools.AddChild("Squeegee", Metres(-0.06f, RestHeight - ToolsHeight, 0));
        var skin = squeegee.AddChild("Skin");
        var wiper = skin.Place("Blade", MirrorThings.Squeegee, euler: new(0, -90, 0))
            .Add(new Wiper { Enabled = false, Surface = mirror.Paintable, Length = BladeLength * Shape.Metre, Reach = 0.13f });
        var drips = tools.AddBurst("Drips", Suds.Flecks, 0);
        drips.SortOrder = 1;
        wiper.Scraped += point =>
        {
            drips.Transform.Position = point;
            drips.Emit(1);
        };
        var (least, most) = (MinPos(SqueegeeInset), MaxPos(SqueegeeInset));
        return squeegee.Add(new Squeegee { Skin = skin.Transform, Wiper = wiper, MinPos = least, MaxPos = most, DragSpeed = DragSpeed });
    }
}
