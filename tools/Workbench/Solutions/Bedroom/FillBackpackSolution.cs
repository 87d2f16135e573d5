using OrmitGames.MiniGames.FillBackpack;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Each thing goes onto its imprint in the lining; things of a kind, such as the crayons, onto any free imprint of their shape.</summary>
public sealed class FillBackpackSolution : Solution
{
    public override void Play(Player player)
    {
        player.LayAll(() => Untidy(player, out _), item => FreePlace(player, item, player.FindAll<BackpackItem>()));
    }

    public override IEnumerable<string> Untidy(Player player) => [.. Untidy(player, out _).Select(item => item.Name)];

    public override void Blunder(Player player)
    {
        var item = Untidy(player, out var items).MaxBy(player.CanReach) ?? throw new PlayFailure("everything is packed");
        player.DropBeside(item, FreePlace(player, item, items), Vector3.Up);
    }

    static List<BackpackItem> Untidy(Player player, out List<BackpackItem> items)
    {
        var all = items = player.FindAll<BackpackItem>();
        return [.. all.Where(item => !Places(player, item).Any(place => Looks.IsAt(item, place)))];
    }

    static List<Vector3> Places(Player player, BackpackItem item) => item.IsHolderItem ? player.PlacesOf(item.Id) : [SpotMoves.PlaceOf(item)];

    static Vector3 FreePlace(Player player, BackpackItem item, List<BackpackItem> items) =>
        Looks.FreeAmong(Places(player, item), items.Where(other => other != item)) ?? throw new PlayFailure($"no place of the shape of {item.Name} is free");
}
