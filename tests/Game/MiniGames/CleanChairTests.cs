using OrmitGames.MiniGames.CleanChair;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class CleanChairTests : DriverTest
{
    /// <summary>
    /// The cleaner is the one item that is not dirt: the bar counts only the specks, and the step ends on the last speck swallowed, while
    /// the finger is still down. The finished chair then keeps neither the cleaner nor the dirt.
    /// </summary>
    [Fact]
    public void TheLastSpeckEndsTheGameUnderAHeldFingerAndTheBarCountsOnlySpecks()
    {
        StartGame();
        Game.EnterRoom("Gamer");
        var executor = Game.StartMiniGame("CleanChair");
        Game.Run(0.5f);
        var cleaner = executor.ItemsOf<ChairCleanerItem>().Single();
        var specks = executor.ItemsOf<DirtItem>().ToList();
        Assert.Equal(specks.Count, executor.BaseProgressBar.TotalItemCount);
        Assert.True(cleaner.IsCorrect);

        Game.Player.Press(cleaner);
        foreach (var speck in specks.Where(speck => !speck.IsCorrect))
        {
            Game.Player.Steer(cleaner, speck.Transform.Position);
            Game.Run(0.1f);
        }
        Game.Run(0.2f);

        Assert.True(executor.IsCompleted);
        Assert.Equal(specks.Count, executor.BaseProgressBar.CurrentItemCount);
        Assert.False(cleaner.Object.IsActive);
        Game.Player.Release();
    }
}
