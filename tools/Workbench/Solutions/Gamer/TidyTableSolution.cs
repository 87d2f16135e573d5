using OrmitGames.MiniGames.TidyTable;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Picks up each thing that lies about, looks for the ghosts that show while it is held, and carries it onto one on which nothing
/// lies yet. A ghost is named for the kind of thing that it shows, as its shape does.
/// </summary>
public sealed class TidyTableSolution : Solution
{
    public override void Play(Player player)
    {
        player.Wait(1);
        var tries = 0;
        while (Loose(player).MaxBy(player.CanReach) is { } thing)
        {
            PlayFailure.Unless(++tries <= 3 * player.FindAll<TidyTableItem>().Count, $"{thing.Name} never stays on a ghost");
            player.Press(thing);
            player.Wait(0.4f);
            var ghost = player.Bare(Shown(player)) ?? throw new PlayFailure($"no free ghost shows while {thing.Name} is held");
            player.Steer(thing, ghost.Transform.Position);
            player.Release();
            player.Wait(0.6f);
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => Loose(player).Select(thing => thing.Name);

    /// <summary>Lets the mouse go on the headset's place, where no ghost of its own shows.</summary>
    public override void Blunder(Player player)
    {
        player.Wait(1);
        var mouse = Loose(player).First(thing => thing.Name == "Mouse");
        player.Drag(mouse, player.Find<GhostHolder>(ghost => ghost.Name.StartsWith("Headset", StringComparison.Ordinal)).Transform.Position);
        player.Wait(0.6f);
    }

    /// <summary>Those that do not lie on a place of their own kind: the ghosts of a thing's kind stand there, and are named for it.</summary>
    static List<TidyTableItem> Loose(Player player)
    {
        var places = player.FindAll<GhostHolder>();
        return player.FindAll<TidyTableItem>(thing => !places.Exists(place =>
            place.Name.StartsWith(KindOf(thing) + " place", StringComparison.Ordinal) && Looks.IsAt(thing, place.Transform.Position)));
    }

    static List<Holder> Shown(Player player) => [.. player.FindAll<GhostHolder>(ghost => Looks.IsDrawn(ghost.Ghost))];

    static string KindOf(TidyTableItem thing) => thing.Name.Split(' ')[0];
}
