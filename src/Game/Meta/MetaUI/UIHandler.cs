/*
 * Joins the home menu's buttons, the camera and the houses of the map. OnCreate makes the two
 * fading layers and subscribes to the menu and camera; OnFirstFrame then unlocks the houses that
 * have been earned and builds a card for each room and one above each house. After that, the zoom
 * decides whether the cards above the houses may show, and camera input goes off while the rooms
 * panel is open or a room is being entered. OnDestroy takes back what was left on the menu.
 */
namespace OrmitGames.MetaSystem;

/// <summary>Ties the map to the home menu: it builds the cards, fades the two layers of interface, runs the rooms panel and enters rooms.</summary>
public sealed class UIHandler : Component
{
    /// <summary>
    /// Running tweens are found and killed by these ids, so they must differ: layers that shared
    /// one would cut off each other's fades.
    /// </summary>
    public const int RoomPanelMovementID = 200, HouseTopUIID = 350, GlobalUIID = 500;

    const float PanelTime = 0.35f, EnteringTime = 0.5f, CelebrationTime = 1.2f;

    readonly List<HouseTopUIHandler> houseTopUIHandlers = [];
    readonly List<RoomUIHandler> roomUIHandlers = [];
    HomeMenu homeMenu = null!;
    CameraHandler cameraHandler = null!;
    FadingLayer menuLayer = null!, worldLayer = null!;
    bool isRoomsPanelOpen;

    /// <summary>Receives the cards above the houses.</summary>
    public required UiGroup HouseTopUIContainer { get; init; }

    public required HouseTopUIHandler HouseTopUIPrefab { get; init; }
    public required Button WorldNextNeighbourhoodButton { get; init; }
    public required SceneObject WorldNextNeighbourhoodLockIcon { get; init; }

    IReadOnlyList<BaseHouse> Houses => Need<MetaSceneHandler>().HouseList;
    MetaCameraScriptable Zooms => cameraHandler.Settings;

    /// <summary>
    /// Looks only at the first room of each house, and is true when there are no houses.
    /// </summary>
    public bool IsMetaCompleted() => Houses.All(house => RoomProgress.IsAllMiniGamesCompleted(house.HouseData.GetRoom(0)));

    /// <summary>Opens the house's large card.</summary>
    public void HouseIndexChanged(int houseIndex) =>
        homeMenu.HouseDetailedUIHandler.Open(Houses[houseIndex].HouseData.HouseSettings, this, houseIndex);

    /// <summary>Flies to the house, and then opens its card.</summary>
    public void HouseCardButtonClicked(int houseIndex)
    {
        // The callback opens the card and gives the world layer its touches back, but leaves
        // AllowInput off.
        cameraHandler.SnapToHouse(houseIndex, isAnimated: true, CameraHandler.FlightTime, () =>
        {
            HouseIndexChanged(houseIndex);
            worldLayer.Group.BlocksTouches = true;
        });
        cameraHandler.UpdateOrthographicSize(Zooms.DefaultHouseFocusOrthoSize, isAnimated: true);
        (cameraHandler.AllowInput, worldLayer.Group.BlocksTouches) = (false, false);
        homeMenu.ZoomOutButtonFade(false);
        homeMenu.ShowMapButtons(false);
    }

    public void SnapToSelectedHouse(int houseIndex) => cameraHandler.SnapToHouse(houseIndex, isAnimated: true, CameraHandler.FlightTime);

    public void PlayButtonClicked(int houseIndex) => PlaySelectedRoom(houseIndex, 0);

    public void PlaySelectedRoom(int houseIndex, int roomIndex)
    {
        HideAllUI(isAnimated: false);
        cameraHandler.AllowInput = false;
        HideWorldUI(isAnimated: true);
        // From further out than the focus size the camera flies to the house; from closer in it
        // keeps its place and only zooms.
        if (cameraHandler.Zoom > Zooms.DefaultHouseFocusOrthoSize) cameraHandler.SnapToHouse(houseIndex, isAnimated: true, EnteringTime);
        CameraHandler.CurrentHouseIndex = houseIndex;
        Need<MetaSceneHandler>().LoadRoomScene(houseIndex, roomIndex);
        // Goes on past the focus size while the room loads: a focus of 10 and a difference of 2
        // would end at 8.
        cameraHandler.UpdateOrthographicSize(Zooms.DefaultHouseFocusOrthoSize - Zooms.ChangingSceneZoomInDiff, isAnimated: true, EnteringTime);
    }

