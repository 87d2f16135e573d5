using OrmitGames.MiniGames.PickDarts;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Gives each colour the compartment of the case that it is seen in first, from the left, or else the next empty one.</summary>
public sealed class PickDartsSolution : Solution
{
    /// <summary>In screen units: how near its groove a dart is drawn when it sits in it.</summary>
    const float InGroove = 24;

    public override void Play(Player player)
    {
        while (Strays(player).MaxBy(player.CanReach) is { } dart)
        {
            var compartment = CompartmentOf(player, dart.Id);
            // When its compartment is full, a dart of another colour goes back to the board to make room.
            if (Free(player, compartment).FirstOrDefault() is { } groove) player.Drag(dart, groove);
            else player.Drag(compartment.Select(groove => DartIn(player, groove)).First(other => other!.Id != dart.Id)!, player.Find("Board"));
        }
    }

    public override IEnumerable<string>? Untidy(Player player) => Strays(player).Select(dart => dart.Name);

    /// <summary>Lets a dart go on the shelf, some three darts' widths below a groove.</summary>
    public override void Blunder(Player player)
    {
        var groove = Free(player, Compartments(player)[0]).First();
        player.Drag(player.FindAll<DartItem>()[0], Aim.Project(groove.Transform.Position) + new Vector2(0, -260));
    }

    /// <summary>The darts that are not yet in a compartment of their own colour only.</summary>
    static IEnumerable<DartItem> Strays(Player player) =>
        player.FindAll<DartItem>().Where(dart => CompartmentOf(player, dart.Id) is var home && !home.Exists(groove => DartIn(player, groove) == dart));

    static List<List<Holder>> Compartments(Player player) =>
        [.. player.FindAll<DartHolderGroup>().Select(group => group.HolderList.ToList()).OrderBy(grooves => Aim.Project(grooves[0].Transform.Position).X)];

    /// <summary>The compartment where the colour is seen already and no other is, or else the leftmost empty one.</summary>
    static List<Holder> CompartmentOf(Player player, int colour)
    {
        var all = Compartments(player);
        var seen = all.Select(grooves => grooves.Select(groove => DartIn(player, groove)?.Id).OfType<int>().Distinct().ToList()).ToList();
        int home = seen.FindIndex(colours => colours.Count == 1 && colours[0] == colour);
        if (home < 0) home = seen.FindIndex(colours => colours.Count == 0 || colours.Count > 1 && colours.Contains(colour) && !seen.Exists(other => other.SequenceEqual([colour])));
        return all[home < 0 ? 0 : home];
    }

    static IEnumerable<Holder> Free(Player player, List<Holder> compartment) => compartment.Where(groove => DartIn(player, groove) == null);

    static DartItem? DartIn(Player player, Holder groove) => player.FindAll<DartItem>()
        .Find(dart => Vector2.Distance(Aim.Project(dart.Transform.Position), Aim.Project(groove.Transform.Position)) < InGroove);
}
