namespace OrmitGames.PlaceItems;

/// <summary>What a shelf filled from queued baskets is played with, and what keeps the arrangement.</summary>
public sealed record PlaceItemsSet(
    PlacementItemSaveSystem Save, PlacementInputManager Input, AllTaskCompleteChecker Tasks, BasketMover Queue, CompletePanel Panel);
