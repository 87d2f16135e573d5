/*
 * Works out which part of a picture a box covers, and carries that between flat areas, clip-space
 * volumes and other spaces. Project is the quick way, which encloses the eight projected corners
 * and gives up precision when some lie behind the eye. IncludeSeen is the exact way, which cuts
 * each face by the picture's six planes. Both number the corners as Corner does.
 */
namespace OrmitGames.Desktop.Rendering;

/// <summary>Boxes and areas in the space of a picture, which runs from -1 to 1 each way.</summary>
static class ClipSpace
{
    public static readonly Rect Whole = new(-1, -1, 2, 2);

    /// <summary>A box that holds all that can be seen of another.</summary>
    public static Bounds Project(in Bounds box, in Matrix4x4 toClip)
    {
        // With this last column W stays 1, so no division is needed.
        if (toClip is { M14: 0, M24: 0, M34: 0, M44: 1 }) return box.Transformed(toClip);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        int behind = 0;
        for (int i = 0; i < 8; i++)
        {
            var clip = Vector4.Transform(Corner(box, i), toClip);
            if (clip.W < 1e-3f) behind++;
            var point = clip.AsVector3() / clip.W;
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        }
        // Dividing by a W near or below zero gives no usable point. With some corners there, the
        // whole picture is the answer that surely holds the box; with all eight, an empty box at
        // depth -9, outside the picture's -1 to 1.
        return behind == 0 ? Bounds.Between(min, max) : behind < 8 ? VolumeOf(Whole) : new(new(0, 0, -9), default);
    }

    public static Bounds VolumeOf(Rect area) => Bounds.Between(new(area.Min, -1), new(area.Max, 1));

    public static Rect AreaOf(in Bounds box) => Rect.Between(box.Min.XY, box.Max.XY);

    public static Rect Grown(this Rect area, Vector2 margin) => Rect.Between(area.Min - margin, area.Max + margin);

    public static bool IntersectsAny(this Bounds box, ReadOnlySpan<Bounds> volumes)
    {
        foreach (var volume in volumes)
            if (box.Intersects(volume)) return true;
        return false;
    }

    /// <summary>Widens a box in some other space, from its least to its greatest corner, until it holds the part of <paramref name="box"/> that lies in the picture.</summary>
    public static void IncludeSeen(in Bounds box, in Matrix4x4 toClip, in Matrix4x4 toOther, ref Vector3 min, ref Vector3 max)
    {
        // Four corner numbers for each face, in order around its edge, as Cut needs: 0, 1, 3, 2 is
        // the face at the least Z.
        ReadOnlySpan<int> faces = [0, 1, 3, 2, 4, 5, 7, 6, 0, 1, 5, 4, 2, 3, 7, 6, 0, 2, 6, 4, 1, 3, 7, 5];
        ReadOnlySpan<Vector4> planes = [new(1, 0, 0, 1), new(-1, 0, 0, 1), new(0, 1, 0, 1), new(0, -1, 0, 1), new(0, 0, 1, 1), new(0, 0, -1, 1)];
        Span<Vector3> outline = stackalloc Vector3[16], spare = stackalloc Vector3[16];
        Span<Plane> sides = stackalloc Plane[planes.Length];
        // The transpose carries clip planes back into the box's own space. Cutting there needs no
        // division by W, so corners behind the eye do no harm.
        var toLocalPlane = Matrix4x4.Transpose(toClip);
        for (int i = 0; i < planes.Length; i++) sides[i] = new(Vector4.Transform(planes[i], toLocalPlane));
        for (int face = 0; face < faces.Length; face += 4)
        {
            int count = 4;
            for (int i = 0; i < count; i++) outline[i] = Corner(box, faces[face + i]);
            foreach (var side in sides)
            {
                count = Cut(outline[..count], side, spare);
                spare.CopyTo(outline);
            }
            foreach (var local in outline[..count])
            {
                var point = Vector3.Transform(local, toOther);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }
    }

    /// <summary>
    /// Bits 0, 1 and 2 choose the greater X, Y and Z: 5 is binary 101, so greatest X, least Y,
    /// greatest Z.
    /// </summary>
    static Vector3 Corner(in Bounds box, int index) => box.Min + box.Size * new Vector3(index & 1, index >> 1 & 1, index >> 2);

    /// <summary>
    /// Keeps the part of a convex outline on the plane's positive side and returns its point count.
    /// An edge that crosses adds the crossing point: distances 1 and -3 put it 1 / 4 of the way
    /// along. The loop's limit leaves room for the two points one edge can add.
    /// </summary>
    static int Cut(ReadOnlySpan<Vector3> outline, Plane plane, Span<Vector3> kept)
    {
        int count = 0;
        for (int i = 0; i < outline.Length && count < kept.Length - 1; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (here, there) = (Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to));
            if (here >= 0) kept[count++] = from;
            if (here >= 0 != there >= 0) kept[count++] = Vector3.Lerp(from, to, here / (here - there));
        }
        return count;
    }
}
