namespace OrmitGames.Workbench;

/// <summary>What a player can see of the scene, and where on a thing they would put a finger.</summary>
static class Sight
{
    public const float AimError = 12, LeastSize = 64;

    const int GridSide = 9;

    static readonly Rect Display = new(0, 0, Screen.Width, Screen.Height);
    static readonly Vector2[] Misses = [default, .. Enumerable.Range(0, 8).Select(i => Direction(i * 45) * (AimError + 1))];

    public static Camera Camera => Camera.Main ?? throw new PlayFailure("there is no main camera");

    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Maths.DegreesToRadians), MathF.Sin(degrees * Maths.DegreesToRadians));

    public static bool IsOnScreen(Vector2 point) => Display.Contains(point);

    public static SceneObject? InterfaceAt(Vector2 point) => Host.Get<Interface>().HitAt(point);

    /// <summary>The rectangle around a widget, or else an object's colliders, or else its meshes; none when it has none of them.</summary>
    public static Rect? Outline(SceneObject target)
    {
        if (target.Get<UiRect>() is { } rect) return rect.OnScreen;
        var corners = CollidersOf(target).SelectMany(Corners).ToList();
        if (corners.Count == 0)
            corners = [.. target.GetAllInChildren<MeshView>().SelectMany(view => Corners(view.Shape?.Bounds ?? default, view.Placement))];
        return corners.Count == 0 ? null : Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The point nearest its middle where even a poor aim would hit it, or the best there is.</summary>
    /// <param name="isClear">False when no point is safe from hitting the interface or something else on its layer.</param>
    public static Vector2 BestPoint(SceneObject target, Rect outline, out bool isClear)
    {
        int mask = Layers.MaskOf([.. CollidersOf(target).Select(collider => collider.Object.Layer)]);
        var (best, bestHits) = (outline.Center, 0);
        foreach (var point in Grid(outline).OrderBy(point => Vector2.Distance(point, outline.Center)))
        {
            if (!Reaches(point, target, mask)) continue;
            int hits = Misses.Count(miss => Reaches(point + miss, target, mask));
            if (hits > bestHits) (best, bestHits) = (point, hits);
            if (hits == Misses.Length) break;
        }
        isClear = bestHits == Misses.Length;
        return best;
    }

    /// <summary>
    /// Fails unless a finger at the point would touch what it is meant for: the first thing under it on the meant thing's layers is that
    /// thing, and whatever pickable it lands on is drawn and big enough for a finger.
    /// </summary>
    public static void CheckTouchable(Vector2 point, SceneObject? meant, int pickLayers)
    {
        if (meant is not null && meant.Get<UiRect>() is null)
        {
            int mask = Layers.MaskOf([.. CollidersOf(meant).Select(collider => collider.Object.Layer)]);
            PlayFailure.Unless(mask == 0 || Reaches(point, meant, mask), $"at {point:0} the finger lands on {Describe(point)}, not on {meant.Name}");
        }
        if (pickLayers == 0 || !Physics.Raycast(Camera.ScreenToRay(point), out var hit, mask: pickLayers)) return;
        if (hit.Object.GetInParent<BaseItem>()?.Object is not { } picked) return;
        PlayFailure.Unless(IsDrawn(picked), $"at {point:0} the finger lands on {picked.Name}, which is not drawn");
        if (Outline(picked) is { } outline)
        {
            PlayFailure.Unless(
                MathF.Min(outline.Width, outline.Height) >= LeastSize,
                $"{picked.Name} is only {outline.Width:0} by {outline.Height:0} on screen, and a finger needs {LeastSize} each way");
        }
    }

    /// <summary>Whether any of it shows: a mesh that is on and not wholly see-through.</summary>
    public static bool IsDrawn(SceneObject thing) =>
        thing.GetAllInChildren<MeshView>().Any(view => view.IsRunning && view.Shape is not null && view.Alpha > 0);

    /// <summary>The colliders under a point, for a message.</summary>
    public static string Describe(Vector2 point) => Physics.RaycastAll(Camera.ScreenToRay(point), mask: Layers.Everything) is [_, ..] hits
        ? string.Join(", then ", hits.Take(3).Select(hit => $"{hit.Object.Name} (layer {hit.Object.Layer})"))
        : "no collider";

    static bool Reaches(Vector2 point, SceneObject target, int mask)
    {
        if (!IsOnScreen(point)) return false;
        if (InterfaceAt(point) is { } widget) return widget.Transform.IsWithin(target.Transform);
        if (target.Get<UiRect>() is not null) return false;
        return mask == 0 || Physics.Raycast(Camera.ScreenToRay(point), out var hit, mask: mask) && IsPartOf(hit.Object, target);
    }

    /// <summary>Whether a collider is the thing's own: within it, but not within another item that it holds, as a box nested in a box.</summary>
    static bool IsPartOf(SceneObject part, SceneObject target) => part.Transform.IsWithin(target.Transform)
        && (part.GetInParent<BaseItem>() is not { } item || item.Object == target || !item.Transform.IsWithin(target.Transform));

    static List<Collider> CollidersOf(SceneObject target) => target.GetAll<Collider>().FindAll(collider => collider.IsRunning) is [_, ..] own
        ? own
        : target.GetAllInChildren<Collider>().FindAll(collider => collider.IsRunning);

    static IEnumerable<Vector2> Grid(Rect area) =>
        Enumerable.Range(0, GridSide * GridSide).Select(i => area.Min + area.Size * new Vector2(i % GridSide + 0.5f, i / GridSide + 0.5f) / GridSide);

    static IEnumerable<Vector2> Corners(Collider collider) => collider switch
    {
        BoxCollider box => Corners(new(box.Center, box.Size), box.Transform.LocalToWorld),
        SphereCollider { Bounds: var ball } => ((Vector3[])[Camera.Transform.Right, -Camera.Transform.Right, Camera.Transform.Up, -Camera.Transform.Up])
            .Select(side => Aim.Project(ball.Center + side * ball.Extents.X)),
        _ => Corners(collider.Bounds, Matrix4x4.Identity),
    };

    static IEnumerable<Vector2> Corners(Bounds box, Matrix4x4 matrix) =>
        Enumerable.Range(0, 8).Select(i => Aim.Project(Vector3.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), matrix)));
}
