using OrmitGames.MiniGames.BubbleBath;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Runs the bath in its four steps: each time a tray of choices comes, taps one of them, and throws it or pours it, as such a thing is
/// used, until the bar shows the step done. Any choice is right, so there is no wrong move to make.
/// </summary>
public sealed class BubbleBathSolution : Solution
{
    /// <summary>It cannot tell which step a half-done bath is at when no tray is out.</summary>
    public override bool Resumes => false;

    public override void Play(Player player)
    {
        Step<BathBomb>(player, () => player.Swipe(Screen.Center, new(60, 90), speed: 200));
        Step<BathSoak>(player, () => Pour(player));
        Step<BathGel>(player, () => Pour(player));
        Step<OrnamentalItem>(player, () => player.Swipe(Screen.Center, new(-60, -120), speed: 200));
    }

    /// <summary>The choices that stand on a tray that is out: each tray is a step still to take.</summary>
    public override IEnumerable<string> Untidy(Player player) =>
        ((IEnumerable<Component>)[.. Tray<BathBomb>(player), .. Tray<BathSoak>(player), .. Tray<BathGel>(player), .. Tray<OrnamentalItem>(player)])
        .Select(choice => $"{choice.Name} on its tray");

    /// <summary>Petals fall where they may.</summary>
    public override bool MayDifferAfterRestart(SceneObject thing) => thing.Name == "Petal";

    /// <summary>Waits for the tray of a kind to come in and stand still, takes one of its choices, and uses it until the bar rises.</summary>
    static void Step<T>(Player player, Action use) where T : Component
    {
        player.WaitUntil(() => Tray<T>(player).Any(), limit: 15);
        player.WaitUntilStill(Tray<T>(player));
        float bar = player.MiniGame.BaseProgressBar.GetValue();
        player.Tap(player.AnyOf(Tray<T>(player).Where(player.CanReach).ToList()));
        player.Wait(1);
        use();
        player.WaitUntil(() => player.MiniGame.BaseProgressBar.GetValue() > bar, limit: 15);
    }

    /// <summary>Holds a finger down until the bar shows the bottle empty.</summary>
    static void Pour(Player player)
    {
        float bar = player.MiniGame.BaseProgressBar.GetValue();
        player.Hold(Screen.Center, until: () => player.MiniGame.BaseProgressBar.GetValue() > bar);
    }

    /// <summary>The choices of a kind that stand on their tray in view.</summary>
    static IEnumerable<T> Tray<T>(Player player) where T : Component =>
        player.FindAll<T>(choice => Looks.IsInView(choice) && OnTray(player, choice));

    static bool OnTray(Player player, Component choice) =>
        player.FindAll<BubbleBathStepBase>().Exists(step => step.ItemsParent.Object.IsActive && choice.Transform.IsWithin(step.ItemsParent));
}
