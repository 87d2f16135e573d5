namespace OrmitGames.Desktop.Rendering;

/// <summary>The point lights that a picture shows, a row to each: place and range, and colour.</summary>
readonly record struct Lamps(Matrix4x4 Places, Matrix4x4 Colors, int Count)
{
    const int Most = 4;

    public static Lamps Seen(Stage stage, in Matrix4x4 camera)
    {
        Matrix4x4 places = default, colors = default;
        int count = 0;
        for (int i = stage.PointLights.Count - 1; i >= 0 && count < Most; i--)
        {
            var light = stage.PointLights[i];
            var place = new Vector4(light.Transform.Position, light.Range);
            if (light.Intensity <= 0 || light.Range <= 0) continue;
            if (!ClipSpace.AreaOf(ClipSpace.Project(Reach(place), camera)).Overlaps(ClipSpace.Whole)) continue;
            places[count] = place;
            colors[count++] = new(SurfacePass.Linear(light.Color) * light.Intensity, 0);
        }
        return new(places, colors, count);
    }

    /// <summary>Notes the reach of each lamp that is not as it was.</summary>
    public void AddChangesSince(in Lamps before, List<Change> changes)
    {
        for (int i = 0; i < Most; i++)
        {
            if (Places[i] == before.Places[i] && Colors[i] == before.Colors[i]) continue;
            if (i < Count) changes.Add(new(Reach(Places[i]), false));
            if (i < before.Count) changes.Add(new(Reach(before.Places[i]), false));
        }
    }

    static Bounds Reach(Vector4 place) => new(place.AsVector3(), new(place.W * 2));
}
