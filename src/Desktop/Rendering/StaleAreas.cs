namespace OrmitGames.Desktop.Rendering;

/// <summary>The few areas of a kept picture, in clip space, that have to be drawn again.</summary>
/// <param name="mostAreas">More areas cost more passes or tests; fewer reach over more that has not changed.</param>
sealed class StaleAreas(int mostAreas = 4)
{
    public List<Rect> Areas { get; } = [];

    public void Add(Rect area)
    {
        if (!area.Overlaps(ClipSpace.Whole)) return;
        area = Rect.Between(Vector2.Max(area.Min, -Vector2.One), Vector2.Min(area.Max, Vector2.One));
        while (PartnerOf(area) is >= 0 and var partner)
        {
            area = Union(area, Areas[partner]);
            Areas.RemoveAt(partner);
        }
        Areas.Add(area);
    }

    static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>An area that overlaps, or when there is no room for another the nearest one; otherwise -1.</summary>
    int PartnerOf(Rect area)
    {
        int nearest = 0;
        for (int i = 0; i < Areas.Count; i++)
        {
            if (Areas[i].Overlaps(area)) return i;
            if (Vector2.Distance(Areas[i].Center, area.Center) < Vector2.Distance(Areas[nearest].Center, area.Center)) nearest = i;
        }
        return Areas.Count < mostAreas ? -1 : nearest;
    }
}
