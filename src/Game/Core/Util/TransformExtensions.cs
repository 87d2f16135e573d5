/*
 * Reads, changes and searches around a scene transform through extension members. Each axis setter
 * copies the whole position, replaces the axes it names and writes the copy back, so the other
 * axes keep their values. The Vector2 setters pass their components on to the float ones.
 */
namespace OrmitGames;

public readonly record struct Pose(Vector3 Position, Quaternion Rotation);

/// <summary>Positions are in the world unless a name says otherwise.</summary>
public static class TransformExtensions
{
    extension(Transform transform)
    {
        public bool IsTemplateAsset => transform.Object.IsTemplateAsset;

        public void SetX(float x) => transform.Position = transform.Position with { X = x };

        public void SetY(float y) => transform.Position = transform.Position with { Y = y };

        public void SetZ(float z) => transform.Position = transform.Position with { Z = z };

        public void SetXY(float x, float y) => transform.Position = transform.Position with { X = x, Y = y };

        public void SetXY(Vector2 xy) => transform.SetXY(xy.X, xy.Y);

        public void SetXZ(float x, float z) => transform.Position = transform.Position with { X = x, Z = z };

        // The vector's Y becomes the world Z.
        public void SetXZ(Vector2 xz) => transform.SetXZ(xz.X, xz.Y);

        public void AddToPosition(Vector3 vector) => transform.Position += vector;

        public Pose Pose() => new(transform.Position, transform.Rotation);

        public Pose LocalPose() => new(transform.LocalPosition, transform.LocalRotation);

        /// <summary>To the world's origin, with no local rotation or scale.</summary>
        public void ResetTransformation() =>
            (transform.Position, transform.LocalRotation, transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

        /// <summary>A new list, which reparenting does not disturb.</summary>
        public List<Transform> GetChildren() => [.. transform.Children];

        /// <summary>Of this object and everything below it.</summary>
        public void SetLayer(int layer)
        {
            foreach (var item in transform.Object.Tree()) item.Layer = layer;
        }

        /// <summary>Moves to the middle of the children, which stay where they are.</summary>
        public void CenterOnChildren()
        {
            // Without children the mean below would divide by zero, so the transform stays put.
            if (transform.Children.Count == 0) return;
            // The mean of the children's positions, less this one's: children at x 2 and 4 with
            // the parent at 1 give a shift of 2.
            var shift = transform.Children.Aggregate(Vector3.Zero, (sum, child) => sum + child.Position) / transform.Children.Count - transform.Position;
            transform.Position += shift;
            // The parent's move has carried the children along, so the shift is taken off each:
            // from 4 and 6 back to 2 and 4.
            foreach (var child in transform.Children) child.Position -= shift;
        }

        // The limit is inclusive, and a T on this very transform is at distance 0, so it can be in
        // the result.
        public List<T> GetObjectsWithinProximity<T>(float proximity) where T : Component =>
            Scenes.FindAll<T>().FindAll(other => Vector3.Distance(other.Transform.Position, transform.Position) <= proximity);
    }

    /// <summary>"/Root/Child".</summary>
    public static string GetLongName(this Transform? transform) => transform.Exists ? "/" + transform.Object.Path : "";
}
