using OrmitGames.MiniGames.ToiletPaper;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Winds the strip back on with upward rubs until the ghosts of the spare rolls come, and then slides each spare onto the ghost that
/// bears its name.
/// </summary>
public sealed class ToiletPaperSolution : Solution
{
    /// <summary>In screen units: a roll this near its ghost stands on it, and a ghost smaller than this is not there.</summary>
    const float On = 8, Shown = 20;

    static readonly Vector2 Strip = new(540, 800);

    public override void Play(Player player)
    {
        player.Rub(Strip, new(0, 300), until: () => GhostsAreOut(player));
        player.WaitUntilStill(player.FindAll<KeyedTarget>());
        while (Loose(player).FirstOrDefault() is { } roll) player.Slide(roll, GhostOf(player, roll));
    }

    /// <summary>The game's two steps, as they look: the strip that has run off, and the spares that are off their ghosts.</summary>
    public override IEnumerable<string> Untidy(Player player)
    {
        if (!GhostsAreOut(player)) yield return "the strip that has run off the roll";
        if (Loose(player).Any()) yield return "the spare rolls off their ghosts";
    }

    /// <summary>Swipes the strip downwards, which winds nothing.</summary>
    public override void Blunder(Player player) => player.Swipe(Strip + new Vector2(0, 300), new(0, -600));

    /// <summary>Whether the strip is wound: the ghosts come then, and each goes once its roll is on it.</summary>
    static bool GhostsAreOut(Player player) =>
        player.FindAll<KeyedTarget>().Exists(ghost => Looks.SeenSize(ghost) > Shown) || player.FindAll<Paper>().Count > Loose(player).Count();

    static SceneObject GhostOf(Player player, Paper roll) => player.Find($"{roll.Name}'s place");

    static IEnumerable<Paper> Loose(Player player) => player.FindAll<Paper>(roll =>
        Vector2.Distance(Aim.Project(roll.Transform.Position), Aim.Project(GhostOf(player, roll).Transform.Position)) > On);
}
