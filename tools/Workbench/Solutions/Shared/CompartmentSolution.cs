namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Drops each thing into the compartment whose label names its kind. The compartment fills itself in its own order, so anywhere inside
/// it will do.
/// </summary>
/// <param name="labels">What the compartments' labels read.</param>
/// <param name="compartmentOf">The label that names what a thing is, as a player judges by its name.</param>
/// <param name="insert">Where things hover where they are let go, the name of what divides the drawer. Only a thing drawn wholly within
/// its compartment and down below the insert's walls is in: one may hang over a wall with its middle inside, or hover over its own
/// compartment out of reach of the place that is free.</param>
public abstract class CompartmentSolution(string[] labels, Func<string, string> compartmentOf, string? insert = null) : Solution
{
    public override void Play(Player player) => player.SortInto<CompartmentItem>(CompartmentOf, Walls(player));

    public override IEnumerable<string> Untidy(Player player) => Unsorted(player).Select(item => item.Name);

    /// <summary>Drops a thing into the middle of the compartment that lies farthest from its own.</summary>
    public override void Blunder(Player player)
    {
        var thing = Unsorted(player).First(player.CanReach);
        var own = player.Find(CompartmentOf(thing)).Transform.Position;
        var wrong = labels.Select(player.Find).MaxBy(compartment => Vector3.Distance(compartment.Transform.Position, own))!;
        player.Drag(thing, wrong);
    }

    IEnumerable<CompartmentItem> Unsorted(Player player) => player.Unsorted<CompartmentItem>(CompartmentOf, Walls(player));

    SceneObject? Walls(Player player) => insert is null ? null : player.Find(insert);

    string CompartmentOf(CompartmentItem item) => compartmentOf(item.Name);
}
