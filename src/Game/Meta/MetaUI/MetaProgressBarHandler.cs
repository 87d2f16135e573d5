/*
 * Turns the ratings of the current neighbourhood's rooms into the fill of one bar, set at once or
 * tweened after a delay. An animated update first puts the bar at its start value and then moves
 * it to the target.
 */
namespace OrmitGames.MetaSystem;

/// <summary>The mean rating of the neighbourhood's houses, as a bar.</summary>
public sealed class MetaProgressBarHandler : Widget
{
    const float LeastFill = 0.105f;

    public required Image FillImage { get; init; }
    public required Image IconImage { get; init; }

    /// <summary>Where the next animation starts. Only a given start value changes it.</summary>
    public float CurrentProgress { get; private set; }

    public void UpdateRating(bool isAnimated = true, float? startValue = null, float delay = 0)
    {
        var neighbourhood = Ormit.GetService<SceneService>().CurrentMetaScene;
        IconImage.Sprite = neighbourhood.SmallIcon;
        IconImage.Object.SetActive(neighbourhood.SmallIcon is not null);
        float ratings = neighbourhood.Houses.SelectMany(house => house.Rooms).Sum(room => room.IncomeSettings.GetPercentage(room));
        // A neighbourhood rated 0 still fills LeastFill. Ratings that add up to 1.5 over 3 houses
        // give 0.105 + 0.895 * 1.5 / 3 = 0.5525. Max avoids dividing by zero when there are no
        // houses.
        float target = LeastFill + (1 - LeastFill) * ratings / Math.Max(neighbourhood.Houses.Count, 1);
        if (isAnimated) CurrentProgress = startValue ?? CurrentProgress;
        SetProgress(isAnimated ? CurrentProgress : target);
        if (isAnimated) AnimateProgressUI(CurrentProgress, target, delay);
    }

    /// <summary>
    /// Unlike its namesake in ProgressBarHandler, this does not record the value in
    /// CurrentProgress.
    /// </summary>
    public void SetProgress(float progress) => FillImage.Fill = progress;

    public void AnimateProgressUI(float fromProgress, float toProgress, float delay) =>
        this.After(Wait.UnscaledSeconds(delay), () => this.TweenValue(fromProgress, toProgress, ProgressBarHandler.FillTime, SetProgress));
}
