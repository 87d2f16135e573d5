/*
 * Runs the won panel from its star and confetti show to the moment it is left. Coins wait in
 * rewardDue and bonusDue until a delayed Pay hands them over; whatever is still waiting when the
 * game quits or the panel is destroyed is added instantly by PayAtOnce. Once the reward has landed
 * the buttons pop up. Declining raises OnNoThanksButtonClick directly, while a watched advert
 * first pays the bonus and then leaves by the same route.
 */
using System.Globalization;
using OrmitGames.EarningSystem;

namespace OrmitGames.LevelSystem;

/// <summary>Celebrates a finished mini-game, pays its reward, and offers a bonus for watching an advert.</summary>
public sealed class MiniGameWonCanvasHandler : BasePanel
{
    const float PaymentDelay = 0.5f, PopTime = 0.25f, SpentAlpha = 0.5f;
    const uint CoinPieces = 20;

    /// <summary>
    /// Both are reset on each appearance; they stop a repeated click from leaving twice or opening
    /// a second advert.
    /// </summary>
    bool isButtonClicked, isRewardedButtonClicked;
    Tween? countUp, pulse;

    /// <summary>Coins that are earned but not yet added.</summary>
    double rewardDue, bonusDue;

    /// <summary>The panel is to be left. Raised at most once for each appearance.</summary>
    public event Action? OnNoThanksButtonClick;

