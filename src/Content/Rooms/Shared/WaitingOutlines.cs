namespace OrmitGames.Content.Rooms;

/// <summary>Shows what belongs in a tray until the first of it arrives. The rows are dealt out only then, so it could mislead after that.</summary>
sealed class WaitingOutlines : Component
{
    public required StorageItemSlot Slot { get; init; }

    protected override void OnUpdate() => Object.SetActive(!Slot.RowSettings[0].Initialized);
}
