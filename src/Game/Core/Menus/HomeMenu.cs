namespace OrmitGames.UISystem;

/// <summary>The screen over the neighbourhood. It starts the game by itself, and passes its buttons on to the neighbourhood's code.</summary>
public sealed class HomeMenu : BaseMenu
{
    /// <summary>While this preference exists, the next opening of the map shows the newest neighbourhood being unlocked.</summary>
    public const string OpenMapAnimatedKey = "openMapAnimated";

    Routine? autoStart;
    bool? zoomOutFadingIn;

    /// <summary>With the house's index.</summary>
    public event Action<int>? OnPlayButtonClicked;
    public event Action? OnRoomsButtonClicked, OnZoomOutButtonClicked;

    /// <summary>With whether the map was clickable.</summary>
    public event Action<bool>? OnMapButtonClicked;

    /// <summary>With the house's index, and whether the press came from the card above the house.</summary>
    public event Action<int, bool>? OnBuyButtonClicked;

    public required SceneObject CanvasParent { get; init; }
    public required UiGroup CanvasGroupParent { get; init; }
    public required Button RoomsButton { get; init; }
    public required UiRect RoomsPanel { get; init; }
    public required UiRect RoomsContainer { get; init; }
    public required UiGroup RoomsCanvasGroup { get; init; }
    public required Button ZoomOutButton { get; init; }
    public required Button MapButton { get; init; }
    public required Image MapFillImage { get; init; }

    /// <summary>The map button's picture while it fills, and once it is full.</summary>
    public required IReadOnlyList<Sprite> MapSprites { get; init; }
    public required MetaProgressBarHandler MetaProgressBar { get; init; }
    public required HouseDetailedUIHandler HouseDetailedUIHandler { get; init; }
    public required RoomUIHandler RoomPrefab { get; init; }
    public required Label WarningTextPrefab { get; init; }
    public float AutoStartDelay { get; init; } = 0.1f;
    public bool IsMapClickable { get; set; }

    public void StartGame() => Ormit.GetService<GameService>().StartGame();

    public void PlayButtonClicked(int houseIndex) => OnPlayButtonClicked?.Invoke(houseIndex);

    public void RoomsButtonClicked() => OnRoomsButtonClicked?.Invoke();

    public void BuyButtonClicked(int houseIndex, bool fromTopUI) => OnBuyButtonClicked?.Invoke(houseIndex, fromTopUI);

    public void ZoomOutButtonClicked()
    {
        if (OnZoomOutButtonClicked is null) return;
        ZoomOutButtonFade(false);
        OnZoomOutButtonClicked();
    }

    /// <summary>Called on every tick of a pinch, so a fade already heading the same way goes on undisturbed.</summary>
    public void ZoomOutButtonFade(bool isFadeIn)
    {
        ZoomOutButton.Interactable = isFadeIn;
        if (zoomOutFadingIn == isFadeIn) return;
        zoomOutFadingIn = isFadeIn;
        ZoomOutButton.Need<UiGroup>().TweenAlpha(isFadeIn ? 1 : 0, 0.25f);
    }

    /// <summary>The rooms button and the map button make way for a house's card.</summary>
    public void ShowMapButtons(bool areShown)
    {
        RoomsButton.Object.SetActive(areShown);
        MapButton.Object.SetActive(areShown);
        IsMapClickable = areShown && Preferences.Has(SceneService.MapButtonUnlockedKey);
    }

    public void UpdateMapButton(float percentage)
    {
        MapFillImage.Fill = percentage;
        MapFillImage.Object.SetActive(percentage < 1);
        MapButton.Image?.Sprite = MapSprites[percentage < 1 ? 0 : 1];
    }

    public void MapButtonClicked()
    {
        OnMapButtonClicked?.Invoke(IsMapClickable);
        if (IsMapClickable) OpenMap();
        else ShowToastNotification();
    }

    public void ShowToastNotification()
    {
        var toast = WarningTextPrefab.Instantiate(MapButton);
        (toast.Transform.LocalScale, toast.Rect.Position) = (Vector3.One, new(-22, 130));
        toast.NewSequence()
            .Append(toast.Rect.TweenPosition(new(0, 150), 0.75f).Relative().Eased(Ease.OutSine))
            .Join(toast.TweenAlpha(1, 0.3f))
            .Join(toast.Transform.TweenScale(1.25f, 0.5f))
            .Append(toast.TweenAlpha(0, 0.2f))
            .OnComplete(toast.Object.Destroy);
    }

    protected override void OnFirstFrame() => autoStart = StartRoutine(AutoStart());

    protected override void PreDisappear() => autoStart?.Stop();

    static void OpenMap()
    {
        var map = Ormit.GetService<PopupService>().Create<MapPopup>();
        bool showsUnlock = Preferences.Has(OpenMapAnimatedKey);
        Preferences.Delete(OpenMapAnimatedKey);
        if (showsUnlock) map?.AppearWithUnlockAnimation();
        else map?.Appear();
    }

    IEnumerable<Wait> AutoStart()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(AutoStartDelay);
        StartGame();
    }
}
