namespace OrmitGames.PlaceItems;

/// <summary>The panel that the player confirms a finished arrangement with. It grows while every task is done, and shrinks when one comes undone.</summary>
public sealed class CompletePanel : Component
{
    const float Shrinking = 0.4f;

    public required CompleteButtonHandler CompleteButton { get; init; }

    public Action? CompleteButtonClickAction { get; set; }

    public void Appear(float duration) => CompleteButton.Set(true, duration);

    public void Disappear(float duration) => CompleteButton.Set(false, duration);

    public void CompleteButtonClicked()
    {
        CompleteButtonClickAction?.Invoke();
        Disappear(Shrinking);
    }

    protected override void OnFirstFrame() => CompleteButton.Button.OnClick.AddListener(CompleteButtonClicked);
}
