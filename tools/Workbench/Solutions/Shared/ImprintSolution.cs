namespace OrmitGames.Workbench.Solutions;

/// <summary>Lays each thing into a free imprint of its shape, as a case or a lining shows them; things of a kind take any one of theirs.</summary>
public abstract class ImprintSolution<T> : Solution where T : BaseItem
{
    public override void Play(Player player) => player.LayAll(() => Loose(player), item => FreePlace(player, item));

    public override IEnumerable<string> Untidy(Player player) => [.. Loose(player).Select(item => item.Name)];

    public override void Blunder(Player player)
    {
        var item = Loose(player).MaxBy(player.CanReach) ?? throw new PlayFailure("everything is in its imprint");
        player.DropBeside(item, FreePlace(player, item), Vector3.Up);
    }

    /// <summary>The imprints drawn in its shape.</summary>
    protected abstract List<Vector3> Places(Player player, T item);

    List<T> Loose(Player player) => player.FindAll<T>(item => !Places(player, item).Any(place => Looks.IsAt(item, place)));

    Vector3 FreePlace(Player player, T item) =>
        Looks.FreeAmong(Places(player, item), player.FindAll<T>(other => other != item))
        ?? throw new PlayFailure($"no imprint of the shape of {item.Name} is free");
}
