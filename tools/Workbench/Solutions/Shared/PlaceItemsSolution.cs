using OrmitGames.PlaceItems;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Carries each loose thing over a free ghost of its own form on the shelves, and presses the complete button. A ghost is the thing's
/// shape drawn pale, so the two are told apart by the size of what is drawn.
/// </summary>
public abstract class PlaceItemsSolution : Solution
{
    /// <summary>How near in size, as a share of the ghost's, a thing is to a ghost of its own form, which is drawn a little smaller.</summary>
    const float SameForm = 0.12f;

    /// <summary>What the things are called, for the untidy list.</summary>
    protected abstract string Noun { get; }

    public override void Play(Player player)
    {
        player.LayAll<ItemBase>(() => [.. Loose(player)], thing => FreeGhostFor(player, thing).Transform.Position);
        player.TapComplete();
    }

    /// <summary>Each kind of thing that has not all gone onto its ghosts, named by the places that its ghosts stand in.</summary>
    public override IEnumerable<string> Untidy(Player player) =>
        Loose(player).GroupBy(thing => Ghosts(player).First(ghost => IsOfForm(ghost, thing)).Transform.Parent!.Parent!.Name).Select(kind => $"the {Noun} for {kind.Key}");

    /// <summary>Carries a thing, chosen by the seed, over a ghost of another form, chosen alike, and sees that it is not kept there.</summary>
    public override void Blunder(Player player)
    {
        var thing = player.AnyOf([.. Loose(player).Where(player.CanReach)]);
        var other = player.AnyOf(Ghosts(player).FindAll(ghost => !IsOfForm(ghost, thing)));
        player.Drag(thing, other.Transform.Position);
        player.Wait(0.5f);
        PlayFailure.Unless(!Looks.IsAt(thing, other.Transform.Position), $"{thing.Name} was kept on a place shaped for something else");
    }

    /// <summary>The pale shapes on the shelves.</summary>
    static List<MeshView> Ghosts(Player player) => player.FindAll<MeshView>(view => view.Disguise is not null && view.IsRunning);

    static List<ItemBase> Things(Player player) => player.FindAll<ItemBase>(Looks.IsDrawn);

    static IEnumerable<ItemBase> Loose(Player player) =>
        Things(player).Where(thing => !Ghosts(player).Exists(ghost => IsOfForm(ghost, thing) && Looks.IsAt(thing, ghost.Transform.Position)));

    static MeshView FreeGhostFor(Player player, ItemBase thing) =>
        Ghosts(player).Find(ghost => IsOfForm(ghost, thing) && !Things(player).Exists(other => Looks.IsAt(other, ghost.Transform.Position)))
        ?? throw new PlayFailure($"there is no free place on the shelves shaped like {thing.Name}");

    /// <summary>Whether the thing is drawn in the shape of the ghost, as big each way in its own frame.</summary>
    static bool IsOfForm(MeshView ghost, ItemBase thing) =>
        Looks.Shown(thing.Object).FirstOrDefault() is { Shape: { } shape } && Vector3.Distance(shape.Bounds.Size, ghost.Shape!.Bounds.Size) < SameForm * ghost.Shape.Bounds.Size.Length();
}
