using OrmitGames.MiniGames.NeonSign;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The panel under the dark sign on the right wall, its cables pulled out and tangled. Plugs are dragged in their parent's y-z plane, so
/// the play keeps the room's own axes: the panel lies in the wall, faces +x, and is seen along x. The screen's right is +z.
/// </summary>
sealed class NeonSignScene() : MiniGameScene("Plug each cable into its socket", BarSpots.NeonSign.Unturned)
{
    const float Facing = 90, ViewWidth = 0.78f, PanelWidth = 0.64f, PanelHeight = 0.56f, PanelDepth = 0.03f;
    /// <summary>Black rubber and dark metal, without a hue of their own, so that each plug and socket is known by its shape's colour.</summary>
    static readonly Color Rubber = new(0.16f, 0.16f, 0.16f), Plate = new(0.3f, 0.3f, 0.3f);

    const float SocketsAt = 0.42f, PlugsAt = 0.12f, PlugsOut = 0.06f, SignAt = 0.63f;

    /// <summary>Each socket's shape and colour, left to right; the plugs show the same.</summary>
    static readonly Kind[] Kinds =
    [
        new("Circle", Coral, Outline.Circle(0.022f)),
        new("Square", Sky, Outline.Rectangle(0.04f, 0.04f, 0.006f)),
        new("Triangle", Lemon, Outline.Polygon((0, 0.026f), (0.025f, -0.018f), (-0.025f, -0.018f))),
        new("Star", Lime, Outline.Star(0.027f)),
    ];

    /// <summary>Which kind each plug is, left to right, and where along the panel's foot its cable comes out.</summary>
    static readonly (int Kind, float CableFoot)[] Plugs = [(2, 0.12f), (0, -0.2f), (3, 0.24f), (1, -0.06f)];

    public override Prop Icon => Kinds[0].Plug;

    protected override void Build(MiniGameTree game)
    {
        game.Surround(Surroundings);
        game.Root.Place("Panel", Panel, Metres(PanelDepth / 2, 0, 0), new(0, Facing, 0));
        var sign = game.Root.Place("Sign", Sign, Metres(0.005f, SignAt, 0), new(0, Facing, 0)).Need<MeshView>();
        var sparks = game.Root.AddBurst("Sparks", ParticleLooks.Glitter, 14, Metres(0.06f, SignAt + 0.12f, 0));

        var sockets = Kinds.Select((kind, i) => AddSocket(game.Root, i)).ToList();
        var plugs = game.Root.AddChild("Plugs");
        var cables = game.Root.AddChild("Cables");
        var items = Plugs.Select((plug, i) => AddPlug(plugs, cables, Kinds[plug.Kind], i, plug.CableFoot)).ToList();
        game.Root.AddSlideHint(items[0], sockets[Plugs[0].Kind].PlacePosition);

        float orthoSize = ViewWidth * Shape.Metre / 2 * Screen.Height / Screen.Width;
        game.Play(
            new NeonSignMiniGameExecutor
            {
                OrthoSize = orthoSize,
                NeonSign = sign,
                LightData = new(new(0.4f, Ease.OutQuad),
                [
                    new(0.8f, 0.25f, sparks), new(0.2f, 0.12f), new(1.6f, 0.3f, sparks), new(0.9f, 0.1f), new(3, 0.5f, sparks),
                ]),
                CableDatas = [.. Plugs.Select(plug => new CableData(plug.Kind, Kinds[plug.Kind].CableCoat.Material!.Texture!))],
                SocketDatas = [.. Kinds.Select((kind, i) => new SocketData(i, kind.Socket.ToMesh()))],
            },
            new NeonSignMover
            {
                PlaneInNormal = Vector3.Right,
                PlanePosition = Metres(PlugsOut, 0, 0),
                MinY = 0.06f * Shape.Metre,
                MaxY = 0.5f * Shape.Metre,
                MinZ = -0.29f * Shape.Metre,
                MaxZ = 0.29f * Shape.Metre,
                Threshold = 0.02f,
            },
            new NeonSignLevelCompletedHandler());
        game.View(Metres(PlugsOut, 0.42f, 0), ViewWidth * Shape.Metre, pitch: 6, yaw: Facing);
    }