    public void RoomsButtonClicked() => SetRoomsPanel(!isRoomsPanelOpen, isAnimated: true);

    /// <summary>After a card has unlocked the house: celebrates, and goes in.</summary>
    public void BuyButtonClicked(int houseIndex, bool fromTopUI)
    {
        // The list is indexed by house, which holds because OnFirstFrame adds one card for each
        // house in order.
        if (!fromTopUI) houseTopUIHandlers[houseIndex].Refresh();
        // Each room of the house has its own card with an offer, so they must all learn of the
        // unlock, not just the one that was pressed.
        foreach (var card in roomUIHandlers.Where(card => card.HouseIndex == houseIndex)) card.Refresh();
        var house = Houses[houseIndex];
        (cameraHandler.Zoom > Zooms.HouseTopUIShowThreshold ? house.FarParticleObject : house.NearParticleObject).SetActive(true);
        // Keeps a second press from starting anything else during the 1.2 seconds before the room
        // is entered.
        cameraHandler.AllowInput = worldLayer.Group.BlocksTouches = menuLayer.Group.BlocksTouches = false;
        this.After(Wait.UnscaledSeconds(CelebrationTime), () => PlaySelectedRoom(houseIndex, 0));
    }

    public void ShowAllUI(bool isAnimated) => menuLayer.Show(isAnimated);

    public void HideAllUI(bool isAnimated) => menuLayer.Hide(isAnimated);

    /// <summary>Does nothing while the camera is close.</summary>
    public void ShowWorldUI(bool isAnimated)
    {
        // The cards may show at exactly the threshold; OnZoomChanged hides them only below it.
        if (cameraHandler.Zoom >= Zooms.HouseTopUIShowThreshold) worldLayer.Show(isAnimated);
    }

    public void HideWorldUI(bool isAnimated) => worldLayer.Hide(isAnimated);

    public void OnWorldNeighbourhoodButtonClicked()
    {
        // The icon's active state is the only record of the lock here, so switching the icon on or
        // off also changes what the button does.
        bool isLocked = WorldNextNeighbourhoodLockIcon.ActiveSelf;
        if (isLocked) WorldNextNeighbourhoodLockIcon.Get<ShakeAnimator>()?.PlayAnimation();
        else homeMenu.MapButtonClicked();
        Haptics.Play(isLocked ? Haptic.Failure : Haptic.Selection);
    }

    protected override void OnCreate()
    {
        (homeMenu, cameraHandler) = (Ormit.GetService<MenuService>().Get<HomeMenu>()!, Need<CameraHandler>());
        homeMenu.CanvasParent.SetActive(true);
        (menuLayer, worldLayer) = (new(homeMenu.Need<UiGroup>(), GlobalUIID), new(HouseTopUIContainer, HouseTopUIID));
        homeMenu.OnPlayButtonClicked += PlayButtonClicked;
        homeMenu.OnRoomsButtonClicked += RoomsButtonClicked;
        homeMenu.OnBuyButtonClicked += BuyButtonClicked;
        cameraHandler.OnOrthographicSizeChanged += OnZoomChanged;
        WorldNextNeighbourhoodButton.OnClick.AddListener(OnWorldNeighbourhoodButtonClicked);
        // Needs the menu, the camera and both layers, because closing the panel may show the world
        // layer. It also turns camera input on.
        SetRoomsPanel(isOpen: false, isAnimated: false);
    }

    protected override void OnFirstFrame()
    {
        float mapFill = MetaSceneHandler.GetMapFillAmount();
        homeMenu.MetaProgressBar.UpdateRating();
        // Past the first neighbourhood the button is given a full 1, whatever the fill of this
        // map.
        homeMenu.UpdateMapButton(Ormit.GetService<SceneService>().CurrentMetaIndex != 0 ? 1 : mapFill);
        WorldNextNeighbourhoodLockIcon.SetActive(mapFill < 1);

        var indices = Enumerable.Range(0, Houses.Count).ToList();
        // Done before the cards are built, so that they find these houses Unlocked and not merely
        // Earned. FindAll finishes its list before the first Unlock, so an unlock made here cannot
        // change which houses are picked.
        if (HouseUnlocks.IsByCondition) indices.FindAll(HouseUnlocks.MeetsCondition).ForEach(HouseUnlocks.Unlock);
        indices.ForEach(AddRoomCards);
        indices.ForEach(AddTopCard);
    }

