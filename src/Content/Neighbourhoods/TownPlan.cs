/*
 * Assembles a neighbourhood's map scene from a street grid, the player's lots and other scenery.
 * The constructor makes the ground mesh and sets up a deferred scenery mesh, and Build then fills
 * a scene with cameras, light, houses, interface, meshes and moving life. Neighbourhood is the
 * separate, static step that registers a build function under a path and returns the record
 * pointing to it. Street geometry, view limits, walkways and car routes come from the same grid,
 * so that they agree.
 */
using OrmitGames.Content.Rooms;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>
/// A neighbourhood's scene: streets, the player's houses, the scenery on the other lots, and woods wherever that leaves room.
/// Its meshes are built once, so keep it in a static field.
/// </summary>
public sealed class TownPlan
{
    static readonly Mesh Signpost = Miniature.Build(StreetProps.Signpost);

    readonly StreetGrid streets;
    readonly IReadOnlyList<(Vector3 At, Lot Lot)> houses;
    /// <summary>
    /// Deferred because the woods call Undergrowth, an init property that is still at its default
    /// while the constructor runs. Reading the value before the initialiser ends would fix the
    /// default into the mesh.
    /// </summary>
    readonly Lazy<Mesh> scenery;
    readonly Mesh ground;

    /// <param name="houses">In map order.</param>
    /// <param name="trees">What the woods are made of.</param>
    public TownPlan(StreetGrid streets, IReadOnlyList<(Vector3 At, Lot Lot)> houses, IReadOnlyList<(Vector3 At, Prop Prop)> commons, Color lawn,
        params Prop[] trees)
    {
        (this.streets, this.houses) = (streets, houses);
        // Both kinds of place keep trees away, and the woods treat each as a full lot, whatever
        // the size of its prop.
        List<Vector3> lots = [.. houses.Select(house => house.At), .. commons.Select(common => common.At)];
        // The commons and trees are read only when the mesh is first asked for, so the caller's
        // collections must stay unchanged until then.
        scenery = new(() => Miniature.Build(s =>
        {
            foreach (var (at, prop) in commons) s.Detail(0.85f, far => far.At(at, prop));
            s.Detail(0.8f, Woods(lots, trees)).Add(streets.Lamps);
        }));
        ground = Miniature.Build(streets.Ground(lawn));
    }

    /// <summary>Registers its scene, and those of its houses' rooms, with the running host.</summary>
    /// <param name="postcard">Shown once every house is done.</param>
    /// <param name="rooms">The room of each house, in house order.</param>
    public static MetaSceneScriptable Neighbourhood(string id, string title, Sprite badge, Sprite postcard, Action<Scene> build,
        IEnumerable<RoomPlan> rooms)
    {
        // The same path is the key for registering and the scene named in the record; the two have
        // to match for the scene to be found.
        string path = $"Neighbourhoods/{id}.scene";
        Scenes.Register(path, build);
        return new()
        {
            ID = id, MetaTitle = title, MetaScene = path, SmallIcon = badge, Thumbnail = postcard,
            Houses = [.. rooms.Select(room => Houses.Of(room.Register()))],
        };
    }

    public Lighting Lighting { get; init; } = Lighting.Day with { ToSun = new(0.8f, 1.25f, 0.62f) };

    /// <summary>What grows between the trees of the woods, by its place in them. The woods are built when first needed, after this is set.</summary>
    public Func<int, Prop> Undergrowth { get; init; } = Greenery.Undergrowth;

    /// <summary>Where the signpost to the other neighbourhoods stands.</summary>
    public required Vector3 WayOn { get; init; }