    static NeonSocket AddSocket(SceneObject root, int i)
    {
        var socket = root.AddChild($"Socket {i + 1}", Metres(PanelDepth, SocketsAt, At(i)));
        var face = socket.Place("Face", Kinds[i].Socket, euler: new(0, Facing, 0)).Need<MeshView>();
        socket.Add(new BoxCollider { Center = Metres(0.03f, 0, 0), Size = Metres(0.06f, 0.08f, 0.08f), IsTrigger = true });
        socket.Layer = Layers.Slot;
        var place = socket.AddChild("Place", Metres(PlugsOut - PanelDepth, 0, 0));
        return socket.Add(new NeonSocket { PlacePosition = place.Transform, Face = face });
    }

    static NeonSignCable AddPlug(SceneObject plugs, SceneObject cables, Kind kind, int i, float cableFoot)
    {
        var plug = plugs.Place($"{kind.Name} plug", kind.Plug, Metres(PlugsOut, PlugsAt, At(i)), new(0, Facing, 0));
        plug.Add(new BoxCollider { Center = Metres(0, 0, 0), Size = Metres(0.05f, 0.08f, 0.06f) });
        var tail = plug.AddChild("Tail", Metres(0, -0.04f, 0));
        var cable = cables.AddChild($"{kind.Name} cable", Metres(PanelDepth + 0.01f, 0.03f, cableFoot));
        var line = cable.Add(new LineView { Width = 0.012f * Shape.Metre, Material = kind.CableCoat.Material!.Copy() });
        var hanging = cable.Add(new HangingCable { Line = line, PlugEnd = tail.Transform, Length = 0.5f * Shape.Metre });
        return plug.AsItem(new NeonSignCable { ConnectedCableRenderer = hanging });
    }

    static float At(int i) => (i - (Kinds.Length - 1) / 2f) * 0.15f;

    sealed record Kind(string Name, Color Colour, Outline Shape)
    {
        /// <summary>A rubber plug, its face printed with its shape, as it hangs from its cable.</summary>
        public Prop Plug { get; } = s => s
            .Box(new(0, -0.04f, 0), new(0.05f, 0.075f, 0.035f), Rubber.Satin, 0.012f)
            .Cylinder(new(0, -0.06f, 0), 0.012f, 0.025f, Rubber.Darker(0.2f).Satin)
            .Print(new(0, 0, 0.0175f), Shape, Colour.Glow);

        /// <summary>A dark plate with the shape sunk into it, lying in the panel and facing out.</summary>
        public Prop Socket { get; } = s => s
            .At(default, plate => plate.Disc(default, 0.036f, 0.008f, Plate.Metal), pitch: 90)
            .Print(new(0, 0, 0.008f), Shape.Scaled(1.15f, 1.15f), Rubber).Print(new(0, 0, 0.008f), Shape, Colour, 2)
            .Print(new(0, 0, 0.009f), Outline.Circle(0.003f).Moved(0, -0.03f), Colour.Glow);

        public Coat CableCoat { get; } = Patterns.Stripes(Colour, Colour.Darker(0.2f), 0.03f);
    }

    /// <summary>A board of dark wood with a brass rim, where the cables come up from under the sign.</summary>
    static void Panel(Shape s) => s
        .Box(default, new(PanelWidth, PanelHeight, PanelDepth), BarDecor.Wood.Darker(0.2f).Satin, 0.01f)
        .Box(new(0, PanelHeight - 0.005f, 0.005f), new(PanelWidth + 0.01f, 0.012f, PanelDepth + 0.01f), Brass.Metal, 0.004f)
        .Box(new(0, -0.005f, 0.005f), new(PanelWidth + 0.01f, 0.012f, PanelDepth + 0.01f), Brass.Metal, 0.004f)
        .Mirrored(corner => corner.At(new(PanelWidth / 2 - 0.03f, PanelHeight - 0.04f, PanelDepth / 2), Screw));

    static void Screw(Shape s) => s.At(default, head => head.Disc(default, 0.008f, 0.004f, Brass.Metal), pitch: 90);

    /// <summary>The neon words in tubes on a dark backing, above the panel. Their light is what the game restores.</summary>
    static void Sign(Shape s) => s
        .At(new(0, 0.11f, 0), backing => backing.Pad(default, new(0.5f, 0.008f, 0.22f), Charcoal.Satin, 0.04f, 0.003f), pitch: 90)
        .Extrude(new(0, 0.11f, 0.016f), Outline.Text("OPEN", 0.13f), 0.014f, Rose.Glow);

    /// <summary>The right wall about the panel, with the room's floor far below.</summary>
    static void Surroundings(Shape s) => s.At(default, Backdrops.Wall(BarDecor.Style with { Wall = BarDecor.Style.RightWall ?? BarDecor.Style.Wall }, 1), yaw: Facing);
}
