namespace OrmitGames.Workbench.Solutions;

/// <summary>What a player judges by eye: where a thing is drawn against where its place is drawn, and how big it looks.</summary>
static class Looks
{
    /// <summary>In screen units: how near its place a thing is drawn when it looks laid on it. A game lays what it takes exactly there.</summary>
    public const float Snug = 6;

    /// <summary>How many of its own widths away from its place a newcomer lets a thing go.</summary>
    const float Astray = 2.5f;

    /// <summary>How often a thing that is held back on its way is carried again.</summary>
    const int Tries = 3;

    /// <summary>Tenths of a second for a thing that was taken to come to rest on its place.</summary>
    const int Settling = 10;

    /// <summary>Tenths of a second for a thing to come to rest.</summary>
    const int Resting = 40;

    /// <summary>In screen units, from the edge.</summary>
    const float Margin = 120;

    /// <summary>In screen units: a thing let go this near its place was let go over it, as far as a finger can aim.</summary>
    public const float Over = 2 * Sight.AimError;

    /// <summary>Whether any of it is drawn, and not quite see-through.</summary>
    public static bool IsDrawn(SceneElement thing) =>
        thing.Exists && thing.Object.IsActive && thing.Object.GetAllInChildren<MeshView>().Any(view => view.IsRunning && view.Alpha > 0.05f);

    /// <summary>Whether a thing is drawn on a spot of the world, as near as the eye can tell.</summary>
    public static bool IsAt(SceneElement thing, Vector3 place, float within = Snug) =>
        IsDrawn(thing) && Vector2.Distance(Aim.Project(thing.Transform.Position), Aim.Project(place)) <= within;

    /// <summary>The box around what is drawn of it, in the world.</summary>
    public static Bounds Extent(SceneElement thing) => thing.Object.GetAllInChildren<MeshView>().Where(view => view.Shape is not null)
        .Select(view => view.Bounds).Aggregate((all, one) => all.Including(one));

    /// <summary>The narrower side of what is drawn of it, seen from across the plane that it is carried in, in the world's units.</summary>
    public static float Width(SceneElement thing, Vector3 normal)
    {
        var frame = thing.Transform;
        var corners = thing.Object.GetAllInChildren<MeshView>().Where(view => view.Shape is not null)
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

    /// <summary>Drawn within a container's sides, and below its rim unless it may heap up over that.</summary>
    public static bool IsIn(SceneElement thing, SceneElement container, bool heaps = false)
    {
        var (box, at) = (Extent(container), thing.Transform.Position);
        return IsDrawn(thing) && MathF.Abs(at.X - box.Center.X) < box.Extents.X && MathF.Abs(at.Z - box.Center.Z) < box.Extents.Z
            && at.Y > box.Min.Y && (heaps || at.Y < box.Max.Y);
    }

    /// <summary>The first of these places on which none of those things is drawn.</summary>
    public static Vector3? FreeAmong(IEnumerable<Vector3> places, IEnumerable<SceneElement> things) =>
        places.Cast<Vector3?>().FirstOrDefault(place => !things.Any(thing => IsAt(thing, place!.Value)));

    extension(Player player)
    {
        /// <summary>Where the places of one kind are drawn: an outline, an imprint or a hollow at each holder of its group.</summary>
        public List<Vector3> PlacesOf(int group) =>
            [.. player.Find<HolderGroup>(found => found.Id == group).HolderList.Select(holder => holder.Transform.Position)];

        /// <summary>Waits until a thing has stopped moving, for a few seconds at most.</summary>
        public void WaitForRest(SceneElement thing)
        {
            var last = thing.Transform.Position + Vector3.One;
            for (int wait = 0; wait < Resting && !player.IsWon && thing.Exists && !thing.Transform.Position.IsAt(last); wait++)
            {
                last = thing.Transform.Position;
                player.Wait(0.1f);
            }
        }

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
