namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Traces whichever rune's guide stands out on the page, along the lines where its picture is drawn, until it glows in its colour; then
/// the next.
/// </summary>
public sealed class SpellCastSolution : Solution
{
    /// <summary>In screen units: about how far apart the finger's stops along a stroke are, and the longest slide that stays on one stroke.</summary>
    const float Gap = 40, Reach = 2.5f * Gap;

    /// <summary>A guide that is drawn at least this strongly is the one to trace; drawn whole, it glows.</summary>
    const float Shown = 0.4f, Whole = 0.95f;

    /// <summary>The seconds that a person looks at the page before going over a rune again, while its glow comes.</summary>
    const float Look = 0.5f;

    const int Tries = 2;

    public override void Play(Player player)
    {
        while (!player.IsWon)
        {
            player.WaitUntil(() => Next(player) is not null);
            if (Next(player) is not { } guide) return;
            for (int attempt = 0; attempt < Tries && !Glows(guide); attempt++)
            {
                Trace(player, Stops(guide), reversed: attempt % 2 == 1, until: () => Glows(guide));
                player.Wait(Look);
            }
            player.WaitUntil(() => Glows(guide));
        }
    }

    public override IEnumerable<string> Untidy(Player player) => Guides(player).Where(guide => !Glows(guide)).Select(guide => guide.Object.Name);

    /// <summary>Scribbles over the left-hand page, where no rune is.</summary>
    public override void Blunder(Player player)
    {
        var book = Looks.Drawn(player.Find("Spell book")) ?? throw new PlayFailure("the spell book is not drawn");
        var start = book.Min + book.Size * new Vector2(0.25f, 0.45f);
        Trace(player, [start, start + new Vector2(120, 90), start + new Vector2(-100, 150), start + new Vector2(110, 230)], reversed: false, until: () => false);
    }

    public static List<MeshView> Guides(Player player) => player.FindAll<MeshView>(view => view.Object.Name.EndsWith(" rune"));

    static MeshView? Next(Player player) => Guides(player).FirstOrDefault(guide => guide.Tint.A > Shown && !Glows(guide));

    static bool Glows(MeshView guide) => guide.Tint.A > Whole;

    /// <summary>Runs the finger through the stops in turn, lifting it where the next one is on another stroke, until it sees the end.</summary>
    public static void Trace(Player player, List<Vector2> stops, bool reversed, Func<bool> until)
    {
        if (reversed) stops.Reverse();
        for (int i = 0; i < stops.Count && !player.IsWon && !until(); i++)
        {
            if (i == 0 || Vector2.Distance(stops[i - 1], stops[i]) > Reach)
            {
                player.Release();
                player.Press(stops[i]);
            }
            else player.MoveTo(stops[i]);
        }
        player.Release();
    }

    /// <summary>
    /// Points along the middle of the rune's lines on the screen, in the order of a pen that goes on to the nearest: the middle of what
    /// is drawn in each small square of the screen.
    /// </summary>
    public static List<Vector2> Stops(MeshView guide)
    {
        var picture = guide.MaterialAt(0).Texture ?? throw new PlayFailure($"{guide.Object.Name} has no picture");
        var toWorld = PictureToWorld(guide);
        List<Vector2> drawn = [];
        var pixels = picture.Pixels;
        for (int y = 0; y < picture.Height; y += 2)
            for (int x = 0; x < picture.Width; x += 2)
                if (pixels[(y * picture.Width + x) * 4 + 3] > 128) drawn.Add(Aim.Project(toWorld(new((x + 0.5f) / picture.Width, 1 - (y + 0.5f) / picture.Height))));

        var left = drawn.GroupBy(point => (MathF.Floor(point.X / Gap), MathF.Floor(point.Y / Gap)))
            .Select(square => square.Aggregate(Vector2.Zero, (sum, point) => sum + point) / square.Count())
            .OrderByDescending(point => point.Y).ToList();
        List<Vector2> path = [];
        while (left.Count > 0)
        {
            var next = path.Count == 0 ? left[0] : left.MinBy(point => Vector2.Distance(point, path[^1]));
            path.Add(next);
            left.Remove(next);
        }
        return path;
    }

    /// <summary>Where a point of the guide's picture is drawn in the world, by its flat mesh's first triangle.</summary>
    static Func<Vector2, Vector3> PictureToWorld(MeshView guide)
    {
        var mesh = guide.Mesh ?? throw new PlayFailure($"{guide.Object.Name} has no mesh");
        var (a, b, c) = (mesh.Vertices[mesh.Indices[0]], mesh.Vertices[mesh.Indices[1]], mesh.Vertices[mesh.Indices[2]]);
        var (u, v) = (b.Uv - a.Uv, c.Uv - a.Uv);
        float determinant = u.X * v.Y - u.Y * v.X;
        return uv =>
        {
            var offset = uv - a.Uv;
            float s = (offset.X * v.Y - offset.Y * v.X) / determinant, t = (u.X * offset.Y - u.Y * offset.X) / determinant;
            return guide.Transform.TransformPoint(a.Position + (b.Position - a.Position) * s + (c.Position - a.Position) * t);
        };
    }
}
