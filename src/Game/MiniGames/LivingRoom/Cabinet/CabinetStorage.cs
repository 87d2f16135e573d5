namespace OrmitGames.MiniGames.Cabinet;

public sealed class CabinetItemGroup : StorageItemGroup;

/// <summary>It is tapped on the box of its places, and not on its container's.</summary>
public sealed class CabinetItemSlot : StorageItemSlot
{
    protected override Bounds TriggerBox(Bounds places) => places;
}

public sealed class CabinetLevelCompletedHandler : RestockLevelCompletedHandler;
