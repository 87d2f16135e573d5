using System.Runtime.CompilerServices;

namespace OrmitGames.Workbench;

// Whole gestures. Each starts and ends with the finger up, but for Steer.
public sealed partial class Player
{
    /// <summary>The breath between two gestures, in which the usual quarter-second tweens end.</summary>
    const float Pause = 0.3f;

    const float TapTime = 0.07f, GestureLimit = 60, CloseEnough = 2, Resting = 0.3f;
    const int Corrections = 8, SettleTicks = 45, CircleSides = 24;

    public void Tap(Aim spot) => Hold(spot, TapTime);

    public void Hold(Aim spot, float seconds) => Gesture(spot, () => Wait(seconds));

    public void Hold(Aim spot, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "") =>
        Gesture(spot, () => Repeat(Tick, until, GestureLimit, $"holding {spot}", what));

    /// <summary>Picks a thing up, brings it over a place, and lets go. See <see cref="Steer"/>.</summary>
    public void Drag(SceneElement thing, Aim to, Vector3? along = null) => Gesture(thing, () => Steer(thing, to, along));

    /// <summary>Slides the finger itself from one spot to another, whatever follows it.</summary>
    public void Slide(Aim from, Aim to, float speed = HandSpeed) => Gesture(from, () => MoveTo(to, speed));

    /// <summary>Slides by so many screen units, and lifts without stopping.</summary>
    public void Swipe(Aim from, Vector2 way, float speed = HandSpeed) => Gesture(from, () => MoveBy(way, speed));

    /// <summary>Rubs to and fro, so many screen units to either side of where the finger comes down.</summary>
    public void Rub(Aim spot, Vector2 reach, Func<bool> until, [CallerArgumentExpression(nameof(until))] string what = "") =>
        Trace(spot, start => [start + reach, start - reach], until, $"rubbing {spot}", what);

    /// <summary>Takes a tool, or just puts the finger down, and goes over a surface in rows that are <paramref name="gap"/> screen units apart.</summary>
    public void Scrub(Aim tool, SceneElement surface, Func<bool> until, float gap = 70, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        var area = Sight.Outline(surface.Object) ?? throw new PlayFailure($"{surface.Name} has no collider or mesh to scrub over");
        int rows = Math.Max(1, (int)MathF.Ceiling(area.Height / gap));
        var corners = Enumerable.Range(0, rows * 2 + 2).Select(i => area.Min + area.Size * new Vector2((i + 1) / 2 % 2, 1 - i / 2 / (float)rows));
        Trace(tool, _ => corners, until, $"scrubbing {surface.Name}", what);
    }

    /// <summary>Puts the finger down on a spot, and stirs around a centre at a radius in screen units.</summary>
    public void Circle(
        Aim from, Aim center, float radius, Func<bool> until, bool clockwise = true, [CallerArgumentExpression(nameof(until))] string what = "")
    {
        var (middle, step) = (center.OnScreen, (clockwise ? -360f : 360f) / CircleSides);
        Trace(from, _ => Enumerable.Range(0, CircleSides).Select(i => middle + Sight.Direction(i * step) * radius), until, $"circling {center}", what);
    }

    /// <summary>
    /// With the finger down, moves it until a thing that follows it is over a place, correcting by eye. Their distance
    /// <paramref name="along"/> one direction does not count, as a carried thing is lifted: by default the normal of the mover's drag plane,
    /// or else the line of sight. It gives up quietly where the thing stops short, since many snap or are held back.
    /// </summary>
    public void Steer(SceneElement thing, Aim to, Vector3? along = null)
    {
        var (start, miss) = (thing.Transform.Position, WholeMiss());
        var lift = along ?? FindAll<BaseMover>().OrderByDescending(mover => mover.IsActive).FirstOrDefault()?.PlaneInNormal ?? default;
        Vector2 Error() => WayOnScreen(thing.Transform.Position, to, lift) + miss;

        bool hasFarToGo = Error().Length() > Sight.LeastSize;
        for (int round = 0; round < Corrections && thing.Exists && !IsWon && Error().Length() > CloseEnough; round++)
        {
            var (before, wanted) = (thing.Transform.Position, FingerPosition + Error());

            // A thing held far from its middle may need the finger beyond the edge although its place is on screen. The hand stops
            // at the edge, as a person's would, and a solution that drags on takes hold again where the thing now lies clear.
            bool mayStopAtEdge = round > 0 || Sight.IsOnScreen(to.OnScreen);
            SlideTo(mayStopAtEdge ? Vector2.Clamp(wanted, Vector2.One, Screen.Size - Vector2.One) : wanted, HandSpeed, to);
            WaitForRest(thing.Transform);
            if (thing.Transform.Position.IsAt(before)) break;
        }
        if (!thing.Exists) return;
        Note($"steer {thing.Name} over {to}: {(Error() - miss).Length():0} screen units off");
        PlayFailure.Unless(IsWon || !hasFarToGo || !thing.Transform.Position.IsAt(start), $"{thing.Name} does not follow the finger");
    }

    /// <summary>Taps the HUD's complete button, once it has come.</summary>
    public void TapComplete() => TapWhenReady(MiniGame.MiniGameHudCanvasHandler.CompleteButton ?? throw new PlayFailure("the HUD has no complete button"));

    /// <summary>Waits until a button is shown, can be used and has grown to a finger's size, and taps it.</summary>
    public void TapWhenReady(SceneElement button, float limit = 20)
    {
        bool IsReady() =>
            button.GetInChildren<Button>() is { IsRunning: true, IsUsable: true } && button.Transform.LocalScale.X > 0.9f && CanReach(button);

        for (int end = Clock.Frame + Ticks(limit); Clock.Frame < end && !IsWon && !IsReady();) Wait(0.1f);
        Tap(button);
    }

    static Vector2 WayOnScreen(Vector3 from, Aim to, Vector3 lift) =>
        (to.World is { } goal && lift != default ? Aim.Project(from + (goal - from).ProjectOnPlane(lift)) : to.OnScreen) - Aim.Project(from);

    void Gesture(Aim spot, Action whileDown)
    {
        Press(spot);
        whileDown();
        Release();
        Wait(Pause);
    }

    /// <summary>Goes round and round a path, as far as it lies on the screen.</summary>
    void Trace(Aim spot, Func<Vector2, IEnumerable<Vector2>> path, Func<bool> until, string doing, string what) => Gesture(spot, () =>
    {
        Vector2[] corners = [.. path(FingerPosition).Select(corner => Vector2.Clamp(corner + NextMiss(), Vector2.One, Screen.Size - Vector2.One))];
        int next = 0;
        Repeat(Step, until, GestureLimit, doing, what);

        void Step()
        {
            var way = corners[next] - FingerPosition;
            float stride = HandSpeed / Clock.TicksPerSecond;
            if (way.Length() <= stride) next = (next + 1) % corners.Length;
            Input.Move(FingerPosition += way.Normalized * MathF.Min(stride, way.Length()));
            Tick();
        }
    });

    void WaitForRest(Transform thing)
    {
        for (int i = 0; i < SettleTicks; i++)
        {
            var before = Aim.Project(thing.Position);
            Tick();
            if (Vector2.Distance(before, Aim.Project(thing.Position)) < Resting) return;
        }
    }
}
