namespace OrmitGames.UISystem;

/// <summary>A piece of interface that appears and disappears over time. A delay or duration that is given replaces those of its extensions.</summary>
public interface IPanel
{
    bool IsInitialized { get; }

    /// <summary>From the end of an appearing to the end of the next disappearing.</summary>
    bool IsVisible { get; }
    bool IsAppearing { get; }
    bool IsDisappearing { get; }
    Canvas? Canvas { get; }
    UiGroup? CanvasGroup { get; }
    UiRect RectTransform { get; }

    /// <summary>The children that come and go with it.</summary>
    IReadOnlyList<IPanel> Panels { get; }
    IReadOnlyList<IPanelExtension> Extensions { get; }
    Action? OnPreAppear { get; set; }
    Action? OnPostAppear { get; set; }
    Action? OnPreDisappear { get; set; }
    Action? OnPostDisappear { get; set; }

    void Appear();
    void Appear(float duration);
    void AppearDelayed(float delay);
    void Appear(float? delay, float? duration);
    void Disappear();
    void Disappear(float duration);
    void DisappearDelayed(float delay);
    void Disappear(float? delay, float? duration);
    void SetActive(bool isActive);
    void SetInteractable(bool isInteractable);
}

public interface IMenu : IPanel;

public interface IPopup : IPanel;
