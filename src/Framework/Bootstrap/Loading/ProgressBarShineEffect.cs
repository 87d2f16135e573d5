/*
 * Moves its rectangle from Start to End, rests there for LoopDelay, and begins again.
 */
namespace OrmitGames.Framework.UI;

/// <summary>Sweeps its rectangle across the loading bar, over and over.</summary>
public sealed class ProgressBarShineEffect : Widget
{
    public float Start { get; init; } = -320;
    public float End { get; init; } = 320;
    public float TraverseDuration { get; init; } = 0.75f;
    public float LoopDelay { get; init; } = 0.15f;

    protected override void OnFirstFrame() => StartRoutine(Shine());

    IEnumerable<Wait> Shine()
    {
        while (true)
        {
            for (var timer = 0f; timer < TraverseDuration;)
            {
                // The timer advances before it is used, so the last step clamps to 1 and lands
                // exactly on End. With the defaults, 0.375 seconds gives the midpoint, 0.
                timer += Clock.DeltaTime;
                Rect.Position = Rect.Position with { X = float.Lerp(Start, End, Maths.Clamp01(timer / TraverseDuration)) };
                yield return Wait.NextFrame;
            }
            yield return Wait.Seconds(LoopDelay);
        }
    }
}
