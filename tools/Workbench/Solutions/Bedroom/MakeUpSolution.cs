using OrmitGames.MiniGames.MakeUp;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Each thing goes into a free hollow of its shape in the case.</summary>
public sealed class MakeUpSolution : Solution
{
    public override void Play(Player player)
    {
        player.LayAll(() => Loose(player, out _), item => FreePlace(player, item, player.FindAll<MakeUpItem>()));
    }

    public override IEnumerable<string> Untidy(Player player) => [.. Loose(player, out _).Select(item => item.Name)];

    public override void Blunder(Player player)
    {
        var item = Loose(player, out var items).MaxBy(player.CanReach) ?? throw new PlayFailure("everything is in the case");
        player.DropBeside(item, FreePlace(player, item, items), Vector3.Up);
    }

    static List<MakeUpItem> Loose(Player player, out List<MakeUpItem> items)
    {
        var all = items = player.FindAll<MakeUpItem>();
        return [.. all.Where(item => !player.PlacesOf(item.Id).Any(place => Looks.IsAt(item, place)))];
    }

    static Vector3 FreePlace(Player player, MakeUpItem item, List<MakeUpItem> items) =>
        Looks.FreeAmong(player.PlacesOf(item.Id), items.Where(other => other != item)) ?? throw new PlayFailure($"no hollow of the shape of {item.Name} is free");
}
