namespace OrmitGames.MiniGames.TidyDrawer;

/// <summary>A thing with its own spot in the drawer. Once the drawer is shut for good, it need not be drawn.</summary>
public sealed class DrawerItem : SpotItem
{
    public override void SetCurrentStatus(bool isCompleted) => Object.SetActive(!isCompleted);
}
