using OrmitGames.MiniGames.FillBackpack;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Each thing goes onto its imprint in the lining; things of a kind, such as the crayons, onto any free imprint of their shape.</summary>
public sealed class FillBackpackSolution : Solution
{
    public override void Play(Player player) => player.LayAll(() => Loose(player), item => FreePlace(player, item));

    public override IEnumerable<string> Untidy(Player player) => [.. Loose(player).Select(item => item.Name)];

    public override void Blunder(Player player)
    {
        var item = Loose(player).MaxBy(player.CanReach) ?? throw new PlayFailure("everything is packed");
        player.DropBeside(item, FreePlace(player, item), Vector3.Up);
    }

    static List<BackpackItem> Loose(Player player) =>
        player.FindAll<BackpackItem>(item => !Places(player, item).Any(place => Looks.IsAt(item, place)));

    static List<Vector3> Places(Player player, BackpackItem item) => item.IsHolderItem ? player.PlacesOf(item.Id) : [SpotMoves.PlaceOf(item)];

    static Vector3 FreePlace(Player player, BackpackItem item) =>
        Looks.FreeAmong(Places(player, item), player.FindAll<BackpackItem>(other => other != item))
        ?? throw new PlayFailure($"no place of the shape of {item.Name} is free");
}
