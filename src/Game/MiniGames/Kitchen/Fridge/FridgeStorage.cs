namespace OrmitGames.MiniGames.Fridge;

/// <summary>Hands out the item that is farthest from its origin first.</summary>
public sealed class FridgeItemGroup : StorageItemGroup
{
    protected override void OrderItems() => Items = [.. Items.OrderByDescending(item => item.Transform.LocalPosition.Length())];
}

public sealed class FridgeItemSlot : StorageItemSlot;
