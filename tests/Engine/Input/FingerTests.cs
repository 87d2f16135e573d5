/*
 * Tests how queued input becomes fingers, pinches, key strokes and presses on colliders. Tests put
 * raw events into the InputQueue and then tick the host, since the events take effect during
 * ticks. The constructor subscribes to the finger events and logs them in heard, so most tests
 * compare the order and number of words in that list.
 */
namespace OrmitGames.Tests;

public sealed class FingerTests : HostTest
{
    static readonly Vector2 Spot = new(500, 900);

    readonly InputQueue input;
    readonly List<string> heard = [];

    public FingerTests()
    {
        input = Host.Get<InputQueue>();
        Fingers.Down += _ => heard.Add("down");
        Fingers.Updated += finger => heard.Add(finger.IsLifted ? "last" : "update");
        Fingers.Tapped += _ => heard.Add("tap");
        // The counts in the log pin down when a finger leaves: it is still counted during Up and
        // gone by Inactive.
        Fingers.Up += _ => heard.Add($"up of {Fingers.Count}");
        Fingers.Inactive += _ => heard.Add($"inactive of {Fingers.Count}");
    }

    [Fact]
    public void ClicksShorterThanATickAllArriveWhole()
    {
        for (int i = 0; i < 2; i++)
        {
            input.Press(Spot);
            input.Release(Spot);
        }
        // Both clicks are queued before the first tick, yet must be played out one after the
        // other, with neither merged nor lost.
        Tick(5);
        string[] click = ["down", "update", "last", "tap", "up of 1", "inactive of 0"];
        Assert.Equal([.. click, .. click], heard);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(2, 300)]
    public void ALongOrFarTouchUpdatesEveryTickAndIsNoTap(int ticks, float distance)
    {
        // Half a second is too long for a tap, and 300 pixels too far. The tick of the lift logs
        // "last", so the updates equal the ticks held, the first one included.
        input.Press(Spot);
        Tick(ticks);
        input.Release(Spot + new Vector2(distance, 0));
        Tick();
        Assert.Equal(ticks, heard.Count(word => word == "update"));
        Assert.DoesNotContain("tap", heard);
    }

    [Fact]
    public void ASlowPictureSharesThePathAmongItsTicks()
    {
        input.Press(Spot);
        Tick();
        List<Vector2> deltas = [];
        Fingers.Updated += finger => deltas.Add(finger.ScaledDelta);
        input.Move(Spot + new Vector2(80, 0));
        input.Move(Spot + new Vector2(80, 40));
        // The path is 80 right and then 40 up, 120 in all, so three ticks get 40 each and the
        // corner is kept. The scaled deltas are half of that here, and the fourth tick has nothing
        // left.
        input.SpreadOver(3);
        Tick(4);
        Assert.Equal([new(20, 0), new(20, 0), new(0, 20), default], deltas);
        // The tick of the press counts as age zero, so five ticks make an age of four.
        Assert.Equal(4 / 60f, Fingers.All[0].Age, 1e-5f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void TheWheelIsAWholePinch(float notches)
    {
        int seenAtFirstDown = 0;
        // Only the first Down is recorded: both fingers of the pinch must already be there when
        // the first is announced.
        Fingers.Down += _ => seenAtFirstDown = seenAtFirstDown == 0 ? Fingers.Count : seenAtFirstDown;
        input.Move(Spot);
        input.TurnWheel(notches);
        float scale = 1;
        for (int i = 0; i < 30; i++)
        {
            Tick();
            scale *= Fingers.PinchScale;
        }
        Assert.Equal(2, seenAtFirstDown);
        // Each notch is a factor of 1.2, spread over several ticks, so the scales are multiplied:
        // two notches give 1.44, and two back about 0.69.
        Assert.Equal(MathF.Pow(1.2f, notches), scale, 1e-3f);
        Assert.Equal("inactive of 0", heard[^1]);
        Assert.DoesNotContain("tap", heard);
    }

    [Fact]
    public void WithoutMultiTouchOnlyTheFirstFingerCounts()
    {
        Fingers.MultiTouch = false;
        input.TurnWheel(1);
        Tick();
        input.Press(Spot, 1);
        input.Press(Spot * 2, 2);
        Tick();
        Assert.Equal(Spot, Assert.Single(Fingers.All).Position);
        input.Release(Spot, 1);
        // The second finger is still held, but it must not take over when the first one lifts. The
        // wheel's pinch was ignored as well, which is why only one "down" was heard.
        Tick(2);
        Assert.Empty(Fingers.All);
        Assert.Single(heard, "down");
    }

    [Fact]
    public void AListenerThatThrowsOrLeavesDoesNotStopTheOthers()
    {
        void Leave(Finger finger)
        {
            // Unsubscribing and throwing in the middle of the event tests both at once: the
            // listener after it must still be called, and the tick must still reach its update.
            Fingers.Down -= Leave;
            throw new InvalidOperationException("clumsy");
        }
        Fingers.Down += Leave;
        Fingers.Down += _ => heard.Add("later");
        input.Press(Spot);
        Tick();
        Assert.Equal(["down", "later", "update"], heard);
        ExpectError("clumsy");
    }

    [Fact]
    public void StrokesAndTextKeepTheirOrder()
    {
        input.Type("ab");
        input.PressKey(Key.Backspace);
        // A second press without a release is a repeat: Struck is true again, but WentDown is not.
        input.PressKey(Key.Backspace);
        input.ReleaseKey(Key.Backspace);
        input.Type("c");
        List<(string, bool, bool)> ticks = [];
        for (int i = 0; i < 4; i++)
        {
            Tick();
            ticks.Add((Keys.Typed, Keys.Struck(Key.Backspace), Keys.WentDown(Key.Backspace)));
        }
        // Text and strokes that follow each other get ticks of their own. In a single tick, a
        // reader could not tell whether "c" came before or after the deletions.
        Assert.Equal([("ab", false, false), ("", true, true), ("", true, false), ("c", false, false)], ticks);
    }

    [Theory]
    [InlineData(0, false, "down up click")]
    [InlineData(400, false, "down up")]
    [InlineData(0, true, "")]
    public void AColliderHearsPressesThatTheInterfaceLeaves(float drift, bool covered, string expected)
    {
        var camera = SceneObject.Create("Camera");
        (camera.Tag, camera.Transform.Position) = (Camera.MainTag, new(0, 0, -10));
        camera.Add(new Camera());
        var house = SceneObject.Create("House").Add(new PressLog());
        // The collider is on a child and the listener on its parent, so a press has to be passed
        // up to be heard.
        house.AddChild("Roof").Add(new BoxCollider());
        Fingers.InterfaceTest = _ => covered;
        input.Press(Screen.Center);
        // Lifting 400 pixels away still gives the collider its up, but no click.
        input.Release(Screen.Center + new Vector2(drift, 0));
        Tick(2);
        Assert.Equal(expected, string.Join(' ', house.Heard));
    }

    sealed class PressLog : Component, IPointerListener
    {
        public List<string> Heard { get; } = [];

        public void PointerDown(Finger finger) => Heard.Add("down");

        public void PointerUp(Finger finger) => Heard.Add("up");

        public void PointerClick(Finger finger) => Heard.Add("click");
    }
}
