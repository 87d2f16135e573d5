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

    /// <summary>
    /// The rind is let go over its box while it still glides there, and another finger takes the crisp bag at once. The rind must still land
    /// inside the box, not on the floor where its glide was cut short, or it counts as sorted while it lies out in the open.
    /// </summary>
    [Fact]
    public void APieceLetGoWhileItGlidesFallsIntoItsBinThoughAnotherFingerTakesTheNext()
    {
        var game = StartGame();
        game.EnterRoom("Kitchen");
        game.StartMiniGame("Recycle");
        var items = Scenes.FindAll<RecycleItem>();
        var (rind, bag) = (items.Single(item => item.Name == "Melon rind"), items.Single(item => item.Name == "Crisp bag"));
        var bin = Scenes.FindAll<RecycleTrash>().Single(bin => bin.Id == rind.Id);

        game.Run(1);
        var input = Host.Get<InputQueue>();
        var from = Aim.Project(rind.Collider!.Bounds.Center);
        var to = from + Aim.Project(bin.TargetTransform.Position with { Y = rind.Transform.Position.Y }) - Aim.Project(rind.Transform.Position);
        input.Press(from);
        for (int tick = 1; tick <= 10; tick++)
        {
            input.Move(Vector2.Lerp(from, to, tick / 10f));
            game.Tick();
        }
        input.Release(to);
        var onBag = Aim.Project(bag.Collider!.Bounds.Center);
        input.Press(onBag, pointer: 1);
        game.Run(0.5f);
        input.Release(onBag, pointer: 1);
        game.Run(1);

        var (landed, inBin) = (rind.Transform.Position, bin.TargetTransform.Position);
        Assert.True(rind.IsCorrect);
        Assert.Equal(inBin.X, landed.X, 0.01f);
        Assert.Equal(inBin.Z, landed.Z, 0.01f);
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
