using OrmitGames.LevelSystem;
using OrmitGames.MiniGames.BuildSnowman;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class BuildSnowmanTests : DriverTest
{
    static readonly Vector2 Middle = new(540, 900);

    /// <summary>A part held over its own ghost goes there only if the touch lasted; a short one always sends it back.</summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.4f, true)]
    public void OnlyAPressThatLastsPutsAPartOnItsGhost(float seconds, bool isPlaced)
    {
        var executor = Start(out var player);
        var ball = Part(executor, "Big snowball");
        var start = ball.Transform.Position;

        // Laid where it is carried, straight before its ghost, so that a press needs no travel to find it.
        ball.Transform.Position = ball.Reflection.Transform.Position with { X = start.X };
        player.Hold(ball, seconds);
        player.Wait(0.5f);

        Assert.Equal(isPlaced, ball.IsPlaced);
        Assert.Equal(isPlaced ? 1 : 0, executor.BaseProgressBar.CurrentItemCount);
        Assert.True(ball.Transform.Position.IsAt(isPlaced ? ball.Reflection.Transform.Position : start), $"{ball.Name} is at {ball.Transform.Position}");
    }

    /// <summary>Each part is carried where it is drawn over its ghost, and there it lands, from wherever on the table it lay.</summary>
    [Fact]
    public void APartLetGoWhereItIsDrawnOverItsGhostLandsThere()
    {
        var executor = Start(out var player);
        foreach (string name in (string[])["Big snowball", "Middle snowball", "Head", "Top hat", "Carrot nose", "Scarf"])
        {
            var part = Part(executor, name);
            player.Drag(part, part.Reflection, along: default(Vector3));
            player.Wait(0.5f);
            Assert.True(part.IsPlaced, $"{name} is not placed");
        }
    }

    /// <summary>The hat and the nose wait for the head that wears them, the scarf for the middle snowball it is wound round.</summary>
    [Theory]
    [InlineData("Top hat", "Head")]
    [InlineData("Carrot nose", "Head")]
    [InlineData("Scarf", "Middle snowball")]
    public void APartWaitsForTheSnowballItSitsOnAndAPlacedOneStays(string name, string bearer)
    {
        var executor = Start(out var player);
        var (part, ball) = (Part(executor, name), Part(executor, bearer));
        var start = part.Transform.Position;

        player.Drag(part, part.Reflection);
        player.Wait(0.5f);
        Assert.Equal((false, 0), (part.IsPlaced, executor.BaseProgressBar.CurrentItemCount));
        Assert.True(part.Transform.Position.IsAt(start));

        player.Drag(ball, ball.Reflection);
        player.Drag(part, part.Reflection);
        player.Wait(0.5f);
        Assert.Equal((true, true, 2), (ball.IsPlaced, part.IsPlaced, executor.BaseProgressBar.CurrentItemCount));

        // Placed, it no longer answers the finger.
        player.Slide(ball, Middle + new Vector2(300, -300));
        player.Wait(0.5f);
        Assert.Equal(ball.Reflection.Transform.Position, ball.Transform.Position);
    }

    [Fact]
    public void OnlyBriskSwipesShakeTheGlobeWhichSpringsBackAndEndsTheGameOnce()
    {
        var executor = Start(out var player);
        foreach (var part in executor.GetAllInChildren<BuildSnowmanItem>().OrderBy(part => part.PlaceHolder == null))
            player.Drag(part, part.Reflection);
        player.Wait(2.5f);
        var mover = executor.GetAllInChildren<ShakeSnowmanStepMover>().Single();
        var globe = mover.Glass;
        var rest = globe.Position;

        player.Slide(Middle - new Vector2(300, 0), Middle + new Vector2(300, 0), speed: 150);
        Assert.Equal(0, mover.ShakeTimer);
        Assert.True(globe.Position.IsAt(rest));

        player.Press(Middle - new Vector2(300, 0));
        player.MoveBy(new(600, 0));
        Assert.InRange(mover.ShakeTimer, 0.2f, 1);
        Assert.False(globe.Position.IsAt(rest));
        player.Release();
        player.Wait(0.2f);
        Assert.Equal(rest.Z, globe.Position.Z, 0.001f);

        int wins = 0;
        executor.MiniGame.OnMiniGameCompleted += () => wins++;
        for (int i = 0; i < 12 && !executor.IsCompleted; i++) player.Slide(Middle + new Vector2(i % 2 == 0 ? -300 : 300, 0), Middle + new Vector2(i % 2 == 0 ? 300 : -300, 0));
        player.Wait(3);
        Assert.Equal((true, 1), (executor.IsCompleted, wins));
        Assert.All(executor.GetAllInChildren<BuildSnowmanItem>(), part => Assert.Equal(part.DefaultParent, part.Transform.Parent));
    }

    /// <summary>From the first picture a hand carries the big snowball onto the base, starting where the ball lies on the screen.</summary>
    [Fact]
    public void TheHandStartsOverTheBigSnowball()
    {
        var executor = Start(out _);
        var ball = Part(executor, "Big snowball");
        var hand = Assert.Single(Scenes.FindAll<SlideHandTutorial>());

        Assert.InRange(Vector2.Distance(hand.AppearPosition, BaseTutorialHandler.GetUIPosition(ball.Transform.Position).XY), 0, 80);
        Assert.InRange(Vector2.Distance(hand.To, BaseTutorialHandler.GetUIPosition(ball.Reflection.Transform.Position).XY), 0, 80);
    }

    BaseMiniGameExecutor Start(out Player player)
    {
        var game = StartGame();
        game.EnterRoom("Christmas");
        var executor = game.StartMiniGame("BuildSnowman");
        player = game.Player;
        player.Wait(1);
        return executor;
    }

    static BuildSnowmanItem Part(BaseMiniGameExecutor executor, string name) => executor.GetAllInChildren<BuildSnowmanItem>().Single(part => part.Name == name);
}
