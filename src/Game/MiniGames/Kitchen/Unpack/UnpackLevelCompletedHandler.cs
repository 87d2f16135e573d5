/*
 * Keeps the score that the executor raises and lowers as items enter and leave slots, and moves
 * the game state on at set counts.
 */
namespace OrmitGames.MiniGames.Unpack;

/// <summary>Counts the right items as the executor reports them.</summary>
public sealed class UnpackLevelCompletedHandler : BoxUnpackCompletedHandler
{
    /// <summary>
    /// Four scoring slots with stacks of three give 4 * 3 = 12.
    /// </summary>
    public const int TotalItemCount = 12;

    const int SecondStateCount = 3;

    public int RightItemCount { get; private set; }

    new UnpackMiniGameExecutor Executor => (UnpackMiniGameExecutor)base.Executor;

    public void AddItemCount()
    {
        Executor.BaseProgressBar.AddSingleValue();
        // Going from 2 to 3 sets the state, and 3 to 4 does not.
        if (++RightItemCount == SecondStateCount) Executor.SetGameState(UnpackState.Second);
    }

    public void RemoveItemCount()
    {
        RightItemCount--;
        Executor.BaseProgressBar.RemoveSingleValue();
    }

    public override void CheckIfLevelCompleted()
    {
        if (Executor.IsCompleted || RightItemCount < TotalItemCount) return;
        Executor.SetGameState(UnpackState.Finish);
        Executor.CompleteMiniGameWithDelay(DefaultDelay);
    }
}
