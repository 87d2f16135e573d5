namespace OrmitGames.UnpackSystem;

/// <summary>A stack of goods in a crate, which is tapped anywhere on the crate.</summary>
public sealed class CrateItemGroup : StorageItemGroup
{
    protected override bool OffsetIsMargin => true;
}
