using OrmitGames.OrmitFlow;

namespace OrmitGames.CurrencySystem;

/// <summary>One currency: its identity, and how its counters and flying pieces show it.</summary>
public sealed class CurrencyScriptable
{
    public string Key { get; init; } = "";
    public Sprite? Icon { get; init; }
    public OrmitFlowPiece? OrmitPiece { get; init; }
    public bool WillAbbrivate { get; init; }

    /// <summary>Group separators, for an amount that is not abbreviated.</summary>
    public bool WillFormat { get; init; }

    /// <summary>Wraps the amount, which stands for <c>{0}</c>.</summary>
    public string SpecialFormat { get; init; } = "";
    public bool WillTrackOrmitFlow { get; init; } = true;

    /// <summary>What one flying piece is worth, when the caller names no count.</summary>
    public double OrmitPerPoint { get; init; } = 10;
    public uint MaxOrmitAmount { get; init; } = 50;

    public string Format(double amount)
    {
        string text = WillAbbrivate ? amount.AbbrivateNum() : amount.ToString(WillFormat ? "N0" : "#");
        if (string.IsNullOrWhiteSpace(text)) text = "0";
        return string.IsNullOrWhiteSpace(SpecialFormat) ? text : string.Format(SpecialFormat, text);
    }
}
