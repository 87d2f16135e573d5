namespace OrmitGames.Workbench;

/// <summary>Where every visible mesh of a room stands, so that two visits can be compared without drawing them.</summary>
sealed class RoomLook(List<RoomLook.Sighting> sightings)
{
    /// <summary>In world units: for what stands still, and for what sways or bobs.</summary>
    const float Tolerance = 0.1f, RestlessTolerance = 3;

    const float Glance = 0.4f, Speck = 0.01f;

    List<Sighting> Sightings => sightings;

    public static RoomLook Of(BaseMiniGameExecutor miniGame) => new(
    [
        .. from root in miniGame.Object.Scene!.Roots
           from view in root.GetAllInChildren<MeshView>()
           where view is { IsRunning: true, Alpha: > 0, Shape: not null } && view.Bounds.Size.Length() > Speck
           let box = view.Shape!.Bounds
           select new Sighting(
               view, view.Shape!.Vertices.Length, Vector3.Transform(box.Min, view.Placement), Vector3.Transform(box.Max, view.Placement),
               view.Transform.IsWithin(miniGame.Transform)),
    ]);

    /// <summary>Looks twice, to tell what never comes to rest.</summary>
    public static RoomLook AtRest(BaseMiniGameExecutor miniGame, GameDriver game)
    {
        var first = Of(miniGame).Sightings.ToDictionary(sighting => sighting.View);
        game.Run(Glance);
        return new(Of(miniGame).Sightings.ConvertAll(now => now with { IsRestless = !first.TryGetValue(now.View, out var then) || now.DistanceTo(then) > Speck }));
    }

    /// <summary>Like things may change places. Outside the mini-game's tree only what has changed since <paramref name="unplayed"/> counts.</summary>
    public List<string> DifferencesTo(RoomLook later, RoomLook unplayed, Func<SceneObject, bool> mayDiffer)
    {
        var untouched = unplayed.Sightings.ToDictionary(sighting => sighting.View);
        var left = later.Sightings.ToList();
        List<Sighting> missing = [];
        foreach (var seen in sightings)
        {
            var match = left.Where(other => other.Vertices == seen.Vertices).MinBy(seen.DistanceTo);
            if (match is not null && seen.DistanceTo(match) <= (seen.IsRestless || match.IsRestless ? RestlessTolerance : Tolerance)) left.Remove(match);
            else if (seen.IsOwn || !untouched.TryGetValue(seen.View, out var was) || seen.DistanceTo(was) > Tolerance) missing.Add(seen);
        }

        List<string> differences = [];
        foreach (var seen in missing.Where(seen => !mayDiffer(seen.View.Object)))
        {
            var moved = left.Where(other => other.Vertices == seen.Vertices && other.View.Name == seen.View.Name).MinBy(seen.DistanceTo);
            differences.Add(moved is null ? $"{seen} is gone" : $"{seen} is {seen.DistanceTo(moved):0.##} units off");
            if (moved is not null) left.Remove(moved);
        }
        differences.AddRange(left.Where(extra => extra.IsOwn && !mayDiffer(extra.View.Object)).Select(extra => $"{extra} has appeared"));
        return differences;
    }

    /// <summary>Two opposite corners of a mesh tell its place, its turn and its size.</summary>
    public sealed record Sighting(MeshView View, int Vertices, Vector3 Low, Vector3 High, bool IsOwn, bool IsRestless = false)
    {
        public float DistanceTo(Sighting other) => MathF.Max(Vector3.Distance(Low, other.Low), Vector3.Distance(High, other.High));

        public override string ToString() => $"{View.Transform.Parent?.Name}/{View.Name}";
    }
}
