namespace OrmitGames.ObjectSystem;

/// <summary>An item that says by itself when it has come right. Its bar and its checker listen to it instead of the mover.</summary>
public abstract class ReportingItem : BaseItem
{
    public event Action? DealtWith;

    protected void Report() => DealtWith?.Invoke();
}
