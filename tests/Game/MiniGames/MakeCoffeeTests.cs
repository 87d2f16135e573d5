using OrmitGames.MiniGames.MakeCoffee;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The coffee is played in the café as it ships, through the finger alone unless a test says otherwise.</summary>
public sealed class MakeCoffeeTests : DriverTest
{
    /// <summary>In screen units: a drag long enough to fill any step, and slow enough to take a while.</summary>
    const float Way = 300, Slow = 200;

    [Fact]
    public void EachStepFillsOnlyForItsOwnGestureAndCountsOneUnitOfFive()
    {
        var (player, steps) = Start();
        var bar = player.MiniGame.BaseProgressBar;
        var handle = Handle(player);
        var grip = player.Find("Grip").Transform.Position;

        // Twisting out follows a finger to the left of where it landed, and nothing else.
        player.Press(grip);
        player.MoveBy(new(Way, 0), Slow);
        Assert.Equal(0, handle.Transform.LocalEulerAngles.Y, 0.01f);
        player.MoveBy(new(-2 * Way, 0), Slow);
        player.WaitUntil(() => steps.CurrentStep is GetCoffeeFromGrindleStep);
        player.Release();
        Assert.Equal((5, 1), (bar.TotalItemCount, bar.CurrentItemCount));

        // The grinder waits for the handle; then a still finger fills, and a new touch goes on from where the last one stopped.
        var mover = player.Find<GetCoffeeFromGrindleStepMover>();
        var (button, hopper) = (player.Find("Grind button"), player.Find("Hopper").Transform);
        var rest = hopper.LocalRotation;
        player.Wait(0.9f);
        Assert.False(((GetCoffeeFromGrindleStep)steps.CurrentStep!).CanGetCoffee);
        player.Press(button);
        player.Wait(0.1f);
        Assert.Equal((0, rest), (mover.CurrentValue, hopper.LocalRotation));
        player.Release();
        player.WaitUntil(() => ((GetCoffeeFromGrindleStep)steps.CurrentStep!).CanGetCoffee);
        player.Hold(button, 1);
        float held = mover.CurrentValue;
        Assert.InRange(held, 40, 50);
        player.Wait(0.5f);
        player.Hold(button, () => mover.IsGettingCoffeeCompleted);
        Assert.Equal((100, 2), (mover.CurrentValue, bar.CurrentItemCount));

        // Tamping follows a finger below where it landed; the press stays when the finger lifts.
        var press = player.Find<TamperController>().TamperData.UseTamperData;
        player.WaitUntil(() => steps.CurrentStep is UseTemperStep && press.TamperUpDiff > 0);
        player.Swipe(player.Find("Knob"), new(0, Way), Slow);
        Assert.Equal(0, press.CurrentValue);
        player.Swipe(player.Find("Knob"), new(0, -Way / 2), Slow);
        float pressed = press.CurrentValue;
        Assert.InRange(pressed, 1, 99);
        player.Wait(0.5f);
        Assert.Equal(pressed, press.CurrentValue);
        player.Press(player.Find("Knob"));
        player.MoveBy(new(0, -Way), Slow);
        player.WaitUntil(() => steps.CurrentStep is PlaceHandleToMachineStep);
        player.Release();
        Assert.Equal(3, bar.CurrentItemCount);

        // Twisting home waits for the handle to arrive, and then follows a finger to the right.
        var putBack = (PlaceHandleToMachineStep)steps.CurrentStep!;
        player.Wait(0.5f);
        player.Swipe(player.Find("Grip"), new(2 * Way, 0), Slow);
        Assert.Equal(0, putBack.CurrentValue);
        player.WaitUntil(() => putBack.CanDrag);
        player.Swipe(player.Find("Grip"), new(-Way / 2, 0), Slow);
        Assert.Equal(0, putBack.CurrentValue);
        player.Press(player.Find("Grip"));
        player.MoveBy(new(2 * Way, 0), Slow);
        player.WaitUntil(() => steps.CurrentStep is ExtractCoffeeStep);
        player.Release();
        Assert.Equal((4, 0), (bar.CurrentItemCount, handle.Transform.LocalEulerAngles.Y));

        // The first touch pulls the shot; a second one pulls nothing more. The won panel comes a second after the step ends.
        player.Wait(0.6f);
        player.Tap(player.Find("Brew button"));
        player.Tap(player.Find("Brew button"));
        var shot = player.Find("Shot").Need<MeshView>();
        player.WaitUntil(() => shot.GetBlendWeight(0) == 0);
        Assert.False(player.IsWon);
        player.WaitUntil(() => player.IsWon);
        var won = player.MiniGame.MiniGameHudCanvasHandler.MiniGameWonCanvasHandler;
        Assert.Equal((5, false), (bar.CurrentItemCount, won.IsVisible || won.IsAppearing));
        player.Wait(0.9f);
        Assert.False(won.IsVisible || won.IsAppearing);
        player.Wait(0.2f);
        Assert.True(won.IsVisible || won.IsAppearing);
    }

