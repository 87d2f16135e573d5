using OrmitGames.MiniGames.BubbleBath;

namespace OrmitGames.Workbench;

public sealed class BubbleBathSolution : Solution
{
    public override void Play(Player player)
    {
        Play<BathBomb>(player, 0, _ => player.Swipe(Screen.Center, new(60, 90), speed: 200));
        Play<BathSoak>(player, 1, step => player.Hold(Screen.Center, until: () => !step.IsActing));
        Play<BathGel>(player, 2, step => player.Hold(Screen.Center, until: () => !step.IsActing));
        Play<OrnamentalItem>(player, 3, _ => player.Swipe(Screen.Center, new(-60, -120), speed: 200));
    }

    /// <summary>Petals fall where they may.</summary>
    public override bool MayDifferAfterRestart(SceneObject thing) => thing.Name == "Petal";

    /// <summary>Does what is left of a step. Which of the three things it takes varies with the seed.</summary>
    static void Play<T>(Player player, int index, Action<ChoiceStep<T>> act) where T : Component
    {
        var bath = (BubbleBathMiniGameExecutor)player.MiniGame;
        var step = player.Find<ChoiceStep<T>>();
        bool IsOver() => player.IsWon || bath.CurrentStepIndex > index;

        if (IsOver()) return;
        if (step.Selected is null)
        {
            player.WaitUntil(() => bath.ItemSelf.Transform.Position.IsAt(bath.ItemSelf.StartPos.Position));
            player.Wait(0.5f);
            player.Tap(player.AnyOf(step.ItemsParent.GetAllInChildren<T>()));
        }
        player.WaitUntil(() => step.IsActing || IsOver());
        if (step.IsActing) act(step);
        player.WaitUntil(IsOver);
    }
}
