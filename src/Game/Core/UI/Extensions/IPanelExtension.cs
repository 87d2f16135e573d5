namespace OrmitGames.UISystem;

/// <summary>One effect of a panel's coming and going. The panel waits while it runs.</summary>
public interface IPanelExtension
{
    IPanel? Panel { get; }
    UiGroup? CanvasGroup { get; }
    UiRect RectTransform { get; }
    bool IsInitialized { get; }
    bool IsAppearing { get; }
    bool IsDisappearing { get; }
    float AppearDuration { get; }
    float DisappearDuration { get; }
    float AppearDelay { get; }
    float DisappearDelay { get; }

    /// <summary>Whether the look that it starts with is its shown one.</summary>
    bool IsShownAtStart { get; }

    /// <summary>Sets the look that it starts with. Given no panel, it takes the nearest one above it.</summary>
    void Initialize(IPanel? iPanel);
    void Appear(float? delay, float? duration);
    void Disappear(float? delay, float? duration);
}
