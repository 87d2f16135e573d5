namespace OrmitGames.UnpackSystem;

/// <summary>A box or a tray whose rows are all for goods of one type, and which fills from its far right corner.</summary>
public abstract class OneTypeItemSlot : StorageItemSlot
{
    protected sealed override int? OnlyType => 0;
    protected sealed override (bool X, bool Z) FromFarEdges => (true, true);
}
