/*
 * Builds new mini-game settings on each read, so callers share no instance.
 */
using OrmitGames.EarningSystem;

namespace OrmitGames.Content;

public static class Earnings
{
    public static EarningSettingsSO MiniGame => new() { MiniGameEarningAmount = 100, IsMultiplication = true, RewardedMultipliedAmount = 3 };
}
