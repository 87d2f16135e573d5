namespace OrmitGames.Workbench.Solutions;

/// <summary>What a player makes of a thing by looking at it: where it is drawn, how large, and in what colour.</summary>
static class Looks
{
    /// <summary>The least saturation of what is seen as a colour rather than as white, grey or black.</summary>
    const float Colourful = 0.2f;

    /// <summary>How many ticks a thing must keep its place on the screen to be taken as still.</summary>
    const int StillTicks = 10;

    /// <summary>In screen units: how near its place a thing is drawn when it looks laid on it. A game lays what it takes exactly there.</summary>
    public const float Snug = 6;

    /// <summary>How many of its own widths away from its place a newcomer lets a thing go.</summary>
    const float Astray = 2.5f;

    /// <summary>How often a thing that is held back on its way is carried again.</summary>
    const int Tries = 3;

    /// <summary>Tenths of a second for a thing that was taken to come to rest on its place.</summary>
    const int Settling = 10;

    /// <summary>In screen units, from the edge.</summary>
    const float Margin = 120;

    /// <summary>In screen units: a thing let go this near its place was let go over it, as far as a finger can aim.</summary>
    public const float Over = 2 * Sight.AimError;

    /// <summary>The share of a container's size by which a thing in it may stick out over its walls.</summary>
    const float Overhang = 0.1f;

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

    /// <summary>Whether any of it is drawn, and not quite see-through.</summary>
    public static bool IsDrawn(SceneElement thing) => thing.Exists && thing.Object.IsActive && Shown(thing.Object).Any();

    /// <summary>Whether a thing is drawn on a spot of the world, as near as the eye can tell.</summary>
    public static bool IsAt(SceneElement thing, Vector3 place, float within = Snug) =>
        IsDrawn(thing) && Vector2.Distance(Aim.Project(thing.Transform.Position), Aim.Project(place)) <= within;

    /// <summary>The narrower side of what is drawn of it, seen from across the plane that it is carried in, in the world's units.</summary>
    public static float Width(SceneElement thing, Vector3 normal)
    {
        var frame = thing.Transform;
        var corners = Shown(thing.Object)
            .SelectMany(view => Enumerable.Range(0, 8).Select(i => frame.InverseTransformPoint(Vector3.Transform(
                view.Shape!.Bounds.Min + view.Shape.Bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), view.Placement))))
            .ToList();
        var size = corners.Aggregate(Vector3.Max) - corners.Aggregate(Vector3.Min);
        return ((Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            .Select(axis => (Side: Vector3.Dot(size, axis), Across: MathF.Abs(Vector3.Dot(frame.TransformDirection(axis), normal))))
            .OrderBy(side => side.Across).Take(2).Min(side => side.Side);
    }

    /// <summary>The names of those that fit, for a list of what is untidy.</summary>
    public static List<string> Named<T>(this IEnumerable<T> things, Func<T, bool> fits) where T : SceneElement =>
        [.. things.Where(fits).Select(thing => thing.Name)];

    /// <summary>Well inside the screen, and not under the interface, where a finger that lets go is sure to be felt.</summary>
    static bool IsClearOnScreen(Vector3 spot) => Aim.Project(spot) is var seen
        && Sight.IsOnScreen(seen - new Vector2(Margin)) && Sight.IsOnScreen(seen + new Vector2(Margin)) && Sight.InterfaceAt(seen) is null;

    /// <summary>
    /// Within a container: inside its walls, as the view shows in depth too, not only on the screen, and sunk below its rim. One that lies
    /// across the rim, sticking out over a wall, is out. Where things may heap up over the rim, one whose middle is over the inside is in;
    /// where the container also keeps what it holds within its walls, only one that sticks out over none of them.
    /// </summary>
    public static bool IsIn(SceneElement thing, SceneElement container, bool heaps = false, bool keptWithin = false)
    {
        var (walls, box) = (WallsOf(container), Box(thing));
        if (!IsDrawn(thing)) return false;
        var slack = keptWithin ? Vector3.Zero : walls.Size * Overhang;
        bool inside = box.Min.X > walls.Min.X - slack.X && box.Max.X < walls.Max.X + slack.X
            && box.Min.Z > walls.Min.Z - slack.Z && box.Max.Z < walls.Max.Z + slack.Z;
        if (!heaps) return box.Min.Y < walls.Max.Y && inside;
        bool overInside = MathF.Abs(box.Center.X - walls.Center.X) < walls.Extents.X && MathF.Abs(box.Center.Z - walls.Center.Z) < walls.Extents.Z;
        return box.Center.Y > walls.Min.Y && (keptWithin ? inside : overInside);
    }

    /// <summary>The box around <see cref="Walls"/>, in the world.</summary>
    static Bounds WallsOf(SceneElement container) => Walls(container).Select(view => view.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));

