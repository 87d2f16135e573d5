namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Drops each thing into the compartment whose label names its kind. The compartment fills itself in its own order, so anywhere inside
/// it will do.
/// </summary>
/// <param name="labels">What the compartments' labels read.</param>
/// <param name="compartmentOf">The label that names what a thing is, as a player judges by its name.</param>
/// <param name="wholly">Only a thing drawn wholly within its compartment is in, where things hover where they are let go: one may hang
/// over a wall with its middle inside.</param>
public abstract class CompartmentSolution(string[] labels, Func<string, string> compartmentOf, bool wholly = false) : Solution
{
    public override void Play(Player player) => player.SortInto<CompartmentItem>(CompartmentOf, wholly);

    public override IEnumerable<string> Untidy(Player player) => player.Unsorted<CompartmentItem>(CompartmentOf, wholly).Select(item => item.Name);

    /// <summary>Drops a thing into the middle of the compartment that lies farthest from its own.</summary>
    public override void Blunder(Player player)
    {
        var thing = player.Unsorted<CompartmentItem>(CompartmentOf, wholly).First(player.CanReach);
        var own = player.Find(CompartmentOf(thing)).Transform.Position;
        var wrong = labels.Select(player.Find).MaxBy(compartment => Vector3.Distance(compartment.Transform.Position, own))!;
        player.Drag(thing, wrong);
    }

    string CompartmentOf(CompartmentItem item) => compartmentOf(item.Name);
}