    [Fact]
    public void AStepThatIsNoLongerCurrentNeitherStartsNorShowsItsHand()
    {
        var (player, steps) = Start();
        player.Press(player.Find("Grip").Transform.Position);
        player.MoveBy(new(-Way, 0), Slow);
        player.WaitUntil(() => steps.CurrentStep is GetCoffeeFromGrindleStep);
        player.Release();

        // The grinder starts, and is left before its hand is due.
        var grind = (GetCoffeeFromGrindleStep)steps.CurrentStep!;
        player.Wait(0.7f);
        steps.ActivateStep(3);
        player.Wait(1.5f);
        Assert.False(grind.Need<BaseTutorialHandler>().Enabled);

        // The shot is next, but another step is made current before it starts.
        steps.ActivateNextStepWithDelay(0.5f).Forget();
        Assert.IsType<ExtractCoffeeStep>(steps.CurrentStep);
        steps.ActivateStep(1);
        player.Wait(1);
        player.Tap(player.Find("Brew button"));
        Assert.False(player.Find<ExtractCoffeeStepMover>().IsPushed);
    }

    [Fact]
    public void ShakesCutShortLeaveTheHopperSquare()
    {
        var (player, steps) = Start();
        player.Press(player.Find("Grip").Transform.Position);
        player.MoveBy(new(-Way, 0), Slow);
        player.WaitUntil(() => steps.CurrentStep is GetCoffeeFromGrindleStep);
        player.Release();
        var hopper = player.Find("Hopper").Transform;
        var rest = hopper.LocalRotation;
        player.WaitUntil(() => ((GetCoffeeFromGrindleStep)steps.CurrentStep!).CanGetCoffee);

        for (int i = 0; i < 4; i++) player.Hold(player.Find("Grind button"), 0.12f);
        player.Wait(0.5f);
        Assert.True(hopper.LocalRotation.AngleTo(rest) < 0.01f, $"The hopper leans {hopper.LocalRotation.AngleTo(rest):0.00} degrees.");
    }

    [Fact]
    public void AShotThatEndsWhileARetryReloadsTheRoomWinsNothing()
    {
        var (player, steps) = Start();
        steps.ActivateStep(4);
        player.Wait(1);
        player.Tap(player.Find("Brew button"));
        var shot = player.Find("Shot").Need<MeshView>();
        player.WaitUntil(() => shot.GetBlendWeight(0) == 0);

        // The shot completes the game a second after the pour, by when the reload is under way.
        player.Wait(0.85f);
        Game.Retry();
        Assert.False(GameDriver.FindMiniGame("MakeCoffee").IsCompleted);
    }

    static MakeCoffeeItem Handle(Player player) => player.Find<MakeCoffeeItem>(item => item.Name == "Handle");

    (Player, StepHandler) Start()
    {
        var game = StartGame();
        game.EnterRoom("Coffee");
        game.StartMiniGame("MakeCoffee");
        game.Run(1);
        return (game.Player, game.Player.Find<StepHandler>());
    }
}

/// <summary>The press of the tamper, by itself.</summary>
public sealed class TamperPressTests : HostTest
{
    /// <summary>Heights in world units above where each part ends up.</summary>
    [Theory]
    [InlineData(100, 0.4f, 0.2f, 0, 0, 1)]
    [InlineData(0, 0.4f, 0.2f, 0.4f, 0.2f, 0)]
    [InlineData(100, 2.5f, 1.5f, 1.5f, 0.5f, 1)]
    public void APressLowersEachPartByItsTravelUpToOneUnit(float threshold, float up, float down, float upAfter, float downAfter, float proportion)
    {
        var tamper = Scenes.Active.Add("Tamper");
        var knob = tamper.AddChild("Knob", new(0, up, 0));
        var piston = tamper.AddChild("Piston", new(0, down, 0));
        var press = new UseTamperData
        {
            TargetTransform = tamper.Transform,
            ReturnTransform = tamper.Transform,
            TamperUp = knob.Transform,
            TamperDown = piston.Transform,
            Multiplier = 100,
            DragCompleteThreshold = threshold,
        };
        press.GetData();
        for (int i = 0; i < 200; i++)
        {
            Tick();
            press.PressTamper();
        }

        Assert.Equal(proportion, press.CurrentUpProportion);
        Assert.Equal(upAfter, knob.Transform.LocalPosition.Y, 0.001f);
        Assert.Equal(downAfter, piston.Transform.LocalPosition.Y, 0.001f);
    }
}
