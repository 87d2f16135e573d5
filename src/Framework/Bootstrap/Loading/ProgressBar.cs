namespace OrmitGames.Framework.UI;

/// <summary>The loading bar. It glides to each new value from wherever it stands.</summary>
public sealed class ProgressBar : Component
{
    public required Image Filler { get; init; }
    public float FillDuration { get; init; } = 0.2f;

    Routine? filling;

    /// <summary>Shows the progress of one stage, which owns the stretch of the bar from <paramref name="begin"/> to <paramref name="end"/>.</summary>
    public void UpdateProgress(float percentage, float begin, float end)
    {
        filling?.Stop();
        filling = StartRoutine(Progress(Maths.Clamp01(float.Lerp(begin, end, Maths.Clamp01(percentage)))));
    }

    protected override void OnCreate() => Filler.Fill = 0;

    IEnumerable<Wait> Progress(float target)
    {
        var start = Filler.Fill;
        for (var timer = 0f; timer <= FillDuration; timer += Clock.DeltaTime)
        {
            Filler.Fill = float.Lerp(start, target, Maths.Clamp01(timer / FillDuration));
            yield return Wait.NextFrame;
        }
        Filler.Fill = target;
    }
}
