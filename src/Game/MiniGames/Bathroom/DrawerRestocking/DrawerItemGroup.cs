namespace OrmitGames.MiniGames.DrawerRestocking;

/// <summary>It is tapped on its whole container, and its offset is a margin: taken off the box, not added to it.</summary>
public sealed class DrawerItemGroup : StorageItemGroup
{
    protected override Bounds GenerateBounds()
    {
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        GameplayF.GetOrGenerateBoxCollider(this, VisualBounds.Transformed(VisualTransform.LocalToWorld * toLocal), isTrigger: true);
        return new(VisualBounds.Center - BoundsOffset.Center, VisualBounds.Size - BoundsOffset.Size);
    }
}
