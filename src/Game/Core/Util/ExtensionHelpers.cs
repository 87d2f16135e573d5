namespace OrmitGames;

public static class ExtensionHelpers
{
    const string Letters = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>Entry e - 1 is the suffix of an amount scaled down by 1000 to the power e.</summary>
    public static readonly IReadOnlyList<string> CURRENCY_ABBREVATIONS =
        ["k", "m", "b", "t", "q", .. from first in Letters from second in Letters select $"{first}{second}"];

    /// <summary>1 when the exponent is not positive.</summary>
    internal static T Power<T>(T value, int exponent) where T : INumber<T>
    {
        var result = T.One;
        for (int i = 0; i < exponent; i++) result *= value;
        return result;
    }
}
