using OrmitGames.MiniGames.StackPillows;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Picks up each pillow that lies flat, waits for the ghosts of its kind, and carries it to just before the nearest of them, where it
/// jumps on.
/// </summary>
public sealed class StackPillowsSolution : Solution
{
    /// <summary>In screen units: a ghost smaller than this is not there.</summary>
    const float Shown = 20;

    /// <summary>In world units: how far before a ghost's front a pillow is let go.</summary>
    const float Before = 0.15f;

    public override void Play(Player player)
    {
        while (Flat(player).FirstOrDefault() is { } pillow)
        {
            player.Press(pillow);
            player.Wait(0.4f);
            var ghost = Ghosts(player).MinBy(ghost => Vector2.Distance(Looks.SeenAt(ghost), Looks.SeenAt(pillow)))
                ?? throw new PlayFailure($"no ghost shows while {pillow.Name} is held");
            var box = Looks.Box(ghost);
            player.Steer(pillow, new Vector3(box.Center.X, box.Center.Y, box.Max.Z + Before));
            player.Release();
            player.Wait(0.8f);
        }
    }

    public override IEnumerable<string> Untidy(Player player) => Flat(player).Select(pillow => pillow.Name);

    /// <summary>Carries a pillow a little way up the bed, far from any place, and lets it go.</summary>
    public override void Blunder(Player player)
    {
        player.Swipe(Flat(player).First(), new(0, 160));
        player.Wait(0.6f);
    }

    /// <summary>A pillow on its place stands up against what is behind it; one that lies flat, lower than it is long, is not put away.</summary>
    static IEnumerable<StackPillowsItem> Flat(Player player) => player.FindAll<StackPillowsItem>(pillow => Looks.Bulk(pillow) is var size && size.Y < size.Z);

    static IEnumerable<StackPillowPlacer> Ghosts(Player player) => player.FindAll<StackPillowPlacer>(ghost => Looks.SeenSize(ghost) > Shown);
}
