using OrmitGames.PlaceItems;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Carries each pastry over a free ghost of its own form on the display, and presses the complete button. A ghost is the pastry's shape
/// drawn pale, so the two are told apart by the size of what is drawn: a tall cake, a small chocolate dome, a wide flat doughnut.
/// </summary>
public sealed class PlaceItemsCoffeeSolution : Solution
{
    /// <summary>How near in size, as a share of the ghost's, a pastry is to a ghost of its own form, which is drawn a little smaller.</summary>
    const float SameForm = 0.12f;

    public override void Play(Player player)
    {
        player.LayAll<ItemBase>(() => [.. Loose(player)], pastry => FreeGhostFor(player, pastry).Transform.Position);
        player.TapComplete();
    }

    /// <summary>Each kind of pastry that has not all gone onto its ghosts.</summary>
    public override IEnumerable<string> Untidy(Player player) =>
        Loose(player).GroupBy(pastry => Ghosts(player).First(ghost => IsOfForm(ghost, pastry)).Transform.Parent!.Parent!.Name).Select(kind => $"the pastries for {kind.Key}");

    /// <summary>Carries a pastry over a ghost of another form.</summary>
    public override void Blunder(Player player)
    {
        var pastry = Loose(player).First(player.CanReach);
        var other = Ghosts(player).First(ghost => !IsOfForm(ghost, pastry));
        player.Drag(pastry, other.Transform.Position);
    }

    /// <summary>The pale shapes on the shelves.</summary>
    static List<MeshView> Ghosts(Player player) => player.FindAll<MeshView>(view => view.Disguise is not null && view.IsRunning);

    static List<ItemBase> Pastries(Player player) => player.FindAll<ItemBase>(Looks.IsDrawn);

    static IEnumerable<ItemBase> Loose(Player player) =>
        Pastries(player).Where(pastry => !Ghosts(player).Exists(ghost => IsOfForm(ghost, pastry) && Looks.IsAt(pastry, ghost.Transform.Position)));

    static MeshView FreeGhostFor(Player player, ItemBase pastry) =>
        Ghosts(player).Find(ghost => IsOfForm(ghost, pastry) && !Pastries(player).Exists(other => Looks.IsAt(other, ghost.Transform.Position)))
        ?? throw new PlayFailure($"there is no free place on the display shaped like {pastry.Name}");

    /// <summary>Whether the pastry is drawn in the shape of the ghost, as big each way in its own frame.</summary>
    static bool IsOfForm(MeshView ghost, ItemBase pastry) =>
        Looks.Shown(pastry.Object).FirstOrDefault() is { Shape: { } shape } && Vector3.Distance(shape.Bounds.Size, ghost.Shape!.Bounds.Size) < SameForm * ghost.Shape.Bounds.Size.Length();
}
