namespace OrmitGames.MetaSystem;

/// <summary>A room's rating as a row of stars, with the rent that it pays. Showing a rating is also what makes it count for income.</summary>
public sealed class ProgressBarHandler : Widget
{
    internal const float FillTime = 0.25f;

    public required Label IncomeText { get; init; }
    public required IReadOnlyList<Image> Stars { get; init; }
    public float CurrentProgress { get; private set; }

    public void UpdateRating(LevelBase room, bool isAnimated = true, float? startValue = null, float delay = 0)
    {
        float rating = room.IncomeSettings.GetPercentage(room);
        IncomeHandler.Instance.UpdateIncomeValue(room.ID, rating);
        SetProgress(isAnimated ? startValue ?? CurrentProgress : rating);
        if (isAnimated) AnimateProgressUI(CurrentProgress, rating, delay);
        IncomeText.Text = $"${IncomeHandler.Instance.GetHouseIncome(room.ID).AbbrivateNum()}/min";
    }

    public void SetProgress(float progress)
    {
        for (int i = 0; i < Stars.Count; i++) Stars[i].Fill = progress * Stars.Count - i;
        CurrentProgress = progress;
    }

    public void AnimateProgressUI(float fromProgress, float toProgress, float delay) =>
        this.After(Wait.UnscaledSeconds(delay), () => this.TweenValue(fromProgress, toProgress, FillTime, SetProgress));
}
