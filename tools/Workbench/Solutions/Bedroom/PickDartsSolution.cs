using OrmitGames.MiniGames.PickDarts;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Gives each colour the compartment of the case that holds most of it, and the rest the empty ones from the left.</summary>
public sealed class PickDartsSolution : Solution
{
    /// <summary>In screen units: how near its groove a dart is drawn when it sits in it.</summary>
    const float InGroove = 24;

    public override void Play(Player player)
    {
        while (Strays(player).MaxBy(player.CanReach) is { } dart)
        {
            var home = Homes(player)[Colour(dart)];
            // When its compartment is full, a dart of another colour goes back to the board to make room.
            if (home.FirstOrDefault(groove => DartIn(player, groove) == null) is { } groove) player.Drag(dart, groove);
            else player.Drag(home.Select(groove => DartIn(player, groove)!).First(other => Colour(other) != Colour(dart)), player.Find("Board"));
        }
    }

    /// <summary>The compartments that are not yet seen full of one colour, which is what the bar counts.</summary>
    public override IEnumerable<string> Untidy(Player player) => Compartments(player)
        .Select((grooves, i) => (Darts: grooves.Select(groove => DartIn(player, groove)).ToList(), Name: $"compartment {i + 1}"))
        .Where(seen => seen.Darts.Contains(null) || seen.Darts.DistinctBy(dart => Colour(dart!)).Count() > 1)
        .Select(seen => seen.Name);

    /// <summary>Lets a whole set go below the board, each some three darts' widths above a groove of one compartment.</summary>
    public override void Blunder(Player player)
    {
        var darts = player.FindAll<DartItem>();
        foreach (var (dart, groove) in darts.Where(dart => Colour(dart) == Colour(darts[0])).Zip(Compartments(player)[0]))
            player.Drag(dart, Aim.Project(groove.Transform.Position) + new Vector2(0, 260));
    }

    /// <summary>The darts that are not yet in the compartment of their colour.</summary>
    static IEnumerable<DartItem> Strays(Player player)
    {
        var homes = Homes(player);
        return player.FindAll<DartItem>().Where(dart => !homes[Colour(dart)].Exists(groove => DartIn(player, groove) == dart));
    }

    /// <summary>Each colour's compartment: where most of it is seen already, or else the leftmost that no other colour has.</summary>
    static Dictionary<Color, List<Holder>> Homes(Player player)
    {
        var (all, colours) = (Compartments(player), player.FindAll<DartItem>().Select(Colour).Distinct().OrderBy(Looks.Hue).ToList());
        var seen = from compartment in all
                   from colour in colours
                   let count = compartment.Count(groove => DartIn(player, groove) is { } dart && Colour(dart) == colour)
                   where count > 0
                   orderby count descending
                   select (compartment, colour);
        var homes = new Dictionary<Color, List<Holder>>();
        foreach (var (compartment, colour) in seen)
            if (!homes.ContainsKey(colour) && !homes.ContainsValue(compartment)) homes[colour] = compartment;
        foreach (var colour in colours.Where(colour => !homes.ContainsKey(colour))) homes[colour] = all.First(compartment => !homes.ContainsValue(compartment));
        return homes;
    }

    /// <summary>The colour of its flights, which is what tells the sets apart.</summary>
    static Color Colour(DartItem dart) => Looks.ColourOf(dart);

    static List<List<Holder>> Compartments(Player player) =>
        [.. player.FindAll<DartHolderGroup>().Select(group => group.HolderList.ToList()).OrderBy(grooves => Aim.Project(grooves[0].Transform.Position).X)];

    static DartItem? DartIn(Player player, Holder groove) => player.FindAll<DartItem>()
        .Find(dart => Vector2.Distance(Aim.Project(dart.Transform.Position), Aim.Project(groove.Transform.Position)) < InGroove);
}
