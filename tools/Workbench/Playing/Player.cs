using System.Runtime.CompilerServices;

namespace OrmitGames.Workbench;

/// <summary>
/// Plays with one finger, like a person: it misses its aim a little, moves at a hand's speed, and fails on what a person could not
/// touch. It may look at the scene, and changes it by finger events alone.
/// </summary>
public sealed partial class Player(GameDriver game, int seed)
{
    /// <summary>Screen units a second: an unhurried hand, and the fastest that a person's finger keeps on a thing while it slides.</summary>
    public const float HandSpeed = 1500, TopSpeed = 3000;

    const int JournalLength = 12;

    readonly Random random = new(seed);
    readonly Queue<string> journal = [];
    int liftedAt = int.MinValue;

    /// <summary>The mini-game that is being played, if any.</summary>
    public BaseMiniGameExecutor MiniGame => Playing ?? throw new PlayFailure("no mini-game is being played");

    public bool IsWon => Playing is { IsCompleted: true };

    public Vector2 FingerPosition { get; private set; } = Screen.Center;
    public bool IsPressing { get; private set; }

    internal BaseMiniGameExecutor? Playing { get; set; }

    /// <summary>The frame at which a solution is cut off.</summary>
    internal int LastFrame { get; set; } = int.MaxValue;

    /// <summary>What it did last, a line for each.</summary>
    internal string Journal => string.Join('\n', journal);

    static InputQueue Input => Host.Get<InputQueue>();

    /// <summary>The first that is active and fits, in the mini-game's tree; outside a mini-game, anywhere.</summary>
    public T Find<T>(Func<T, bool>? fits = null, [CallerArgumentExpression(nameof(fits))] string test = "") where T : class =>
        FindAll(fits).FirstOrDefault() ?? throw new PlayFailure($"found no active {typeof(T).Name}{(fits is null ? "" : $" with {test}")}");

    /// <summary>All that are active and fit, in tree order.</summary>
    public List<T> FindAll<T>(Func<T, bool>? fits = null) where T : class =>
        [.. (Playing?.GetAllInChildren<T>() ?? Scenes.FindAll<T>()).Where(fits ?? (_ => true))];

