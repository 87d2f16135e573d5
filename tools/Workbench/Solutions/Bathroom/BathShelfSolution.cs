using OrmitGames.MiniGames.BathShelf;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Clears the rubbish into the basket, and then stands each range of toiletries on a shelf of its own: the one that shows that range
/// already, or a bare one. Wherever a thing is let go it flies to its place, so there is no wrong move to make.
/// </summary>
public sealed class BathShelfSolution : Solution
{
    /// <summary>In screen units: how near a shelf's board a toiletry stands on it.</summary>
    const float OnBoard = 6;

    public override void Play(Player player)
    {
        // Taps alone may have won it already, and then the basket has gone.
        if (Basket(player) is { } basket)
            while (Rubbish(player, basket).MaxBy(player.CanReach) is { } trash) player.Drag(trash, basket);
        player.WaitUntil(() => player.FindAll<BathShelfItem>().Count > 0, limit: 5);
        player.WaitUntilStill(player.FindAll<BathShelfItem>());
        while (Unshelved(player).MaxBy(player.CanReach) is { } item) player.Drag(item, ShelfFor(player, item));
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        var shelves = player.FindAll<HolderGroup>();
        return Rubbish(player, Basket(player)).Select(trash => trash.Name)
            .Concat(Unshelved(player).Select(item => item.Name))
            .Concat(shelves.Where(shelf => On(player, shelf).Select(Range).Distinct().Count() > 1).Select(shelf => $"the mixed {shelf.Name}"));
    }

    /// <summary>The basket, while it is on show. It leaves for good at the win.</summary>
    static SceneObject? Basket(Player player) => player.MiniGame.Object.Tree().FirstOrDefault(found => found.IsActive && found.Name == "Basket");

    /// <summary>What is drawn outside the basket, or anywhere while the basket is away.</summary>
    static IEnumerable<BathShelfTrashItem> Rubbish(Player player, SceneObject? basket) => basket is not null && Looks.Drawn(basket) is { } inside
        ? player.FindAll<BathShelfTrashItem>(trash => Looks.IsInView(trash) && !inside.Contains(Looks.SeenAt(trash)))
        : player.FindAll<BathShelfTrashItem>(Looks.IsInView);

    static IEnumerable<BathShelfItem> Unshelved(Player player)
    {
        var shelves = player.FindAll<HolderGroup>();
        return player.FindAll<BathShelfItem>(item => !shelves.Exists(shelf => On(player, shelf).Contains(item)));
    }

    /// <summary>The toiletries that stand on a shelf's board.</summary>
    static IEnumerable<BathShelfItem> On(Player player, HolderGroup shelf) => player.FindAll<BathShelfItem>(item =>
        MathF.Abs(Aim.Project(item.Transform.Position).Y - Aim.Project(shelf.Transform.Position).Y) < OnBoard);

    static HolderGroup ShelfFor(Player player, BathShelfItem item)
    {
        var shelves = player.FindAll<HolderGroup>();
        return shelves.Find(shelf => On(player, shelf).Any(other => Range(other) == Range(item))) ?? shelves.First(shelf => !On(player, shelf).Any());
    }

    /// <summary>Which range a toiletry is of, as its shape and colour show, and its name says.</summary>
    static string Range(BathShelfItem item) => item.Name[..item.Name.LastIndexOf(' ')];
}
