/*
 * Builds the road anew each time the popup is about to appear: it reads the history, fills the
 * holders with buttons, and a frame later scrolls to the current neighbourhood if need be. Buttons
 * stand for consecutive history indices starting at firstIndex, so a history index and a place in
 * spawnedButtons differ by exactly that much. AppearWithUnlockAnimation must set its flag before
 * Appear, as spawning and scrolling both read it.
 */
namespace OrmitGames.UISystem;

/// <summary>The road of neighbourhoods, from the bottom up. A history too long for it is shown in a stretch around the current one.</summary>
public sealed class MapPopup : BasePopup
{
    /// <summary>So many buttons are in view without scrolling.</summary>
    const int FirstView = 3;
    const float ScrollShare = 0.65f;

    List<NeighborhoodButton> spawnedButtons = [];
    int newestIndex, currentMetaIndex, firstIndex;
    bool hasUnlockAnimation;

    public int MaxButtonCount { get; init; } = 20;
    public required ScrollView ScrollView { get; init; }

    /// <summary>A child of the content, whose anchored height says how far up a button is.</summary>
    public required UiRect AutoScrollerPivot { get; init; }
    public required UiRect Content { get; init; }
    public required NeighborhoodButton ButtonPrefab { get; init; }

    /// <summary>From the top down.</summary>
    public required IReadOnlyList<MapPiece> MapPieces { get; init; }

    public void AppearWithUnlockAnimation()
    {
        hasUnlockAnimation = true;
        Appear();
    }

    public void SetData()
    {
        var scenes = Ormit.GetService<SceneService>();
        (newestIndex, currentMetaIndex) = (scenes.MetaHistory.Count - 1, scenes.CurrentMetaIndex);
    }

    public List<UiRect> GetButtonHolders() => [.. MapPieces.Reverse().SelectMany(piece => piece.GetButtonHolders())];

    public void SpawnButtons()
    {
        spawnedButtons.ForEach(button => button.Object.Destroy());
        spawnedButtons = [.. GetButtonHolders().Take(MaxButtonCount).Select(holder => ButtonPrefab.Instantiate(holder))];
        // Centres the current neighbourhood, but neither runs past the newest nor starts below
        // zero. With 20 buttons and newest index 29, current 12 gives min(2, 10) = 2, and current
        // 25 gives min(15, 10) = 10, so the last button is 29.
        firstIndex = Math.Max(0, Math.Min(currentMetaIndex - spawnedButtons.Count / 2, newestIndex + 1 - spawnedButtons.Count));
        foreach (var (place, button) in spawnedButtons.Index())
        {
            button.SetIndex(firstIndex + place);
            // Before an unlock animation the newest one is locked too, so that Unlock has
            // something to open after the scroll.
            if (firstIndex + place > newestIndex - (hasUnlockAnimation ? 1 : 0)) button.SetAsLocked();
        }
        ButtonOf(currentMetaIndex)?.SetAsCurrent();
    }

    public Tween GoCurrentButton(float duration, float delay)
    {
        AutoScrollerPivot.Transform.Position = new(0, (ButtonOf(currentMetaIndex)?.Transform ?? Content.Transform).Position.Y, 0);
        // The pivot's height becomes a scroll share from 0 to 1: at 1000 of 2000 it is 0.65 * 0.5
        // = 0.325. Content without height would divide by zero, hence the 0.
        float height = Content.Size.Y, target = height == 0 ? 0 : Maths.Clamp01(ScrollShare * AutoScrollerPivot.Position.Y / height);
        return this.TweenValue(() => ScrollView.VerticalPosition, position => ScrollView.VerticalPosition = position, target, duration).Delayed(delay);
    }

    public void SnapScroller() => ScrollView.VerticalPosition = 0;

    protected override void PreAppear()
    {
        SetData();
        SpawnButtons();
        this.After(Wait.NextFrame, ScrollToCurrent);
    }

    void ScrollToCurrent()
    {
        if (hasUnlockAnimation) GoCurrentButton(0.35f, 0.25f).OnComplete(() => ButtonOf(newestIndex)?.Unlock());
        else if (currentMetaIndex - firstIndex >= FirstView) GoCurrentButton(0, 0);
    }

    /// <summary>
    /// Null when the index lies outside the spawned stretch, which callers must allow for.
    /// </summary>
    NeighborhoodButton? ButtonOf(int metaIndex) => spawnedButtons.ElementAtOrDefault(metaIndex - firstIndex);
}
