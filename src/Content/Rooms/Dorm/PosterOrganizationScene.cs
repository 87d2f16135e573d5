using OrmitGames.MiniGames.PosterOrganization;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The wall over the bed's head, where the posters have come loose and hang crooked. Each kind goes up its own way, and a pale patch
/// shows where one of that kind belongs: squares on orange tape, tall prints on red pins, landscapes in navy frames on a nail.
/// </summary>
sealed class PosterOrganizationScene() : MiniGameScene("Put the posters back up", DormSpots.PosterOrganization)
{
    /// <summary>In metres: how far from the wall a loose poster hangs at first, and how far it comes forward while it is held.</summary>
    const float Loose = 0.033f, Lift = 0.1f, Flat = 0.004f;

    /// <summary>How far across the wall from its place a poster may be let go and still go up there, in metres.</summary>
    const float Reach = 0.09f;

    static readonly Kind Taped = new("Taped", new(0.16f, 0.16f), Tangerine);
    static readonly Kind Pinned = new("Pinned", new(0.15f, 0.22f), Cherry);
    static readonly Kind Framed = new("Framed", new(0.26f, 0.18f), Navy);

    static readonly Kind[] Kinds = [Taped, Pinned, Framed];

    /// <summary>Where each kind hangs when the wall is tidy, in metres from the spot's foot.</summary>
    static readonly (Kind Kind, Vector2 Place)[] Places =
    [
        (Framed, new(0.25f, 0.72f)), (Taped, new(0, 0.72f)), (Framed, new(-0.25f, 0.72f)),
        (Pinned, new(0.33f, 0.33f)), (Taped, new(0.115f, 0.31f)), (Taped, new(-0.115f, 0.31f)), (Pinned, new(-0.33f, 0.33f)),
    ];

    /// <summary>Each poster, and where it hangs at first and how crookedly.</summary>
    static readonly (string Name, Kind Kind, Coat Art, Vector2 Start, float Roll)[] Posters =
    [
        ("Taped moon", Taped, Paintings.Night, new(0.3f, 0.1f), 14),
        ("Taped cat", Taped, Paintings.Cat(Butter, Tangerine), new(-0.05f, 0.55f), -18),
        ("Taped garden", Taped, Paintings.Garden, new(-0.33f, 0.58f), 9),
        ("Pinned fern", Pinned, Paintings.Botanical(Cream, Fern), new(0.12f, 0.56f), 22),
        ("Pinned arches", Pinned, Paintings.Arches(Coral, Butter, Teal), new(-0.12f, 0.12f), -12),
        ("Framed hills", Framed, Paintings.Hills(Teal, Coral), new(0.3f, 0.57f), -8),
        ("Framed boat", Framed, Paintings.Sailing, new(-0.28f, 0.08f), 11),
    ];

    /// <summary>The bed's headboard under the posters, and a pillow leaning on it.</summary>
    static readonly Prop Headboard = s => s
        .Box(new(-0.13f, -1.15f, 0.03f), new(0.94f, 0.95f, 0.05f), Walnut, 0.02f)
        .Box(new(-0.13f, -0.22f, 0.03f), new(0.98f, 0.05f, 0.07f), Walnut.Lighter(0.1f), 0.02f)
        .At(new(-0.12f, -0.4f, 0.14f), Props.Pillow(Patterns.Dots(Sky, White, 0.1f), 0.5f), pitch: -70);

    public override Prop Icon => s => s.At(default, Poster(Pinned, Paintings.Botanical(Cream, Fern)), roll: -10);

    protected override void Build(MiniGameTree game)
    {
        var holders = game.Root.Add<WallHolderHandler>();
        foreach (var kind in Kinds)
        {
            var group = game.Root.AddHolderGroup(Array.IndexOf(Kinds, kind));
            group.Name = kind.Name;
            foreach (var (_, place) in Places.Where(place => place.Kind == kind)) group.AddHolder(OnWall(place, Flat));
        }
        game.Root.Place("Patches", Patches);
        var posters = Posters.Select(poster => AddPoster(game.Root, poster.Name, poster.Kind, poster.Art, poster.Start, poster.Roll)).ToList();
        game.Scenery.AddChild("Wall").Add(new BoxCollider { Center = Vector3.Back, Size = new(40, 40, 2) }).Object.Layer = Layers.Surface;

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        steps.AddChild("Hang").Add(new AllPlacedStep()).Add(new PosterOrganizationMover
        {
            PlaneInNormal = Vector3.Forward,
            MoveOffset = Metres(0, 0, Lift),
            TargetLayerMask = Layers.MaskOf(Layers.Item, Layers.Surface),
            HolderHandler = holders,
            AcceptableDistance = Reach * Shape.Metre,
            MinX = -0.42f * Shape.Metre,
            MaxX = 0.42f * Shape.Metre,
            MinY = 0.05f * Shape.Metre,
            MaxY = 0.9f * Shape.Metre,
        }).AddSlideHint(posters[1], holders.HolderGroupList[0].HolderList[0]);
        game.Play(new MiniGameExecutor { IsStepStructureActive = true });

        game.CloseUp();
        game.Scenery.Place("Headboard", Headboard);
        game.View(Metres(0, 0.43f, 0), width: 1.02f * Shape.Metre, pitch: 4);
    }

