namespace OrmitGames.ObjectSystem;

/// <summary>
/// An item that keeps its own score on the bar: once watched, it adds a unit and sparkles each time it comes right, and takes the unit
/// back each time it goes wrong, however that happened.
/// </summary>
public abstract class SelfCountingItem : BaseItem
{
    bool isWatched, wasCorrect;

    protected BaseMiniGameExecutor? CountedBy { get; private set; }

    /// <summary>From now on, for as long as the item lives.</summary>
    protected void Watch(BaseMiniGameExecutor executor) => (CountedBy, isWatched, wasCorrect) = (executor, true, IsCorrect);

    /// <summary>After the unit has been added.</summary>
    protected virtual void CameRight() { }

    /// <summary>After the unit has been taken back.</summary>
    protected virtual void WentWrong() { }

    protected override void OnUpdate()
    {
        if (!isWatched || IsCorrect == wasCorrect || CountedBy == null) return;
        wasCorrect = IsCorrect;
        if (wasCorrect)
        {
            CountedBy.BaseProgressBar.AddSingleValue();
            PlayParticle();
            CameRight();
        }
        else
        {
            CountedBy.BaseProgressBar.RemoveSingleValue();
            WentWrong();
        }
    }
}
