namespace OrmitGames.Workbench.Solutions;

/// <summary>What a player makes of a thing by looking at it: where it is drawn, how large, and in what colour.</summary>
static class Looks
{
    /// <summary>The least saturation of what is seen as a colour rather than as white, grey or black.</summary>
    const float Colourful = 0.2f;

    /// <summary>How many ticks a thing must keep its place on the screen to be taken as still.</summary>
    const int StillTicks = 10;

    /// <summary>The meshes of it that are drawn now, and can be seen.</summary>
    public static IEnumerable<MeshView> Shown(SceneObject thing) => thing.GetAllInChildren<MeshView>().Where(IsShown);

    static bool IsShown(MeshView view) => view.IsRunning && view.Alpha > 0.05f && view.Shape is { Vertices.Length: > 0 };

    /// <summary>The rectangle on the screen around what is drawn of it; none when nothing is.</summary>
    public static Rect? Drawn(SceneElement thing) => Drawn(Shown(thing.Object));

    /// <summary>The rectangle on the screen around some meshes; none when there are none.</summary>
    public static Rect? Drawn(IEnumerable<MeshView> views)
    {
        var corners = views.SelectMany(view => Corners(view.Bounds)).ToList();
        return corners.Count == 0 ? null : Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The middle of what is drawn of it on the screen, or of where it stands when nothing is.</summary>
    public static Vector2 SeenAt(SceneElement thing) => Drawn(thing)?.Center ?? Aim.Project(thing.Transform.Position);

    /// <summary>The larger side of what is drawn of it, in screen units.</summary>
    public static float SeenSize(SceneElement thing) => Drawn(thing) is { } box ? MathF.Max(box.Width, box.Height) : 0;

    /// <summary>The box around what is drawn of it, in the world.</summary>
    public static Bounds Box(SceneElement thing) => Shown(thing.Object).Select(view => view.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));

    /// <summary>The size of <see cref="Box"/>.</summary>
    public static Vector3 Bulk(SceneElement thing) => Box(thing).Size;

    /// <summary>Whether it is drawn, and not off screen.</summary>
    public static bool IsInView(SceneElement thing) => Drawn(thing) is { } box && box.Overlaps(new(0, 0, Screen.Width, Screen.Height));

    /// <summary>
    /// Its colour, as its materials and tint show it: the one that covers most of its surface, leaving out white, grey and black
    /// where it has any other, as one speaks of a blue plate that is white inside.
    /// </summary>
    public static Color ColourOf(SceneElement thing)
    {
        var shares = Shares(Shown(thing.Object), _ => true);
        var colourful = shares.Where(share => Saturation(share.Key) >= Colourful).ToList();
        return (colourful.Count > 0 ? colourful : [.. shares]).DefaultIfEmpty().MaxBy(share => share.Value).Key;
    }

    /// <summary>The colour of the largest share of the surface drawn wholly within a radius of a point of the world, things that can be moved left out.</summary>
    public static Color ColourAt(Vector3 point, float radius) => Commonest(
        Scenes.FindAll<MeshView>().Where(view => view.GetInParent<BaseItem>() is null && IsShown(view)
            && (view.Bounds with { Size = view.Bounds.Size + new Vector3(2 * radius) }).Contains(point)),
        corner => Vector3.Distance(corner, point) <= radius);

    /// <summary>Waits until none of them has moved on the screen for a moment, as they do while a scene is still being brought in.</summary>
    public static void WaitUntilStill(this Player player, IEnumerable<SceneElement> things, float limit = 10)
    {
        var watched = things.ToList();
        List<Vector2> Seen() => [.. watched.Select(SeenAt)];
        var before = Seen();
        int still = 0;
        player.WaitUntil(() =>
        {
            var now = Seen();
            still = now.Zip(before).All(pair => Vector2.Distance(pair.First, pair.Second) < 0.5f) ? still + 1 : 0;
            before = now;
            return still >= StillTicks;
        }, limit);
    }

    /// <summary>The angle of a colour's hue, from 0 to 360.</summary>
    public static float Hue(Color colour)
    {
        float max = MathF.Max(colour.R, MathF.Max(colour.G, colour.B)), min = MathF.Min(colour.R, MathF.Min(colour.G, colour.B)), span = max - min;
        if (span < 1e-4f) return 0;
        float sixth = max == colour.R ? (colour.G - colour.B) / span : max == colour.G ? 2 + (colour.B - colour.R) / span : 4 + (colour.R - colour.G) / span;
        return (sixth * 60 + 360) % 360;
    }

    /// <summary>How far apart two hues are around the wheel, from 0 to 180.</summary>
    public static float HueGap(Color a, Color b) => 180 - MathF.Abs(MathF.Abs(Hue(a) - Hue(b)) - 180);

    /// <summary>From 0 for grey to 1 for a pure colour.</summary>
    public static float Saturation(Color colour)
    {
        float max = MathF.Max(colour.R, MathF.Max(colour.G, colour.B)), min = MathF.Min(colour.R, MathF.Min(colour.G, colour.B));
        return max <= 0 ? 0 : (max - min) / max;
    }

    static Color Commonest(IEnumerable<MeshView> views, Func<Vector3, bool> counts) =>
        Shares(views, counts) is { Count: > 0 } shares ? shares.MaxBy(share => share.Value).Key : Color.Clear;

    /// <summary>The area of each colour.</summary>
    static Dictionary<Color, float> Shares(IEnumerable<MeshView> views, Func<Vector3, bool> counts)
    {
        var shares = new Dictionary<Color, float>();
        foreach (var view in views)
        {
            var mesh = view.Shape!;
            var placement = view.Placement;
            foreach (var (index, part) in mesh.Parts.Index())
            {
                var tint = view.MaterialAt(index).Color * view.Tint;
                for (int i = part.Start; i + 2 < part.Start + part.Count; i += 3)
                {
                    var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
                    var (p, q, r) = (Vector3.Transform(a.Position, placement), Vector3.Transform(b.Position, placement), Vector3.Transform(c.Position, placement));
                    if (!counts(p) || !counts(q) || !counts(r)) continue;
                    var colour = a.Color * tint;
                    shares[colour] = shares.GetValueOrDefault(colour) + Vector3.Cross(q - p, r - p).Length();
                }
            }
        }
        return shares;
    }

    static IEnumerable<Vector2> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => Aim.Project(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2)));
}
