namespace OrmitGames.Workbench.Solutions;

/// <summary>Tugs off the dead leaves of the plant in view, then, once the view has moved on, those of the other plant.</summary>
public sealed class PluckLeafsSolution : Solution
{
    public override void Play(Player player) => Plucking.PluckAll(player);

    public override IEnumerable<string> Untidy(Player player) => Plucking.Hanging(player).Select(leaf => leaf.Name);

    public override void Blunder(Player player) => Plucking.TugTimidly(player);
}