    public float RewardedAmountTweenDuration { get; init; } = 1;
    public required EarningSettingsSO EarningSettings { get; init; }
    public required DefaultButton RewardedButton { get; init; }
    public required DefaultButton NoThanksButton { get; init; }
    public required UiGroup NoThanksButtonCanvasGroup { get; init; }
    public required Image AdImage { get; init; }
    public required Image MoneyImage { get; init; }
    public required UiGroup RewardedTextCanvasGroup { get; init; }
    public required Label RewardAmountText { get; init; }
    public required Image StarLight { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Image GoodJobTextImage { get; init; }
    public IReadOnlyList<Transform> StarList { get; init; } = [];
    public List<ConfettiShower> ConfettiList { get; init; } = [];

    static OrmitCurrency? Coins => Ormit.FindService<CurrencyService>()?.GetCurrency(0);

    /// <summary>From now on the reward is paid even if the game is quit before the panel gets round to it.</summary>
    public void PromiseReward() => rewardDue = EarningSettings.MiniGameEarningAmount;

    public void OnNoThanksButtonClicked()
    {
        // Reached from the button and from the landing of the bonus coins; only the first of them
        // raises the event.
        if (isButtonClicked) return;
        isButtonClicked = true;
        EnableButtons(false);
        OnNoThanksButtonClick?.Invoke();
    }

    public void OnRewardedButtonClicked()
    {
        if (isRewardedButtonClicked) return;
        StopPulse();
        isRewardedButtonClicked = true;
        // Both are locked while the advert runs, so the panel can't be left before its result
        // arrives.
        RewardedButton.IsInteractable = NoThanksButton.IsInteractable = false;
        OrmitFramework.ShowRewardedVideo("star", OnRewardedResult, new()
        {
            ["LevelId"] = Ormit.GetService<LevelService>().CurrentLevel?.ID ?? "",
            ["StarType"] = "MiniGameEnd",
        });
    }

    protected override void Initialize()
    {
        Need<UiGroup>().Alpha = 0;
        NoThanksButton.OnPointerClickEvent.AddListener(OnNoThanksButtonClicked);
        RewardedButton.OnPointerClickEvent.AddListener(OnRewardedButtonClicked);
    }

    protected override void PreAppear()
    {
        ConfettiList.ForEach(confetti => confetti.Play());
        PopStars();
        Need<UiGroup>().TweenAlpha(1, PopTime);
        isButtonClicked = isRewardedButtonClicked = false;
        // Assigns and does not add: an amount of 50 already promised by the HUD stays 50.
        PromiseReward();
        // Unscaled time, so a paused or slowed game does not hold the payment back.
        this.After(Wait.UnscaledSeconds(PaymentDelay), () => Pay(ref rewardDue, ShowButtons));
        CountUp();

        // The alpha the image has now is the goal of the fade, so it is read before being set to
        // 0.
        float dimness = BackgroundImage.Alpha;
        BackgroundImage.Alpha = 0;
        BackgroundImage.TweenAlpha(dimness, 0.5f);
        StarLight.Transform.TweenTurn(new(0, 0, 360), 10).Eased(Ease.Linear).Looped();
    }

    protected override void PostAppear() => EnableButtons(true);

    protected override void PreDisappear()
    {
        ConfettiList.ForEach(confetti => confetti.Stop());
        EnableButtons(false);
    }

    protected override void PostDisappear()
    {
        countUp?.Kill();
        StopPulse();
        StarLight.Transform.KillTweens();
    }

    protected override void OnApplicationQuit() => PayAtOnce();

    protected override void OnDestroy()
    {
        PayAtOnce();
        base.OnDestroy();
    }

    /// <summary>
    /// Clears the due amount before handing it over, so it can't be paid twice. With 50 due,
    /// quitting before the delay ends leaves 50 to PayAtOnce; quitting while the coins fly leaves
    /// 0. Without a currency service onLanded still runs, so the panel does not get stuck.
    /// </summary>
    static void Pay(ref double due, Action onLanded)
    {
        (double amount, due) = (due, 0);
        if (Coins is { } coins) coins.AddCurrency(amount, Vector2.Zero, onLanded, CoinPieces);
        else onLanded();
    }

    void PayAtOnce()
    {
        if (rewardDue + bonusDue > 0) Coins?.AddCurrency(rewardDue + bonusDue, isInstant: true);
        // Quitting may be followed by OnDestroy, whose call then finds nothing to pay.
        rewardDue = bonusDue = 0;
    }

    void PopStars()
    {
        // Appended tweens play one after another: three stars take 0.6 s after the delay, and then
        // the title image pops.
        var pops = this.NewSequence().Delayed(0.1f);
        foreach (var star in StarList.Where(star => star.Exists))
        {
            star.LocalScale = default;
            pops.Append(star.TweenScale(1, 0.2f).Eased(Ease.OutBack));
        }
        GoodJobTextImage.Transform.LocalScale = default;
        pops.Append(Pop(GoodJobTextImage));
    }

    void CountUp()
    {
        countUp?.Kill();
        // Only the label counts here; the payment runs on its own timer and does not wait for it.
        countUp = this.TweenValue(0, (float)EarningSettings.MiniGameEarningAmount, RewardedAmountTweenDuration, Show)
            .OnComplete(() => RewardAmountText.Transform.PunchScale(new(0.5f), PopTime));

        void Show(float amount) => RewardAmountText.Text = Maths.RoundToInt(amount).ToString(CultureInfo.InvariantCulture);
    }

    void ShowButtons()
    {
        Pop(NoThanksButton).Delayed(0.5f);
        Pop(RewardedButton).OnComplete(() =>
        {
            RewardedButton.Enabled = true;
            StopPulse();
            // Starts only after the pop has ended, since both tween the same scale.
            pulse = RewardedButton.Transform.TweenScale(1.1f, 0.75f).BackAndForth();
        });
    }

    static Tween Pop(Component widget) => widget.Transform.TweenScale(1, PopTime).Eased(Ease.OutBack);

    void StopPulse()
    {
        if (pulse is not { IsAlive: true }) return;
        pulse.Kill();
        // A pulse can be cut off anywhere between 1 and 1.1, so the size is put back.
        RewardedButton.Transform.LocalScale = Vector3.One;
    }

    void OnRewardedResult(bool isWatched)
    {
        if (!isWatched)
        {
            // An advert that was not watched undoes the lock from the click, so the player can try
            // again or decline.
            isRewardedButtonClicked = false;
            EnableButtons(true);
            RewardedButton.IsInteractable = NoThanksButton.IsInteractable = true;
            return;
        }

        NoThanksButton.Enabled = NoThanksButton.IsInteractable = false;
        bonusDue = EarningSettings.GetRewardedEarningAmount();
        // The bonus counts as due during this delay, so quitting now still pays it. Its landing
        // leaves the panel as if No Thanks had been pressed.
        this.After(Wait.UnscaledSeconds(PaymentDelay), () => Pay(ref bonusDue, OnNoThanksButtonClicked));
        foreach (var image in new[] { RewardedButton.Button.Image, AdImage, MoneyImage }) image?.TweenAlpha(SpentAlpha, PopTime);
        NoThanksButtonCanvasGroup.TweenAlpha(SpentAlpha, PopTime);
        RewardedTextCanvasGroup.TweenAlpha(SpentAlpha, PopTime);
    }

    void EnableButtons(bool enabled) => RewardedButton.Enabled = NoThanksButton.Enabled = enabled;
}
