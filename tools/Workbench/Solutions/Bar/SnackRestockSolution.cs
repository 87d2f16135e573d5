using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Pours each snack into the jar with its name, then puts each jar into the cubby whose card and outline are its own.</summary>
public sealed class SnackRestockSolution() : PourAndSortSolution("bag", "jar")
{
    protected override IEnumerable<Transform> PlacesFor(Player player, FillBox box) =>
        player.Find("Slots").Transform.Children.Where(slot => Label(slot.Object) == Label(box.Object));
}
