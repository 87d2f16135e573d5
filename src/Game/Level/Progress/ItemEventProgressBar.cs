namespace OrmitGames.LevelSystem;

/// <summary>Adds a unit whenever one of the mini-game's items reports that it has been dealt with.</summary>
public sealed class ItemEventProgressBar : MiniGameProgressBar
{
    public override void Initialize()
    {
        base.Initialize();
        foreach (var item in Executor.ItemsOf<ReportingItem>()) item.DealtWith += AddSingleValue;
    }

    public override void Terminate()
    {
        foreach (var item in Executor.ItemsOf<ReportingItem>()) item.DealtWith -= AddSingleValue;
    }
}
