using OrmitGames.OrmitFlow;

namespace OrmitGames.Content;

/// <summary>The game's one currency, and its counter.</summary>
public static class Coins
{
    /// <summary>Each host needs its own, since it holds a template.</summary>
    public static CurrencyScriptable NewCurrency() => new()
    {
        Key = "Coins",
        WillAbbrivate = true,
        OrmitPiece = new SceneObject("Flying Coin").Add(new UiRect { Size = new(104) }).Add(new Image { Sprite = Icons.Coin }).Add<OrmitFlowPiece>(),
    };

    /// <summary>In the top right corner. List it among its menu's panels.</summary>
    public static CurrencyPanelHandler AddCoinCounter(this SceneElement parent)
    {
        var pill = parent.AddCoinPill().At(Anchor.TopRight, -176, -104);
        pill.Add<UiGroup>();
        pill.Add(new OrmitFlowHandler { Speed = 1500, DistortionMagnitude = 1.6f });
        return pill.Add(new CurrencyPanelHandler
        {
            CurrencyScriptable = Ormit.Settings.CurrencyScriptables[0],
            CurrencyText = pill.Amount,
            CurrencyIcon = pill.Icon,
        });
    }
}
