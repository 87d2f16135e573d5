using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Pours each cereal into the box with its name, then puts the boxes into any free places in the cabinet.</summary>
public sealed class CerealSolution() : PourAndSortSolution("carton", "box")
{
    protected override IEnumerable<Transform> PlacesFor(Player player, FillBox box) => player.Find("Slots").Transform.Children;
}
