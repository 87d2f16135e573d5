namespace OrmitGames.UISystem;

/// <summary>Opens and closes the map, click by click.</summary>
public sealed class TestButton : Component, IPointerListener
{
    bool isShown;

    public void PointerClick(Finger finger)
    {
        isShown = !isShown;
        if (isShown) Ormit.GetService<PopupService>().Show<MapPopup>();
        else Ormit.GetService<PopupService>().Hide<MapPopup>();
    }
}

/// <summary>Marks the room that a banner would take. Outside a debug run it never stays on.</summary>
public sealed class FakeBannerHandler : Component
{
    bool toggle;

    public void ToggleBanner() => Object.SetActive(toggle = !toggle);

    protected override void OnEnable()
    {
        if (Host.Current.Settings.Debug) toggle = true;
        else Object.SetActive(false);
    }
}

/// <summary>A grid for framing cameras, which starts hidden.</summary>
public sealed class CameraGridHandler : Component
{
    bool toggle, activated;

    public void ToggleCameraGrid() => Object.SetActive(toggle = !toggle);

    protected override void OnEnable()
    {
        if (activated) return;
        activated = true;
        Object.SetActive(false);
    }
}
