using OrmitGames.MiniGames.Recycle;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class RecycleTests : DriverTest
{
    /// <summary>A linear move goes as far in the first half of its ticks as in the second, where an eased one slows down.</summary>
    [Fact]
    public void AnItemFallsIntoItsBinAndJumpsBackFromAWrongOneAtAnEvenSpeed()
    {
        var game = StartGame();
        game.EnterRoom("Kitchen");
        game.StartMiniGame("Recycle");
        var items = Scenes.FindAll<RecycleItem>();

        var wrong = items[0];
        wrong.Transform.Position += new Vector3(4, 0, 0);
        wrong.RevertItem();
        AssertEvenSteps(game, () => wrong.Transform.Position.X, ticks: 12);

        var item = items[1];
        item.FallItem(Scenes.FindAll<RecycleTrash>().First(bin => bin.Id == item.Id));
        AssertEvenSteps(game, () => item.Transform.Position.Y, ticks: 25);
    }

    static void AssertEvenSteps(GameDriver game, Func<float> position, int ticks)
    {
        List<float> steps = [];
        game.Tick();
        for (float last = position(); steps.Count < ticks; last = position())
        {
            game.Tick();
            steps.Add(position() - last);
        }
        float early = steps[..(ticks / 2)].Average(), late = steps[^(ticks / 2)..].Average();
        Assert.True(Math.Abs(early - late) < Math.Abs(early) * 0.05f, string.Join(' ', steps));
    }
}
