/*
 * Steps tweens through exact ticks, sixty to the second, and compares where the box ends up and
 * which callbacks ran. Most tests start tweens on the one box, advance the clock with Tick or Run,
 * and read the transform. Callbacks made by Note append to calls and frames in step, so a test can
 * check order and timing together. xUnit builds a new instance for each case, so the lists start
 * empty.
 */
namespace OrmitGames.Tests;

public sealed class TweenTests : HostTest
{
    readonly Transform box;
    readonly List<string> calls = [];
    readonly List<int> frames = [];

    public TweenTests() => box = SceneObject.Create("Box").Transform;

    /// <summary>
    /// Ticks are delay plus duration times sixty, and at least one: 0.25 s gives 15, and 0.1 s plus
    /// 0.2 s gives 18 with no extra tick from rounding.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 0.25f, 15)]
    [InlineData(0, 0.3f, 18)]
    [InlineData(0.1f, 0.2f, 18)]
    public void EndsOnItsTickAndNeverInsideTheCall(float delay, float duration, int ticks)
    {
        var move = box.TweenPositionX(5, duration).Delayed(delay).OnComplete(Note("done"));
        // Even a zero-length tween must leave the box alone until the next tick.
        Assert.Equal(0, box.Position.X);
        Tick(ticks - 1);
        Assert.True(move.IsRunning);
        Tick();
        Assert.Equal((5, true), (box.Position.X, move.IsComplete));
        // Further ticks would expose a completion callback that fires twice.
        Tick(3);
        Assert.Equal(["done"], calls);
    }

    [Fact]
    public void FirstStepsInTheNextTweenPhase()
    {
        // The waiting callback runs before tweens step, so its X tween finishes in that same tick.
        // The Y tween is created while tweens are stepping and therefore waits for the next one.
        box.After(Wait.NextFrame, () => box.TweenPositionX(1, 0).OnComplete(() => box.TweenPositionY(1, 0)));
        Tick();
        Assert.Equal(new(1, 0, 0), box.Position);
        Tick();
        Assert.Equal(new(1, 1, 0), box.Position);
    }

    [Fact]
    public void TakesItsStartWhenItStartsAndTheLaterOneWins()
    {
        // The start is read after the half-second delay, when X is already 10. Half of the tween
        // has then run by 1 s, and the default ease is at 0.75 there, so X is 10 + 4 × 0.75 = 13.
        box.TweenPositionX(4, 1).Relative().Delayed(0.5f);
        box.TweenPositionY(100, 1);
        box.TweenPositionY(-1, 1);
        box.Position = new(10, 0, 7);
        Run(1);
        AssertNear(new(13, -1, 7), box.Position);
    }

    [Fact]
    public void JoinStartsWithTheLastAppendedAndAppendWaitsForTheLongest()
    {
        // The delay and the wait take 6 ticks each, so y starts at 12. x adds its own 6 of delay
        // and 6 of movement, ending at 24. y lasts 30 ticks, so the call comes at 42, and the last
        // 6 ticks end at 48.
        box.NewSequence().Delayed(0.1f).AppendWait(0.1f)
            .Append(box.TweenPositionX(1, 0.1f).Delayed(0.1f).OnComplete(Note("x")))
            .Join(box.TweenPositionY(1, 0.5f).OnStart(Note("y")))
            .AppendCall(Note("call"))
            .Append(box.TweenPositionX(1, 0.1f).Relative())
            .OnComplete(Note("end"));
        Run(1);
        Assert.Equal(["y 12", "x 24", "call 42", "end 48"], calls.Zip(frames, (call, frame) => $"{call} {frame}"));
        Assert.Equal(new(2, 1, 0), box.Position);
    }

    [Fact]
    public void LoopsRepeatTheFirstPass()
    {
        // A relative tween in a loop goes back to the first pass's start. At 0.75 s the second
        // pass is halfway, so X is 0.75 and not 1.75.
        var sequence = box.NewSequence().Append(box.TweenPositionX(1, 0.5f).Relative()).AppendCall(Note("call")).Looped(3);
        // At 0.75 s the way back has undone the second part, 3 to 1, and the whole run ends at 0.
        box.NewSequence().Append(box.TweenPositionY(1, 0.25f)).Append(box.TweenPositionY(3, 0.25f)).BackAndForth(2);
        Run(0.75f);
        AssertNear(new(0.75f, 1, 0), box.Position);
        RunUntil(() => sequence.IsComplete);
        Assert.Equal((new Vector3(1, 0, 0), 3), (box.Position, calls.Count));
    }

    [Fact]
    public void KillingAndDestroyingAreQuiet()
    {
        var other = SceneObject.Create("Other");
        box.TweenPositionX(1, 1).OnComplete(Note("handle")).Kill();
        box.Object.TweenValue(0, 1, 1, _ => { }).WithId(7).OnComplete(Note("id"));
        box.TweenPositionY(1, 1).OnComplete(Note("target"));
        other.NewSequence().Append(box.TweenPositionZ(1, 1).OnComplete(Note("part"))).OnComplete(Note("owner"));
        var suicidal = box.Object.NewSequence();
        // The first call kills the sequence it belongs to, so the next one must not run even
        // though both are due at once.
        suicidal.AppendCall(suicidal.Kill).AppendCall(Note("after"));
        Tweens.Kill(7);
        box.KillTweens();
        other.DestroyNow();
        Run(2);
        Assert.Empty(calls);
        Assert.Equal(default, box.Position);
    }