    /// <summary>The rectangle on the screen around <see cref="Walls"/>; none when nothing of it is drawn.</summary>
    public static Rect? DrawnWalls(SceneElement container) => Drawn(Walls(container));

    /// <summary>What is drawn of a container itself, as one tells a bin from what lies in it and from what sticks out of it.</summary>
    static IEnumerable<MeshView> Walls(SceneElement container) => Shown(container.Object)
        .Where(view => view.Object.GetInParent<BaseItem>() is not { } item || item.Object == container.Object);

    /// <summary>The first of these places on which none of those things is drawn.</summary>
    public static Vector3? FreeAmong(IEnumerable<Vector3> places, IEnumerable<SceneElement> things) =>
        places.Cast<Vector3?>().FirstOrDefault(place => !things.Any(thing => IsAt(thing, place!.Value)));

    extension(Player player)
    {
        /// <summary>Where the places of one kind are drawn: an outline, an imprint or a hollow at each holder of its group.</summary>
        public List<Vector3> PlacesOf(int group) =>
            [.. player.Find<HolderGroup>(found => found.Id == group).HolderList.Select(holder => holder.Transform.Position)];

        /// <summary>Lays each thing that is untidy on its place, those that can be reached first, until none is.</summary>
        public void LayAll<T>(Func<List<T>> untidy, Func<T, Vector3> placeOf) where T : SceneElement
        {
            Dictionary<T, int> tries = [];
            while (untidy().MaxBy(player.CanReach) is { } thing)
            {
                tries[thing] = tries.GetValueOrDefault(thing) + 1;
                PlayFailure.Unless(tries[thing] <= Tries, $"{thing.Name} has been carried towards its place {Tries} times, and never got there");
                player.Lay(thing, placeOf(thing));
            }
        }

        /// <summary>Carries a thing over its place. A game must take what a finger lets go there, as no finger aims better.</summary>
        public void Lay(SceneElement thing, Vector3 place)
        {
            player.Drag(thing, place);
            for (int wait = 0; wait < Settling && !IsAt(thing, place) && !player.IsWon; wait++) player.Wait(0.1f);
            if (player.IsWon || IsAt(thing, place) || !IsAt(thing, place, Over)) return;
            throw new PlayFailure($"{thing.Name} was let go over its place, and the game left it lying beside it");
        }

        /// <summary>
        /// Carries a thing a few of its widths beside a place, along the plane's axis that keeps it nearest the middle of the screen, and
        /// lets go.
        /// </summary>
        public void DropBeside(SceneElement thing, Vector3 place, Vector3 normal)
        {
            float way = Astray * Width(thing, normal);
            Vector3[] axes = [.. ((Vector3[])[Vector3.Right, Vector3.Up, Vector3.Forward]).Where(axis => MathF.Abs(Vector3.Dot(axis, normal)) < 0.5f)];
            var choices = axes.SelectMany(axis => (Vector3[])[place + axis * way, place - axis * way]).Where(IsClearOnScreen).ToList();
            PlayFailure.Unless(choices.Count > 0, $"there is no room on screen beside the place of {thing.Name}");
            player.Drag(thing, choices.MinBy(spot => Vector2.Distance(Aim.Project(spot), Screen.Center)));
        }
    }
}
