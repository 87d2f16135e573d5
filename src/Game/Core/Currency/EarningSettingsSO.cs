namespace OrmitGames.EarningSystem;

/// <summary>What a finished mini-game pays, and what watching an advert adds to that.</summary>
public sealed class EarningSettingsSO
{
    public double MiniGameEarningAmount { get; init; }
    public double RewardedAddedAmount { get; init; }
    public bool IsAddition { get; set; }
    public double RewardedMultipliedAmount { get; init; }
    public bool IsMultiplication { get; set; }

    /// <summary>The extra alone: the base amount has been paid by then.</summary>
    public double GetRewardedEarningAmount() => (IsAddition, IsMultiplication) switch
    {
        (true, false) => RewardedAddedAmount,
        (false, true) => MiniGameEarningAmount * RewardedMultipliedAmount - MiniGameEarningAmount,
        _ => MiniGameEarningAmount,
    };

    public void OnIsAdditionChanged() => IsMultiplication &= !IsAddition;

    public void OnIsMultiplicationChanged() => IsAddition &= !IsMultiplication;
}
