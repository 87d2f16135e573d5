using OrmitGames.MiniGames.MakeUp;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Each thing goes into a free hollow of its shape in the case.</summary>
public sealed class MakeUpSolution : Solution
{
    public override void Play(Player player) => player.LayAll(() => Loose(player), item => FreePlace(player, item));

    public override IEnumerable<string> Untidy(Player player) => [.. Loose(player).Select(item => item.Name)];

    public override void Blunder(Player player)
    {
        var item = Loose(player).MaxBy(player.CanReach) ?? throw new PlayFailure("everything is in the case");
        player.DropBeside(item, FreePlace(player, item), Vector3.Up);
    }

    static List<MakeUpItem> Loose(Player player) =>
        player.FindAll<MakeUpItem>(item => !player.PlacesOf(item.Id).Any(place => Looks.IsAt(item, place)));

    static Vector3 FreePlace(Player player, MakeUpItem item) =>
        Looks.FreeAmong(player.PlacesOf(item.Id), player.FindAll<MakeUpItem>(other => other != item))
        ?? throw new PlayFailure($"no hollow of the shape of {item.Name} is free");
}