    /// <summary>An active object, by its name.</summary>
    public SceneObject Find(string name) =>
        (Playing?.Object.Tree() ?? Scenes.Open.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree()))
        .FirstOrDefault(found => found.IsActive && found.Name == name) ?? throw new PlayFailure($"found no active object named {name}");

    /// <summary>Whether a finger aimed at it would surely hit it: false for what lies under something else.</summary>
    public bool CanReach(SceneElement target)
    {
        bool isClear = false;
        if (target.Object.IsActive && Sight.Outline(target.Object) is { } outline) Sight.BestPoint(target.Object, outline, out isClear);
        return isClear;
    }

    /// <summary>A free choice, made by the seed.</summary>
    public T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public void Wait(float seconds)
    {
        for (int i = 0; i < Ticks(seconds); i++) Tick();
    }

    /// <summary>Also ends when the mini-game is won. The finger stays as it is.</summary>
    public void WaitUntil(Func<bool> condition, float limit = 20, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Repeat(Tick, condition, limit, "waiting", what);

    /// <summary>
    /// Puts the finger down, once the hand has had time to come through the air from where it was lifted. Once the mini-game is won,
    /// this ends the solution instead.
    /// </summary>
    public void Press(Aim spot)
    {
        if (IsWon) throw new PlayOver();
        PlayFailure.Unless(!IsPressing, $"the solution presses {spot} while its finger is still down");
        for (int landing = liftedAt + Ticks(Vector2.Distance(FingerPosition, spot.OnScreen) / TopSpeed); Clock.Frame < landing;) Tick();
        var point = spot.Object is { } target ? AimAt(target) : spot.OnScreen;
        PlayFailure.Unless(Sight.IsOnScreen(point), $"{spot} is off screen, at {point:0}");
        FingerPosition = Vector2.Clamp(point + NextMiss(), Vector2.One, Screen.Size - Vector2.One);
        var widget = Sight.InterfaceAt(FingerPosition);
        if (widget is not null && !(spot.Object is { } meant && widget.Transform.IsWithin(meant.Transform)))
            throw new PlayFailure($"{spot} is covered by the interface ({widget.Path})");
        if (widget is null && Camera.Main is not null) Sight.CheckTouchable(FingerPosition, spot.Object, PickLayers());
        Note($"press {spot} at {FingerPosition:0} on {widget?.Name ?? (Camera.Main is null ? "nothing" : Sight.Describe(FingerPosition))}");
        Input.Press(FingerPosition);
        IsPressing = true;
        Tick();
    }

    /// <summary>Slides the finger in a straight line until it is on the spot.</summary>
    public void MoveTo(Aim spot, float speed = HandSpeed)
    {
        Note($"move to {spot}");
        SlideTo(spot.OnScreen + NextMiss(), speed, spot);
    }

    /// <summary>Slides the finger by so many screen units; up is positive.</summary>
    public void MoveBy(Vector2 way, float speed = HandSpeed) => SlideTo(FingerPosition + way, speed, FingerPosition + way);

    public void Release()
    {
        if (!IsPressing) return;
        Note($"release at {FingerPosition:0}");
        Input.Release(FingerPosition);
        (IsPressing, liftedAt) = (false, Clock.Frame);
        game.Tick();
    }

    /// <summary>After a restart, when the old finger is gone with its host.</summary>
    internal void Reset() => (IsPressing, Playing, LastFrame, liftedAt) = (false, null, int.MaxValue, int.MinValue);

    internal void Note(string line)
    {
        journal.Enqueue($"{Clock.UnscaledTime,7:0.00} s  {line}");
        if (journal.Count > JournalLength) journal.Dequeue();
    }

    static int Ticks(float seconds) => Maths.RoundToInt(seconds * Clock.TicksPerSecond);

    static Vector2 AimAt(SceneObject target)
    {
        PlayFailure.Unless(target.Exists && target.IsActive, $"{target.Name} is not there to be touched: it is switched off or destroyed");
        if (Sight.Outline(target) is not { } outline) return ((Aim)target).OnScreen;
        PlayFailure.Unless(
            MathF.Min(outline.Width, outline.Height) >= Sight.LeastSize,
            $"{target.Name} is only {outline.Width:0} by {outline.Height:0} on screen, and a finger needs {Sight.LeastSize} each way");
        return Sight.BestPoint(target, outline, out _);
    }

    Vector2 NextMiss() => WholeMiss() * MathF.Sqrt(random.NextSingle());

    /// <summary>A miss as wide as a finger's worst, where a rule's tolerance is tried.</summary>
    Vector2 WholeMiss() => Sight.Direction(random.NextSingle() * 360) * Sight.AimError;

    /// <summary>The layers that the mini-game's movers pick from.</summary>
    int PickLayers() => FindAll<BaseMover>().Aggregate(0, (mask, mover) => mask | mover.TargetLayerMask);

    void Tick()
    {
        if (Clock.Frame >= LastFrame) throw new PlayOver();
        game.Tick();
    }

    void SlideTo(Vector2 point, float speed, Aim purpose)
    {
        PlayFailure.Unless(IsPressing, $"the solution moves to {purpose} without a finger down");
        PlayFailure.Unless(speed <= TopSpeed, $"the solution slides to {purpose} at {speed:0} screen units a second, faster than a hand's {TopSpeed}");
        PlayFailure.Unless(Sight.IsOnScreen(point), $"to reach {purpose} the finger would have to go off screen, to {point:0}");
        var start = FingerPosition;
        int ticks = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(start, point) / speed * Clock.TicksPerSecond));
        for (int i = 1; i <= ticks; i++)
        {
            Input.Move(FingerPosition = Vector2.Lerp(start, point, (float)i / ticks));
            Tick();
        }
    }

    void Repeat(Action step, Func<bool> until, float limit, string doing, string what)
    {
        int end = Clock.Frame + Ticks(limit);
        while (!IsWon && !until())
        {
            if (Clock.Frame > end) throw new PlayFailure($"after {limit} s of {doing}, still not: {what.Replace("() => ", "").ReplaceLineEndings(" ")}");
            step();
        }
    }
}
