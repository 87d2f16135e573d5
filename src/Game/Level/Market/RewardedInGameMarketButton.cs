namespace OrmitGames.LevelSystem;

/// <summary>An option for an advert. It counts as bought only once that has been watched.</summary>
public sealed class RewardedInGameMarketButton : InGameMarketButtonBase
{
    /// <summary>A highlight that turns round and round.</summary>
    public required Transform Shine { get; init; }

    public float ShineDuration { get; init; } = 6;

    public override void Initialize(InGameMarketButtonHandler handler, ButtonData data)
    {
        base.Initialize(handler, data);
        Shine.TweenTurn(new(0, 0, 360), ShineDuration).Eased(Ease.Linear).Looped();
    }

    protected override void Purchase()
    {
        var levels = Ormit.GetService<LevelService>();
        OrmitFramework.ShowRewardedVideo("InGameMarket", OnAdvertEnded, new()
        {
            ["LevelId"] = levels.CurrentLevel?.ID,
            ["CurrentMiniGameId"] = levels.CurrentLevelHandler?.CurrentMiniGame?.MiniGameID,
            ["MarketItemName"] = Entry.MarketItem.Name,
        });
    }

    void OnAdvertEnded(bool isWatched)
    {
        if (isWatched && !IsDestroyed) ConfirmOutput();
    }
}