    static PosterOrganizationItem AddPoster(SceneObject wall, string name, Kind kind, Coat art, Vector2 start, float roll)
    {
        var poster = wall.Place(name, Poster(kind, art), OnWall(start, Loose), new(0, 0, roll));
        var bounds = poster.MeshBounds;
        poster.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size with { Z = 0.1f } });
        return poster.AsItem(new PosterOrganizationItem { TypeId = Array.IndexOf(Kinds, kind) });
    }

    static Vector3 OnWall(Vector2 point, float depth) => Metres(point.X, point.Y, depth);

    /// <summary>A poster of a kind, centred on the origin, with its back to the wall.</summary>
    static Prop Poster(Kind kind, Coat art) => kind == Framed
        ? s => s.At(new(0, -kind.Size.Y / 2, 0), Props.Picture(art, kind.Size.X, kind.Size.Y, kind.Ink))
        : s =>
        {
            var (width, height) = (kind.Size.X, kind.Size.Y);
            s.Box(new(0, -height / 2, 0), new(width, height, 0.003f), White, 0.001f)
                .Decal(new(0, 0, 0.003f), new(width - 0.016f, height - 0.016f), art);
            if (kind == Taped) Tapes(s, kind, 0.004f);
            else Pins(s, kind, 0.004f);
        };

    /// <summary>Where each place is, a pale patch of its kind's shape, with the tape, the pins or the nail waiting on it.</summary>
    static void Patches(Shape s)
    {
        foreach (var (kind, place) in Places)
        {
            s.At(new(place, 0), patch => patch
                .Print(default, Outline.Rectangle(kind.Size.X + 0.014f, kind.Size.Y + 0.014f, 0.007f), kind.Ink.Lighter(0.45f))
                .Print(default, Outline.Rectangle(kind.Size.X - 0.004f, kind.Size.Y - 0.004f, 0.004f), kind.Ink.Lighter(0.78f), 2));
            if (kind == Taped) s.At(new(place, 0), tapes => Tapes(tapes, kind, 0.001f));
            else if (kind == Pinned) s.At(new(place, 0), pins => Pins(pins, kind, 0.001f));
            else s.At(new(place.X, place.Y + kind.Size.Y / 2 - 0.03f, 0), Nail);
        }
    }

    /// <summary>It sticks out of the wall along +z.</summary>
    static void Nail(Shape s) => s.Rod(default, new(0, 0, 0.014f), 0.004f, Slate.Metal)
        .At(new(0, 0, 0.012f), head => head.Disc(default, 0.012f, 0.004f, Slate.Metal), pitch: 90);

    /// <summary>A strip of tape across each corner.</summary>
    static void Tapes(Shape s, Kind kind, float depth)
    {
        foreach (var (x, y) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
            s.At(new(x * (kind.Size.X / 2 - 0.012f), y * (kind.Size.Y / 2 - 0.012f), depth),
                tape => tape.Box(new(0, -0.009f, 0), new(0.05f, 0.018f, 0.001f), kind.Ink.Satin, 0), roll: x * y * 45);
    }

    /// <summary>A round pin near each top corner.</summary>
    static void Pins(Shape s, Kind kind, float depth)
    {
        foreach (int x in new[] { 1, -1 })
            s.Blob(new(x * (kind.Size.X / 2 - 0.018f), kind.Size.Y / 2 - 0.018f, depth + 0.006f), new(0.011f, 0.011f, 0.007f), kind.Ink.Gloss);
    }

    /// <summary>One way of putting a poster up: its shape, and the colour of what holds it and of the patch of an empty place.</summary>
    sealed record Kind(string Name, Vector2 Size, Color Ink);
}
