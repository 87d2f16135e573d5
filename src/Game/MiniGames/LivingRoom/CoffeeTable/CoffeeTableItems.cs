namespace OrmitGames.MiniGames.CoffeeTable;

/// <summary>A remote control.</summary>
public sealed class CoffeeTableItem : AlignedSpotItem;

public sealed class CoffeeTableFlowerItem : AlignedSpotItem;

/// <summary>The towel, which is correct once it has wiped up its stain.</summary>
public sealed class CoffeeTableTowelItem : BaseItem
{
    /// <summary>Wiping deforms its mesh, so that must be its own.</summary>
    public required MeshView Stain { get; init; }

    public override void SetCurrentStatus(bool isCompleted)
    {
        Object.SetActive(!isCompleted);
        Stain.Object.SetActive(!isCompleted);
    }
}
