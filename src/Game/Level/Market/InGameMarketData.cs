namespace OrmitGames.LevelSystem;

/// <summary>What an option offers at one step. The item is a template, and its save id names the choice.</summary>
public sealed record InGameMarketData(BaseItem MarketItem, Sprite? MarketItemSprite, float Price = 0);

/// <summary>Where a step's item stands when it is chosen, and where it may stand once the mini-game is finished.</summary>
public sealed record PlaceHolderData(Transform InitialTransform, Transform LastTransform);

/// <summary>One option of the market: the template of its button, and its offer and its places for each step.</summary>
public sealed record ButtonData(InGameMarketButtonBase RequiredButton, IReadOnlyList<InGameMarketData> Data, IReadOnlyList<PlaceHolderData> PlaceHolderDatas);

/// <summary>The widgets that every option has. One of the last three buttons shows at a time.</summary>
public sealed record InGameMarketCard(
    Image SelectionImage, Image IconImage, DefaultButton PreviewButton, DefaultButton GatherButton, DefaultButton UseButton, DefaultButton InUseButton);

public enum InGameMarketButtonStatus { NotSelected, InPreview, Use, InUse }
