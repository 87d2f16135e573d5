/*
 * Dresses the card of a single room in the rooms panel. HouseCard decides the standing and the
 * offer, and Show then sets the buttons by standing and progress, but the look and the picture by
 * progress alone. Several cards can share a house index, since a house is unlocked as a whole.
 */
namespace OrmitGames.MetaSystem;

/// <summary>How a room's card is dressed. Without a title colour it takes the room's own.</summary>
public sealed record RoomCardLook(Sprite Background, Color Frame, Color? Title = null);

/// <summary>A room's card in the rooms panel. It is drab until some of the room has been tidied.</summary>
public sealed class RoomUIHandler : HouseCard
{
    HouseScriptable houseSettings = null!;

    public required Image Background { get; init; }
    public required Image RectImage { get; init; }
    public required Image TitleBg { get; init; }
    public required RoomPicture Thumbnail { get; init; }
    public required Button PlayButton { get; init; }
    public required Button UpgradeButton { get; init; }
    public required RoomCardLook UntouchedLook { get; init; }
    public required RoomCardLook TouchedLook { get; init; }

    public void Init(UIHandler uiHandler, int houseIndex, LevelBase room, HouseScriptable house)
    {
        // Has to come before Bind, which refreshes at once and may read the house in RoomToRate.
        houseSettings = house;
        Bind(uiHandler, houseIndex, room);
    }

    public void SnapButtonClicked() => UiHandler.SnapToSelectedHouse(HouseIndex);

    /// <summary>
    /// While the house is only Earned, the bar rates its first room, whichever room the card is
    /// for.
    /// </summary>
    protected override LevelBase RoomToRate(Standing standing) => standing == Standing.Earned ? houseSettings.Rooms[0] : LevelRef;

    protected override void Show(Standing standing)
    {
        // Earned counts as open, so the room can be played before the unlock has been written
        // down.
        bool isOpen = standing is Standing.Unlocked or Standing.Earned, isTidy = RoomProgress.IsAllMiniGamesCompleted(LevelRef);
        PlayButton.Object.SetActive(isOpen && !isTidy);
        UpgradeButton.Object.SetActive(isOpen && isTidy);

        // Greys the picture too, so even an unlocked room stays grey until something in it has
        // been done.
        bool isUntouched = RoomProgress.IsAllMiniGamesUntouched(LevelRef);
        var look = isUntouched ? UntouchedLook : TouchedLook;
        (Background.Sprite, RectImage.Color, TitleText.Color) = (look.Background, look.Frame, look.Title ?? LevelRef.TitleColor);
        TitleBg.Color = LevelRef.TitleBackgroundColor;
        Thumbnail.Show(LevelRef, isGrey: isUntouched);
    }

    protected override void ShowUnlocking() => PlayButton.Object.SetActive(true);
}
