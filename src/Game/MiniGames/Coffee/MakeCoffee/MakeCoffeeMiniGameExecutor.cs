namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>Played in five steps, each worth one unit of the bar.</summary>
public sealed class MakeCoffeeMiniGameExecutor : BaseMiniGameExecutor
{
    public const int StepCount = 5;

    public override void Initialize()
    {
        base.Initialize();
        BaseProgressBar.SetTotalItemCount(StepCount);

        // The steps have moved the cup and the handle since the room came up; play starts from their poses now.
        ForEachItem(item => item.Initialize());
    }
}
