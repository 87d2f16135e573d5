using OrmitGames.MiniGames.FoamAndWipe;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A surface that is sprayed with foam and wiped clean: a sheet that can be painted lying just over it, with its own look, its dirt and
/// its foam, and the spray and the cloth that work on it, a step each.
/// </summary>
/// <param name="Outline">The sheet's, in metres, as it lies: along x, and along z.</param>
/// <param name="Reach">In metres: half the sheet's size along x and along z, which hold the tools.</param>
/// <param name="Height">In metres, from the foot to the surface.</param>
/// <param name="ViewWidth">In metres: how wide the camera's view of the surface is.</param>
/// <param name="Frame">How the tools lie: a table is seen from +z, a floor from -x.</param>
/// <param name="Towel">The cloth's weave and the colour of its back, when it is not the café's.</param>
sealed record SurfaceCleaning(
    Outline Outline, Vector2 Reach, float Height, float ViewWidth, SurfaceFrame Frame = SurfaceFrame.Table, (Coat Weave, Color Back)? Towel = null)
{
    /// <summary>In metres: how far the sheet lies over the surface.</summary>
    public const float Lift = 0.003f;

    /// <summary>How much of the surface the foam hides while it is being sprayed on.</summary>
    const float FoamOpacity = 0.92f;

    /// <summary>In metres: how far in from the edge the tools stop, so that what they do stays on the surface.</summary>
    const float SprayInset = 0.06f, ClothInset = 0.08f;

    /// <summary>A round table top.</summary>
    public static SurfaceCleaning RoundTable(float radius, float height, float viewWidth, (Coat Weave, Color Back)? towel = null) =>
        new(Outline.Circle(radius), new(radius, radius), height, viewWidth, SurfaceFrame.Table, towel);

    /// <summary>As fast as the finger across the screen, so that what the tool does stays under it.</summary>
    float DragSpeed => ViewWidth * Shape.Metre / 540;

    /// <summary>How the player's view is turned from that of a table, which is seen from +z: a floor is seen from -x.</summary>
    float Facing => Frame == SurfaceFrame.Floor ? -90 : 0;

    /// <summary>
    /// The sheet over the surface, drawn in its look and then its dirt, with foam only where <paramref name="foamArea"/> is painted. It
    /// sparkles once it is clean. Its mesh is made in the dirt, which is always seen, though its look may be wholly see-through.
    /// </summary>
    public T AddSheet<T>(SceneObject parent, Coat look, Coat dirt, Coat foamArea) where T : OverlaySurface, new()
    {
        var sheet = parent.Place("Top", s => s.PrintOnTop(default, Outline, dirt), Metres(0, Height + Lift, 0));
        var foam = foamArea.Material.Copy();
        foam.Alpha = FoamOpacity;
        sheet.Need<MeshView>().SharedMaterials = [look.Material, dirt.Material, foam];
        sheet.Layer = Layers.Surface;
        sheet.Add(new BoxCollider { Size = Metres(2 * Reach.X + 0.2f, 0.002f, 2 * Reach.Y + 0.2f) });
        sheet.Add<Paintable>();
        var shine = ParticleLooks.Sparkles with { Size = (0.4f, 1), Speed = (0, 0.5f), Lifetime = (0.7f, 1.2f), Gravity = 0 };
        var sparkles = sheet.AddStream("Shine", shine, 20, Vector3.Up * 0.3f, EmitterShape.Box(Metres(Reach.X, 0, Reach.Y) * 1.4f));
        (sparkles.Loops, sparkles.Duration, sparkles.Bursts, sparkles.SortOrder) = (false, 1.6f, [new(10)], 1);
        return sheet.Add(new T { CompleteParticle = sparkles });
    }

    /// <summary>The sheet over a table top, foamed where the café's tables are.</summary>
    public Table AddTop(SceneObject parent, Coat look, Coat dirt) => AddSheet<Table>(parent, look, dirt, CafeTable.FoamArea);

    /// <summary>The foaming step and then the wiping one of a table, with their tools, which are seen only in play.</summary>
    public List<ListedStep> AddSteps(MiniGameTree game, Table table)
    {
        var (spray, cloth) = AddTools(game, table);
        return [game.Scenery.Add(new TableFoamingStep { Surface = table, Tool = spray }), game.Scenery.Add(new CleanWithClothStep { Surface = table, Tool = cloth })];
    }

    /// <summary>The spray and the cloth, which are seen only in play, for the steps that bring them in.</summary>
    public (Spray Spray, Cloth Cloth) AddTools(MiniGameTree game, OverlaySurface surface)
    {
        var tools = game.Scenery.AddChild("Tools", Metres(0, Height, 0));
        return (AddSpray(tools), AddCloth(tools, surface));
    }

    /// <summary>Along x and then z.</summary>
    (Vector2, Vector2) Bounds(float inset) => ((-Reach + new Vector2(inset)) * Shape.Metre, (Reach - new Vector2(inset)) * Shape.Metre);

    /// <summary>The tool's origin is where its foam lands. The bottle is held above and to the right of that, nozzle down.</summary>
    Spray AddSpray(SceneObject tools)
    {
        var spray = tools.AddChild("Spray", Turned(Metres(-0.05f, 0, 0.08f)));
        var skin = spray.AddChild("Skin", Vector3.Zero, new(0, Facing, 0));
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
            Frame = Frame,
            SprayButton = trigger.Transform,
            SprayParticle = puff,
            MinPos = least,
            MaxPos = most,
            DragSpeed = DragSpeed,
        });
    }

    Cloth AddCloth(SceneObject tools, OverlaySurface surface)
    {
        var cloth = tools.AddChild("Cloth", Turned(Metres(-0.04f, 0, 0.06f)));
        var skin = cloth.AddChild("Skin");
        var view = skin.AddChild("Folds").Add(new MeshView { Mesh = Folds });
        var wiper = skin.AddChild("Edge", Metres(0, 0.005f, 0))
            .Add(new Wiper { Enabled = false, Surface = surface.Paintable, Length = CafeTable.ClothSize * Shape.Metre, Reach = 0.3f });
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
            Frame = Frame,
            Wiper = wiper,
            ClothSkinMesh = view,
            MinPos = least,
            MaxPos = most,
            DragSpeed = DragSpeed,
        });
    }

    /// <summary>A place given as the player sees it on a table.</summary>
    Vector3 Turned(Vector3 place) => Quaternion.Euler(0, Facing, 0) * place;

    /// <summary>The cloth flat, and crumpled along and across.</summary>
    Mesh Folds => Shape.Build(Cloth(0, 0), 1, Cloth(1, 0), Cloth(0, 1));

    public Prop Cloth(float along, float across) => CafeTable.Cloth(along, across, Towel?.Weave, Towel?.Back);
}
