using OrmitGames.MiniGames.FoamAndWipe;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A round table top that is sprayed with foam and wiped clean: a sheet that can be painted lying just over the top, with its own look,
/// its dirt and its foam, and the spray and the cloth that work on it, a step each.
/// </summary>
/// <param name="Radius">In metres.</param>
/// <param name="Height">In metres, from the table's foot to its top.</param>
/// <param name="ViewWidth">In metres: how wide the camera's view of the top is.</param>
/// <param name="Towel">The cloth's weave and the colour of its back, when it is not the café's.</param>
sealed record TableCleaning(float Radius, float Height, float ViewWidth, (Coat Weave, Color Back)? Towel = null)
{
    /// <summary>In metres: how far the sheet lies over the top.</summary>
    public const float Lift = 0.003f;

    /// <summary>How much of the table the foam hides while it is being sprayed on.</summary>
    const float FoamOpacity = 0.92f;

    /// <summary>In metres: how far in from the rim the tools stop, so that what they do stays on the top.</summary>
    const float SprayInset = 0.06f, ClothInset = 0.08f;

    /// <summary>As fast as the finger across the screen, so that what the tool does stays under it.</summary>
    float DragSpeed => ViewWidth * Shape.Metre / 540;

    /// <summary>The sheet over the top, drawn in its look and then its dirt. It sparkles once it is clean.</summary>
    public Table AddTop(SceneObject parent, Coat look, Coat dirt)
    {
        var top = parent.Place("Top", s => s.PrintOnTop(default, Outline.Circle(Radius), look), Metres(0, Height + Lift, 0));
        var foam = CafeTable.FoamArea.Material.Copy();
        foam.Alpha = FoamOpacity;
        top.Need<MeshView>().SharedMaterials = [look.Material, dirt.Material, foam];
        top.Layer = Layers.Surface;
        top.Add(new BoxCollider { Size = Metres(2 * Radius + 0.2f, 0.002f, 2 * Radius + 0.2f) });
        top.Add<Paintable>();
        var shine = ParticleLooks.Sparkles with { Size = (0.4f, 1), Speed = (0, 0.5f), Lifetime = (0.7f, 1.2f), Gravity = 0 };
        var sparkles = top.AddStream("Shine", shine, 20, Vector3.Up * 0.3f, EmitterShape.Box(Metres(Radius, 0, Radius) * 1.4f));
        (sparkles.Loops, sparkles.Duration, sparkles.Bursts, sparkles.SortOrder) = (false, 1.6f, [new(10)], 1);
        return top.Add(new Table { CompleteParticle = sparkles });
    }

    /// <summary>The foaming step and then the wiping one, with their tools, which are seen only in play.</summary>
    public List<ListedStep> AddSteps(MiniGameTree game, Table table)
    {
        var tools = game.Scenery.AddChild("Tools", Metres(0, Height, 0));
        return
        [
            game.Scenery.Add(new TableFoamingStep { Surface = table, Tool = AddSpray(tools) }),
            game.Scenery.Add(new CleanWithClothStep { Surface = table, Tool = AddCloth(tools, table) }),
        ];
    }

    (Vector2, Vector2) Bounds(float inset) => (new Vector2(-Radius + inset) * Shape.Metre, new Vector2(Radius - inset) * Shape.Metre);

    /// <summary>The tool's origin is where its foam lands. The bottle is held above and to the right of that, nozzle down.</summary>
    Spray AddSpray(SceneObject tools)
    {
        var spray = tools.AddChild("Spray", Metres(-0.05f, 0, 0.08f));
        var skin = spray.AddChild("Skin");
        var nozzle = Metres(-0.11f, 0.2f, 0.1f);
        var bottle = skin.Place("Bottle", MirrorThings.SprayBottle, nozzle);
        bottle.Transform.LocalRotation = Quaternion.Between(Vector3.Right, -nozzle) * Quaternion.Euler(-90, 0, 0);
        var trigger = bottle.Place("Trigger", MirrorThings.SprayTrigger, Metres(-0.022f, -0.018f, 0));

        var mist = Suds.Flecks with { Speed = (7, 11), Gravity = 0, Lifetime = 0.5f, Size = (0.25f, 0.45f), SizeOverLife = [0.25f, 1.6f, 2] };
        var puff = skin.AddStream("Foam", mist, 130, nozzle, EmitterShape.Cone(21));
        puff.Transform.LocalRotation = Quaternion.Between(Vector3.Up, -nozzle);
        (puff.Loops, puff.Duration, puff.StoppedBy, puff.SortOrder) = (false, 0.2f, Layers.MaskOf(Layers.Surface), 1);
        puff.Add(new ParticlePainter { Stamps = Suds.Dollops, Size = (0.4f, 0.85f) });
        var (least, most) = Bounds(SprayInset);
        return spray.Add(new Spray
        {
            Skin = skin.Transform,
            Frame = SurfaceFrame.Table,
            SprayButton = trigger.Transform,
            SprayParticle = puff,
            MinPos = least,
            MaxPos = most,
            DragSpeed = DragSpeed,
        });
    }

    Cloth AddCloth(SceneObject tools, Table table)
    {
        var cloth = tools.AddChild("Cloth", Metres(-0.04f, 0, 0.06f));
        var skin = cloth.AddChild("Skin");
        var view = skin.AddChild("Folds").Add(new MeshView { Mesh = Folds });
        var wiper = skin.AddChild("Edge", Metres(0, 0.005f, 0))
            .Add(new Wiper { Enabled = false, Surface = table.Paintable, Length = CafeTable.ClothSize * Shape.Metre, Reach = 0.3f });
        var drips = tools.AddBurst("Crumbs", Suds.Flecks, 0);
        drips.SortOrder = 1;
        wiper.Scraped += point =>
        {
            drips.Transform.Position = point;
            drips.Emit(1);
        };
        var (least, most) = Bounds(ClothInset);
        return cloth.Add(new Cloth
        {
            Skin = skin.Transform,
            Frame = SurfaceFrame.Table,
            Wiper = wiper,
            ClothSkinMesh = view,
            MinPos = least,
            MaxPos = most,
            DragSpeed = DragSpeed,
        });
    }

    /// <summary>The cloth flat, and crumpled along and across.</summary>
    Mesh Folds => Shape.Build(Cloth(0, 0), 1, Cloth(1, 0), Cloth(0, 1));

    public Prop Cloth(float along, float across) => CafeTable.Cloth(along, across, Towel?.Weave, Towel?.Back);
}
