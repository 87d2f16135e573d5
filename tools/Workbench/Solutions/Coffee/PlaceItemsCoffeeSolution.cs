namespace OrmitGames.Workbench.Solutions;

/// <summary>A tall cake, a small chocolate dome and a wide flat doughnut each go on a ghost of their own shape on the display.</summary>
public sealed class PlaceItemsCoffeeSolution : PlaceItemsSolution
{
    protected override string Noun => "pastries";
}
