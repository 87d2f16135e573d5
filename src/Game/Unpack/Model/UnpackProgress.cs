namespace OrmitGames.UnpackSystem;

/// <summary>The HUD's bar and finish button, for checkers that count in every tick.</summary>
static class UnpackProgress
{
    const float ButtonTime = 0.5f;

    /// <summary>Only a change is passed on, since each starts a tween.</summary>
    public static void Show(this BaseProgressBar bar, int count)
    {
        if (bar.CurrentItemCount != Math.Min(count, bar.TotalItemCount)) bar.SetValue(count);
    }

    public static void Offer(this CompleteButtonHandler button, bool isDone)
    {
        if (button.Object.ActiveSelf != isDone) button.Set(isDone, ButtonTime);
    }
}
