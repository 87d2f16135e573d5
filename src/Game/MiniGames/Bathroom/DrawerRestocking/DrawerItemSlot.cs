namespace OrmitGames.MiniGames.DrawerRestocking;

/// <summary>An insert, which lifts straight out of the drawer.</summary>
public sealed class DrawerItemSlot : StorageItemSlot
{
    public override Vector3 AnimStepPosition => AnimStartPosition + VisualRenderer.Transform.Up * 1.5f;
}
