namespace OrmitGames.MiniGames.Keyboard;

/// <summary>
/// Takes the keys in turn: the puller waits over a key, pulls its cap at a swipe or a tap and drops it in the tray, the market opens,
/// and the cap chosen there flies onto the key. After the last key the finished keyboard is shown.
/// </summary>
public sealed class KeyboardController : Component
{
    const float FollowDelay = 0.25f, TutorialDelay = 1, NextKeyDelay = 1, CompleteDelay = 0.5f;

    public required BaseTutorialHandler Tutorial { get; init; }
    public required IReadOnlyList<KeyboardKey> Keys { get; init; }
    public required VirtualCamera CompleteCamera { get; init; }
    public required KeyboardPuller Puller { get; init; }

    public KeyboardStatus KeyboardStatus { get; private set; }

    /// <summary>The keys that have their new caps, and so the index of the current one.</summary>
    public int KeyCount { get; private set; }

    /// <summary>The cap chosen for the current key.</summary>
    public KeyboardItem? PurchasedItem { get; private set; }

    public KeyboardKey? CurrentKey => KeyCount < Keys.Count ? Keys[KeyCount] : null;

    public BaseMiniGameExecutor Executor => GetInParent<BaseMiniGameExecutor>()!;

    MiniGameHudCanvasHandler Hud => Executor.MiniGameHudCanvasHandler;

    public async Task Init()
    {
        KeyboardStatus = KeyboardStatus.None;
        Puller.Init();
        Puller.ChangeStatus += Preview;
        Hud.InGameMarketDoneButton!.OnClickAction += Get;
        GetKey();
        await this.Delay(TutorialDelay);
        Tutorial.Initialize();
        Executor.BaseProgressBar.SetTotalItemCount(Keys.Count);
    }

    /// <summary>
    /// Pulls the current key, only while nothing else is under way: a tap and a swipe in the same touch, or a tap while the cap is
    /// already coming off, would pull it twice.
    /// </summary>
    public bool Pull()
    {
        if (KeyboardStatus != KeyboardStatus.None || CurrentKey is not { } key) return false;
        key.IsReadyToPull = false;
        KeyboardStatus = KeyboardStatus.Pull;
        key.EnableKeyInteraction(false);
        Tutorial.Terminate();
        Puller.PullTheKey(key);
        return true;
    }

    public void Terminate()
    {
        Puller.ChangeStatus -= Preview;
        Hud.InGameMarketDoneButton?.OnClickAction -= Get;
        foreach (var key in Keys) key.EnableKeyCamera(false);
    }

    /// <summary>The keyboard's own caps, put aside in the tray, are gone for good once it is finished.</summary>
    public void DisableDefaultButtons()
    {
        foreach (var key in Keys) key.ReplacedItem.DeactivateGameObject();
    }

    void GetKey()
    {
        foreach (var key in Keys) key.EnableKeyCamera(false);
        if (CurrentKey is { } current)
        {
            current.EnableKeyCamera(true);
            Puller.Follow(current, FollowDelay);
            return;
        }
        Puller.GoHome();
        Ormit.GetService<CameraService>().SetActiveCamera(CompleteCamera);
        Executor.CompleteMiniGameWithDelay(CompleteDelay);
    }

    void Preview()
    {
        KeyboardStatus = KeyboardStatus.Preview;
        Hud.InitializeInGameMarket();
    }

    /// <summary>The market is closed by its own button, which has set out the cap that was taken.</summary>
    void Get()
    {
        if (KeyboardStatus != KeyboardStatus.Preview || Hud.InGameMarketButtonHandler?.CurrentlyInstantiatedItem is not KeyboardItem chosen) return;
        KeyboardStatus = KeyboardStatus.Place;
        PurchasedItem = chosen;
        chosen.Initialize();
        Place();
    }

    void Place()
    {
        PurchasedItem!.Place(Keys[KeyCount].PlaceHolder);
        KeyboardStatus = KeyboardStatus.None;
        KeyCount++;
        Executor.BaseProgressBar.AddSingleValue();
        this.After(NextKeyDelay, GetKey);
    }
}
