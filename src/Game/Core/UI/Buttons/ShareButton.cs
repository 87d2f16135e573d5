namespace OrmitGames;

/// <summary>Records and exports the room's video behind a progress bar, and then says where it went or why it failed.</summary>
public sealed class ShareButton : DefaultButton
{
    const float TickScale = 0.6f, FadeTime = 0.2f;

    bool hasVideoPath, isSharing;

    public required UiGroup BarCanvasGroup { get; init; }
    public required Image FillBar { get; init; }
    public required Image TickIcon { get; init; }
    public required Label StatusText { get; init; }

    public override void Click()
    {
        base.Click();
        if (!isSharing) Share().Forget();
    }

    async Task Share()
    {
        var recorder = Ormit.GetService<RecorderService>();
        (isSharing, StatusText.Text, TickIcon.Transform.LocalScale) = (true, "", Vector3.Zero);
        Tweens.Kill(this);
        var sharing = recorder.RecordAndShare();
        if (!hasVideoPath)
        {
            (BarCanvasGroup.Alpha, FillBar.Fill) = (1, 0);
            await FillBar.TweenFill(1, recorder.GetVideoDuration()).Eased(Ease.Linear).WithId(this);
        }
        await this.Until(() => sharing.IsCompleted);
        isSharing = false;
        var (path, failure) = await sharing;
        StatusText.Text = failure is null ? $"Saved to {path}" : $"Sharing failed. {failure}";
        if (failure is null) ShowTick();
        else _ = BarCanvasGroup.TweenAlpha(0, FadeTime).WithId(this);
    }

    void ShowTick()
    {
        this.NewSequence().WithId(this)
            .Append(TickIcon.Transform.TweenScale(TickScale, 0.35f).Eased(Ease.OutBack))
            .Join(BarCanvasGroup.TweenAlpha(1, FadeTime))
            .AppendWait(hasVideoPath ? 0.15f : 0.1f)
            .Append(BarCanvasGroup.TweenAlpha(0, FadeTime))
            .Join(TickIcon.Transform.TweenScale(0, FadeTime).Eased(Ease.InBack));
        hasVideoPath = true;
    }
}