    /// <summary>
    /// Adds to the given scene and shares the plan's meshes, so it can fill more than one. The
    /// cards' canvas comes before the way on, which puts its button there, and both come before the
    /// UIHandler that is handed them.
    /// </summary>
    public void Build(Scene scene)
    {
        var view = streets.View;
        var eye = scene.Add("Map Camera", default, MapView.Euler).Add(new VirtualCamera { OrthographicSize = view.Settings.NormalViewOrthoSize });
        var camera = scene.Add("Main Camera", default, MapView.Euler).Add(new Camera { Far = 160 }).Add<CameraDirector>();
        camera.Object.Tag = Camera.MainTag;

        var map = scene.Add("Map");
        map.Add(new Light { Lighting = Lighting });
        var cards = map.AddChild("Cards").Add(new Canvas { InWorld = true }).Add<UiGroup>();
        var (wayOn, padlock) = AddWayOn(map, cards);
        // The handler's list keeps the order of the houses given to the constructor.
        map.Add(new MetaSceneHandler { HouseList = [.. houses.Select(house => house.Lot.AddTo(map, house.At, streets))] });
        map.Add(new UIHandler
        {
            HouseTopUIContainer = cards,
            HouseTopUIPrefab = HouseCards.TopCard(),
            WorldNextNeighbourhoodButton = wayOn,
            WorldNextNeighbourhoodLockIcon = padlock,
        });
        var middle = map.AddChild("Middle", view.Middle).Transform;
        map.Add(new MetaSystem.CameraHandler { SideCam = eye, Settings = view.Settings, CenterRef = middle });
        map.Place("Town", scenery.Value);
        map.Place("Ground", ground).Need<MeshView>().CastsShadows = false;
        AddLife(map);
    }

    void AddLife(SceneObject map)
    {
        map.Add(new RentalHandler { NpcPrefabs = Townsfolk.Tenants() });
        map.Add(new WalkableArea { Patches = streets.Walkways });
        // The crowd takes transforms rather than points, so each walkway end becomes an empty
        // child of the map; these serve as both starts and goals.
        map.Add(new CrowdHandler
        {
            UnitCircleCenterRef = map.Transform,
            NpcPrefabs = Townsfolk.Pedestrians(),
            SpawnAndTargetPoints = [.. streets.WalkwayEnds.Select(end => map.AddChild("Walkway End", end).Transform)],
            InitialNpcCount = 14,
            CheckNPCsInSeconds = 3,
        });
        map.Add(new TrafficHandler
        {
            TaxiPrefab = Cars.Taxi(),
            CarPrefabs = Cars.Ordinary(),
            CarMaterials = Cars.Paints,
            Paths = streets.Routes,
            InitialCarCount = 7,
            CarSpawnInterval = 0.5f,
        });
    }

    (Button Button, SceneObject Padlock) AddWayOn(SceneObject map, UiGroup cards)
    {
        // Interface units are scaled down to the world's, so the button is about 130 * 0.019 =
        // 2.47 across on the map.
        const float unit = 0.019f, size = 130;
        map.Place("Signpost", Signpost, WayOn, new(0, 25, 0));
        var bubble = cards.AddChild("Way On", WayOn + Vector3.Up * 3.8f).Add<UiRect>().Scaled(unit).Add<SimpleCameraLook>();
        var button = bubble.AddIconButton(Icons.Map, Teal, size, round: true).Called("Next Neighbourhood");
        var padlock = button.AddRect("Padlock").At(50, -44);
        padlock.AddImage(Plates.Candy(Slate, 72, 36), 72, 72).AddIcon(Icons.Lock, 44);
        return (button, padlock.Add(new ShakeAnimator { TargetTransform = padlock.Transform }).Object);
    }

    /// <summary>
    /// Tries 1024 places on a jittered grid and leaves empty those that fail a test. The trees
    /// array must not be empty, since a place that picks a tree indexes into it.
    /// </summary>
    Prop Woods(List<Vector3> lots, Prop[] trees) => s => s.Repeat(32 * 32, i =>
    {
        // The column is i % 32 and the row i / 32 in whole numbers, both shifted to centre the
        // grid. For i = 530 they are 18 and 16, so the place starts at (2, 0) * 3.7 = (7.4, 0)
        // before the jitter, which adds less than a whole cell and keeps rows from showing.
        var at = new Vector3(i % 32 - 16 + 0.7f * Shape.Scatter(i, 1), 0, i / 32 - 16 + 0.7f * Shape.Scatter(i, 2)) * 3.7f;
        // A rectangle round the lot's centre with a small margin: half the lot's width to the
        // sides, and Lot.Front both forwards and backwards.
        bool isTaken = lots.Exists(lot => MathF.Abs(at.X - lot.X) < Lot.Width / 2 + 0.8f && MathF.Abs(at.Z - lot.Z) < Lot.Front + 0.5f);
        if (isTaken || !streets.View.Sees(at, 2) || !streets.IsOnLawn(at, 0.9f)) return;
        // Each use of Scatter for the same i has its own second number, so that position, kind and
        // choice of tree don't follow one another.
        s.Strew(Shape.Scatter(i, 3) < 0.55f ? trees[(int)(Shape.Scatter(i, 4) * trees.Length)] : Undergrowth(i), (at.X, at.Z));
    });
}
