using OrmitGames.MiniGames.MakeUp;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Each thing goes into a free hollow of its shape in the case.</summary>
public sealed class MakeUpSolution : ImprintSolution<MakeUpItem>
{
    protected override List<Vector3> Places(Player player, MakeUpItem item) => player.PlacesOf(item.Id);
}
