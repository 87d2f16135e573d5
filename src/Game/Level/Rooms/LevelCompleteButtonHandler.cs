/*
 * Offers a button that completes the current room. Its state is settled on creation: it scales up
 * if the room's mini-games are all complete, and otherwise its object is switched off.
 */
namespace OrmitGames.LevelSystem;

/// <summary>Completes a room that was already tidy when it was entered. It must be created after the mini-games.</summary>
public sealed class LevelCompleteButtonHandler : Component
{
    const float ScaleDuration = 0.25f;

    Button button = null!;

    static ILevelHandler<LevelBase>? Room => Ormit.GetService<LevelService>().CurrentLevelHandler;

    public void ActivateButton() => Show(true);

    public void DeactivateButton() => Show(false);

    protected override void OnCreate()
    {
        button = GetInChildren<Button>()!;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => Room?.CompleteLevel(false));
        // Without a room the comparison is false, and the object is switched off. A room with no
        // matched mini-games counts as completed.
        if (Room?.IsAllMiniGamesCompleted() == true) ActivateButton();
        else Object.SetActive(false);
    }

    protected override void OnDestroy() => button.OnClick.RemoveAllListeners();

    void Show(bool shown)
    {
        button.Interactable = shown;
        Transform.TweenScale(shown ? 1 : 0, ScaleDuration).Eased(shown ? Ease.OutBack : Ease.InBack);
    }
}