    protected override void OnDestroy()
    {
        // Without these the menu would go on calling this handler after it was destroyed,
        // alongside the next map's.
        homeMenu.OnPlayButtonClicked -= PlayButtonClicked;
        homeMenu.OnRoomsButtonClicked -= RoomsButtonClicked;
        homeMenu.OnBuyButtonClicked -= BuyButtonClicked;

        // The home menu outlives the map, and its cards would go on listening to the coins.
        foreach (var card in roomUIHandlers) card.IfExists?.Object.Destroy();
    }

    void AddRoomCards(int houseIndex)
    {
        var house = Houses[houseIndex].HouseData.HouseSettings;
        // A house with three rooms gets three cards, all with the same house index.
        foreach (var (roomIndex, room) in house.Rooms.Index())
        {
            var card = homeMenu.RoomPrefab.Instantiate(homeMenu.RoomsContainer);
            card.Name = $"Room_h{houseIndex}_r{roomIndex}";
            card.Init(this, houseIndex, room, house);
            roomUIHandlers.Add(card);
        }
    }

    void AddTopCard(int houseIndex)
    {
        var (house, card) = (Houses[houseIndex], HouseTopUIPrefab.Instantiate(HouseTopUIContainer));
        (card.Name, card.Transform.Position) = ($"Top UI {houseIndex}", house.TopUIPosRef.Position);
        // The side camera's forward direction lays the card parallel to that camera's view.
        card.Init(house.HouseData.HouseSettings, this, houseIndex, cameraHandler.SideCam.Transform.Forward);
        // OnZoomChanged reaches the card only at the next change of zoom, so its first scale is
        // set here.
        card.UpdateScale(cameraHandler.Zoom);
        // Clicking the house is given the same handler as clicking its card.
        house.HouseClicker.Init(this, cameraHandler, card.CardButtonClicked);
        houseTopUIHandlers.Add(card);
    }

    void SetRoomsPanel(bool isOpen, bool isAnimated)
    {
        // The slide and the fade share this id, so a press halfway stops both, and the new tweens
        // set out from where those had got to.
        Tweens.Kill(RoomPanelMovementID);
        var (panel, group) = (homeMenu.RoomsPanel, homeMenu.RoomsCanvasGroup);
        (float x, float alpha) = isOpen ? (0f, 1f) : (panel.Area.Width, 0f);
        if (isAnimated)
        {
            panel.Transform.TweenLocalPositionX(x, PanelTime).Eased(Ease.OutSine).WithId(RoomPanelMovementID);
            group.TweenAlpha(alpha, PanelTime).WithId(RoomPanelMovementID);
        }
        else
        {
            (panel.Transform.LocalPosition, group.Alpha) = (panel.Transform.LocalPosition with { X = x }, alpha);
        }
        (isRoomsPanelOpen, group.Interactable, cameraHandler.AllowInput) = (isOpen, isOpen, !isOpen);
        // The cards above the houses give way to the panel, and on closing come back only if the
        // camera is far enough out.
        if (isOpen) HideWorldUI(isAnimated: true);
        else ShowWorldUI(isAnimated: true);
    }

    void OnZoomChanged(float zoom)
    {
        // During a multi-touch the cards can be hidden but not brought back; that waits for a
        // change of zoom without one.
        if (zoom < Zooms.HouseTopUIShowThreshold) HideWorldUI(isAnimated: true);
        else if (!CameraHandler.IsMultiTouch()) ShowWorldUI(isAnimated: true);
        // The zoom can change before OnFirstFrame has built the cards, and then the zoom-out
        // button is left as it is.
        if (houseTopUIHandlers.Count == 0) return;
        foreach (var card in houseTopUIHandlers) card.UpdateScale(zoom);
        // The comparison is exact, so the button goes away only when the zoom lands on
        // ZoomOutOrthoSize itself, or while the large card is open.
        homeMenu.ZoomOutButtonFade(!homeMenu.HouseDetailedUIHandler.Object.ActiveSelf && zoom != Zooms.ZoomOutOrthoSize);
    }
}
