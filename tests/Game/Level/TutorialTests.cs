/*
 * Runs the tutorial hands, their room handlers and the caption without the whole game. The
 * constructor builds a main object with a tagged camera, a panel service and the tutorials, plus a
 * room to hold the handlers. A handler asks the service for a hand, moves it by points in the
 * room, and on the first touch ends it and raises its event after a delay.
 */
using OrmitGames.Content;

namespace OrmitGames.Tests;

public sealed class TutorialTests : HostTest
{
    readonly TutorialService service;
    readonly SceneObject room;

    public TutorialTests()
    {
        var main = SceneObject.Create("Main");
        main.Tag = Camera.MainTag;
        // With this size one room unit is 100 on the panel, so the room point (-1, 2) appears as
        // (-100, 200).
        main.Add(new Camera { OrthographicSize = 9.6f });
        main.Add<PanelService>();
        service = main.AddTutorials();
        room = SceneObject.Create("Room");
    }

    [Fact]
    public void ASlideRunsBetweenItsRoomPointsUntilTheFirstTouch()
    {
        var handler = room.Add(new SlideTutorialHandler { AppearTransform = Point(-1, 2), ToTransform = Point(3, 0), EventDelay = 1 });
        int ends = 0;
        handler.OnTerminate.Wire(() => ends++);
        handler.Initialize();
        var hand = service.Get<SlideHandTutorial>()!;
        // The third stop equals the first, so the hand must start over and not merely arrive once.
        foreach (var stop in (Vector3[])[new(-100, 200, 0), new(300, 0, 0), new(-100, 200, 0)])
            RunUntil(() => hand.HandImage.Alpha == 1 && Vector3.Distance(hand.HandImage.Transform.Position, stop) < 0.1f, limit: 2);

        // Two touches must still end in one event. At 0.8 seconds the handler is off and the hand
        // gone, but the one-second delay has not yet run out.
        Touch();
        Touch();
        Run(0.8f);
        Assert.Equal((0, false, true), (ends, handler.Enabled, hand.IsDestroyed));
        Run(1);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void AHandlerTakesItsHandsAndItsEventWithIt()
    {
        var handler = room.Add(new TapAndHoldTutorialHandler { AppearTransform = Point(0, 0), EventDelay = 0.5f });
        handler.OnTerminate.Wire(() => Assert.Fail("The event outlived its room."));
        // Initialising twice must not leave a hand behind. The delay of half a second passes
        // untouched without raising the event, and passes again after the room is destroyed.
        handler.Initialize();
        handler.Initialize();
        Run(1);
        room.Destroy();
        Run(1);
        Assert.Empty(service.HandTutorials);
    }

    [Fact]
    public void ATapVisitsItsPositionsInOrderFromTheSecond()
    {
        var hand = service.Create<TapHandTutorial>()!;
        hand.AppearPositions = [new(0, 0), new(100, 0), new(200, 0)];
        hand.Appear();
        foreach (int x in (int[])[100, 200, 0, 100])
        {
            // A shrunken hand marks a tap. Waiting for it to grow back keeps one tap from being
            // read as two, and the fourth stop shows the round beginning again.
            RunUntil(() => hand.HandContainer.Transform.LocalScale.X < 0.85f);
            Assert.Equal(x, hand.Rect.Position.X, 0.01f);
            RunUntil(() => hand.HandContainer.Transform.LocalScale.X > 0.95f);
        }
    }

    [Fact]
    public void ACaptionFitsItsTextAndAMissingTemplateIsReported()
    {
        var caption = service.Create<HeaderTextTutorial>()!;
        caption.Text = "Tap a bubble";
        caption.Appear();
        // The caption's area is sized from its text, 1.35 times as large each way, and needs ticks
        // to settle.
        Tick(2);
        Assert.Equal(caption.TextMesh!.TextSize * 1.35f, caption.TextArea!.Rect.Size);

        Assert.Null(new SceneObject("Bare").Add<TutorialService>().Create<TapHandTutorial>());
        ExpectError("Hand tutorial prefab can not be found");
    }

    static void Touch()
    {
        Host.Get<InputQueue>().Press(Screen.Center);
        Host.Get<InputQueue>().Release(Screen.Center);
        // The ticks let the press and release be handled, so two calls count as separate touches.
        Tick(2);
    }

    Transform Point(float x, float y) => room.AddChild("Point", new(x, y, 10)).Transform;
}
