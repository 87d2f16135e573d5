namespace OrmitGames.LevelSystem;

/// <summary>Counts a mini-game's units of work, and fills the bar in its HUD to match.</summary>
public abstract class BaseProgressBar : Component
{
    const float FillDuration = 0.25f;

    Image? fillImage;
    Tween? filling;

    public BaseMiniGameExecutor Executor { get; set; } = null!;
    public int TotalItemCount { get; protected set; }
    public int CurrentItemCount { get; private set; }

    /// <summary>Runs when the room comes up, for a finished mini-game too.</summary>
    public virtual void Initialize()
    {
        GetTotalItemCount();
        CurrentItemCount = 0;
        Object.SetActive(true);
    }

    /// <summary>Runs when the won panel appears.</summary>
    public virtual void Terminate() { }

    public virtual void AddSingleValue() => AddMultipleValue(1);

    public virtual void RemoveSingleValue() => AddMultipleValue(-1);

    public void AddMultipleValue(int count) => SetValue(CurrentItemCount + count);

    /// <summary>Sets the count.</summary>
    public void SetValue(int count)
    {
        CurrentItemCount = Maths.Clamp(count, 0, TotalItemCount);
        SetValue(TotalItemCount > 0 ? (float)CurrentItemCount / TotalItemCount : 0f);
    }

    /// <summary>Sets only the fill, and leaves the count as it is.</summary>
    public void SetValue(float fraction)
    {
        filling?.Kill();
        filling = fillImage?.TweenFill(fraction, FillDuration);
    }

    /// <summary>The fill as it is shown now.</summary>
    public float GetValue() => fillImage?.Fill ?? 0;

    public void ResetProgressBar() => CurrentItemCount = 0;

    public void SetTotalItemCount(int total) => TotalItemCount = total;

    public void SetupProgressBarImage(Image fill, Image icon, Sprite? sprite)
    {
        (fillImage, icon.Sprite, icon.Sliced) = (fill, sprite, false);
        if (sprite != null) icon.SetNativeSize();
    }

    /// <summary>Sets the total: one unit to an item.</summary>
    protected virtual void GetTotalItemCount() => TotalItemCount = Executor.ItemList.Count;
}