    [Fact]
    public void PausesRestartsCompletesAndMayIgnoreTheTimeScale()
    {
        Clock.TimeScale = 0;
        var scaled = box.TweenPositionX(1, 0.5f).OnComplete(Note("scaled"));
        // This tween ignores the time scale but is paused, so nothing moves in the first second,
        // for two different reasons.
        var free = box.TweenPositionY(1, 0.5f).Unscaled().WithId("fan").Pause();
        Run(1);
        Assert.Equal(default, box.Position);
        Tweens.Play("fan");
        Run(1);
        Assert.Equal(Vector3.Up, box.Position);
        // Completing jumps to the end and fires the callback even though scaled time stands still.
        scaled.Complete();
        free.Restart();
        Run(0.25f);
        AssertNear(new(1, 0.75f, 0), box.Position);
        Assert.Equal(["scaled"], calls);
    }

    [Fact]
    public void AwaitingEndsWithTheTweenAndIsCancelledWithItsTarget()
    {
        var other = SceneObject.Create("Other");
        // Until the first tick, the test runner's context would take the continuations.
        Tick();
        Task completed = Await(box.TweenScale(2, 0.5f)), killed = Await(box.TweenScale(2, 9).WithId(1)), lost = Await(other.Transform.TweenScale(2, 9));
        Tweens.Kill(1);
        other.Destroy();
        Run(0.5f);
        // Killing a tween ends the await normally, while destroying its target cancels it.
        Assert.Equal((true, true, true), (completed.IsCompletedSuccessfully, killed.IsCompletedSuccessfully, lost.IsCanceled));

        static async Task Await(Tween tween) => await tween;
    }

    /// <summary>
    /// 350 degrees is reached by turning back 10, so halfway is 355. Exactly 180 keeps the sign it
    /// was given: 90 or 270. A relative 360 is a full turn, with 180 at its middle.
    /// </summary>
    [Theory]
    [InlineData(350, false, 355)]
    [InlineData(180, false, 90)]
    [InlineData(-180, false, 270)]
    [InlineData(360, true, 180)]
    public void TurnsTheShortestWayUnlessRelative(float angle, bool relative, float halfway)
    {
        var turn = box.TweenLocalRotation(new(0, angle, 0), 1).Eased(Ease.Linear);
        if (relative) turn.Relative();
        Run(0.5f);
        Assert.Equal(halfway, box.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void JumpsPathsPunchesAndShakesEndWhereTheyShould()
    {
        box.TweenJump(new(4, 0, 0), 2, 1, 1).Eased(Ease.Linear);
        // Punch and shake last 0.75 s together, so the scale is still disturbed at 0.5 s and must
        // be exactly one again by 1 s.
        box.NewSequence().Append(box.PunchScale(Vector3.One, 0.25f)).Append(box.ShakeScale(Vector3.One, 0.5f));
        Run(0.5f);
        AssertNear(new(2, 2, 0), box.Position);
        Assert.NotEqual(Vector3.One, box.LocalScale);
        Run(0.5f);
        // The legs are 1 and 3 long. Half of the total is 2, which is one unit into the second
        // leg, at X = 3, so speed follows length and not the number of points.
        box.TweenPath([new(4, 0, 1), new(1, 0, 1)], 1, isCurved: false).Eased(Ease.Linear);
        Run(0.5f);
        AssertNear(new(3, 0, 1), box.Position);
        Assert.Equal(Vector3.One, box.LocalScale);
    }

    [Fact]
    public void AsIfFinishedShowsTheEndAndDisturbsNothing()
    {
        box.NewSequence().Append(box.TweenPosition(new(4, 4, 0), 1)).AppendCall(Note("call")).Append(box.TweenPositionX(1, 1).Relative());
        box.TweenPositionY(9, 0.75f);
        box.TweenScale(3, 1).BackAndForth(2);
        box.TweenTurn(new(0, 90, 0), 1).Looped();
        Run(0.5f);
        var before = box.LocalToWorld;
        var turn = box.Rotation;
        // X ends at 4 + 1. Y ends at 4 because the sequence still writes it after the 0.75 s tween
        // to 9 is over. The scale returns to one, and the loop without a count keeps its current
        // rotation.
        Tweens.AsIfFinished(() => Assert.Equal((new Vector3(5, 4, 0), Vector3.One, turn), (box.Position, box.LocalScale, box.Rotation)));
        Assert.Equal(before, box.LocalToWorld);
        Assert.Empty(calls);
        Run(1.5f);
        Assert.Equal(new(5, 4, 0), box.Position);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOne()
    {
        // Reflection picks up new eases without a change here, but a public field on Ease that is
        // not a static ease would break this line. The added curve has keys from 0 to 2, so At(1)
        // must mean its last key, 1, and not 1.5.
        var eases = typeof(Ease).GetFields().Select(field => (Ease)field.GetValue(null)!).Append(new Curve((0, 0), (1, 1.5f), (2, 1)));
        Assert.All(eases, ease => AssertNear(Vector3.Up, new(ease.At(0), ease.At(1), 0), 1e-6f));
    }

    Action Note(string call) => () =>
    {
        calls.Add(call);
        frames.Add(Clock.Frame);
    };
}
