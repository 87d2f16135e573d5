namespace OrmitGames.MiniGames.Cutlery;

/// <summary>A piece with its own place in the tray. Once the drawer is shut for good, it need not be drawn.</summary>
public sealed class CutleryItem : AlignedSpotItem
{
    public override void SetCurrentStatus(bool isCompleted) => Object.SetActive(!isCompleted);
}
