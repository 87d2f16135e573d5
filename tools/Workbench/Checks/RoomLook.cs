namespace OrmitGames.Workbench;

/// <summary>Where every mesh of a room stands, so that two visits can be compared without drawing them.</summary>
sealed class RoomLook(Viewpoint viewpoint, List<Sighting> sightings)
{
    /// <summary>In world units: for what stands still, and for what sways or bobs.</summary>
    const float Tolerance = 0.1f, RestlessTolerance = 3;

    const float Glance = 0.4f, Speck = 0.01f;
    const int Samples = 32, SamplesToBeSeen = 3;

    List<Sighting> Sightings => sightings;

    public static RoomLook Of(BaseMiniGameExecutor miniGame) => new(Sight.Camera.Viewpoint,
    [
        .. from root in miniGame.Object.Scene!.Roots
           from view in root.GetAllInChildren<MeshView>()
           where view is { IsRunning: true, Alpha: > 0, Shape: not null } && view.Bounds.Size.Length() > Speck && IsDrawn(view)
           select new Sighting(view, isOwn: view.Transform.IsWithin(miniGame.Transform)),
    ]);

    /// <summary>Whether any of its materials is drawn at all: one that is wholly clear shows nothing, whatever its tint.</summary>
    static bool IsDrawn(MeshView view) => view.SharedMaterials.Any(material => material.Alpha > 0);

    /// <summary>Looks twice, to tell what never comes to rest.</summary>
    public static RoomLook AtRest(BaseMiniGameExecutor miniGame, GameDriver game)
    {
        var first = Of(miniGame);
        game.Run(Glance);
        var second = Of(miniGame);
        foreach (var seen in second.Sightings) seen.IsRestless = !first.Has(seen, Speck);
        return second;
    }

    /// <summary>
    /// Like things may change places, and what the room's camera cannot see does not count. Outside the mini-game's tree, only what has
    /// changed since <paramref name="unplayed"/> does.
    /// </summary>
    public List<string> DifferencesTo(RoomLook later, RoomLook unplayed, Func<SceneObject, bool> mayDiffer)
    {
        var left = later.Sightings.ToList();
        List<Sighting> missing = [];
        foreach (var seen in sightings)
        {
            var match = left.Where(seen.IsLike).MinBy(seen.DistanceTo);
            if (match is not null && seen.DistanceTo(match) <= (seen.IsRestless || match.IsRestless ? RestlessTolerance : Tolerance)) left.Remove(match);
            else if (seen.IsOwn || !unplayed.Has(seen, Tolerance)) missing.Add(seen);
        }

        List<string> differences = [];
        foreach (var seen in missing.Where(seen => !mayDiffer(seen.View.Object) && Shows(seen)))
        {
            var moved = left.Where(other => seen.IsLike(other) && other.View.Name == seen.View.Name).MinBy(seen.DistanceTo);
            differences.Add(moved is null ? $"{seen} is gone" : $"{seen} is {seen.DistanceTo(moved):0.##} units off");
            if (moved is not null) left.Remove(moved);
        }
        var extras = left.Where(extra => extra.IsOwn && !mayDiffer(extra.View.Object) && later.Shows(extra));
        return [.. differences, .. extras.Select(extra => $"{extra} has appeared")];
    }

    bool Has(Sighting seen, float tolerance) => sightings.Exists(own => own.View == seen.View && own.DistanceTo(seen) <= tolerance);

    bool Shows(Sighting seen) => seen.Points(Samples).Count(point => !IsHidden(point, seen)) >= SamplesToBeSeen;

    bool IsHidden(Vector3 point, Sighting seen)
    {
        var eye = viewpoint.RayThrough(viewpoint.ToViewport(point).XY).Origin;
        return sightings.Exists(other => other != seen && other.StandsBetween(eye, point));
    }
}
