/*
 * Fills one large card with the first room of the house passed to Open, and fades it in and out.
 * Open switches the object on before it binds and fades from 0; CloseButtonClicked zooms out and
 * switches the object off once the fade ends. Both go through FadeTo, which kills the fade before
 * it, so two never pull at the alpha together.
 */
namespace OrmitGames.MetaSystem;

/// <summary>The large card on the home menu, which shows whichever house is focused.</summary>
public sealed class HouseDetailedUIHandler : HouseCard
{
    Tween? fade;

    public required Image HouseTextBg { get; init; }
    public required RoomPicture Thumbnail { get; init; }
    public required Button PlayButton { get; init; }
    public required Button UpgradeButton { get; init; }
    public required SceneObject PriceBg { get; init; }

    /// <summary>Fades in, showing the house.</summary>
    public void Open(HouseScriptable house, UIHandler uiHandler, int houseIndex)
    {
        Object.SetActive(true);
        Bind(uiHandler, houseIndex, house.Rooms[0]);
        Need<UiGroup>().Alpha = 0;
        FadeTo(1);
    }

    public void CloseButtonClicked()
    {
        HomeMenu.ZoomOutButtonClicked();
        FadeTo(0).OnComplete(() => Object.SetActive(false));
        HomeMenu.ShowMapButtons(true);
    }

    protected override void Show(Standing standing)
    {
        // Earned does not count as open here, unlike on a room's card, so such a house gets
        // neither button.
        bool isUnlocked = standing == Standing.Unlocked, isTidy = isUnlocked && RoomProgress.IsAllMiniGamesCompleted(LevelRef);
        PlayButton.Object.SetActive(isUnlocked && !isTidy);
        UpgradeButton.Object.SetActive(isTidy);
        PriceBg.SetActive(standing == Standing.ForSale);
        HouseTextBg.Color = LevelRef.TitleBackgroundColor;
        Thumbnail.Show(LevelRef, isGrey: standing == Standing.Locked);
    }

    protected override void ShowUnlocking()
    {
        PlayButton.Object.SetActive(true);
        PriceBg.SetActive(false);
    }

    Tween FadeTo(float alpha)
    {
        fade?.Kill();
        return fade = Need<UiGroup>().TweenAlpha(alpha, FadingLayer.FadeTime);
    }
}
