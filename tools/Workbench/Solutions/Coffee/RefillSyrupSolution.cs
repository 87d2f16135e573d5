using OrmitGames.MiniGames.RefillSyrup;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Refills each dispenser as it comes forward, by what is seen of it, until the stand with its ghosts comes out; then carries each
/// dispenser to the ghost that bears its name.
/// </summary>
public sealed class RefillSyrupSolution : Solution
{
    const int Moves = 120;

    /// <summary>In screen units: a dispenser this near its place stands on it, and a ghost smaller than this is not there.</summary>
    const float On = 8, Shown = 20;

    public override void Play(Player player)
    {
        for (int moves = 0; moves < Moves && !player.IsWon && !GhostsAreOut(player); moves++) Refilling.Move(player);
        if (player.IsWon) return;
        player.WaitUntilStill(player.FindAll<KeyedTarget>());
        while (Loose(player).FirstOrDefault() is { } dispenser) player.Drag(dispenser, PlaceOf(player, dispenser));
    }

    /// <summary>Each dispenser that looks open, low, or off its place on the stand.</summary>
    public override IEnumerable<string> Untidy(Player player) =>
        player.FindAll<SyrupDispenser>(dispenser => Refilling.IsUnfilled(dispenser) || Loose(player).Contains(dispenser)).Select(dispenser => dispenser.Name);

    public override void Blunder(Player player) => Refilling.Blunder(player);

    /// <summary>Whether the stand is out: its ghosts come then, and each goes once its dispenser is on it.</summary>
    static bool GhostsAreOut(Player player) =>
        player.FindAll<KeyedTarget>().Exists(ghost => Looks.SeenSize(ghost) > Shown) || player.FindAll<SyrupDispenser>().Count > Loose(player).Count();

    static SceneObject PlaceOf(Player player, SyrupDispenser dispenser) => player.Find($"{dispenser.Name}'s place");

    static IEnumerable<SyrupDispenser> Loose(Player player) => player.FindAll<SyrupDispenser>(dispenser =>
        Vector2.Distance(Aim.Project(dispenser.Skin.Position), Aim.Project(PlaceOf(player, dispenser).Transform.Position)) > On);
}
