using OrmitGames.MiniGames.FillBackpack;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Each thing goes onto its imprint in the lining; things of a kind, such as the crayons, onto any free imprint of their shape.</summary>
public sealed class FillBackpackSolution : ImprintSolution<BackpackItem>
{
    protected override List<Vector3> Places(Player player, BackpackItem item) => item.IsHolderItem ? player.PlacesOf(item.Id) : [SpotMoves.PlaceOf(item)];
}
