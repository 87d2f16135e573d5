/*
 * Shows one currency as text and keeps that text in step with the balance while the panel is
 * visible. Plain changes arrive through OnVisibleCurrencyUpdate and are counted up or jumped to.
 * Changes with a sender position are flown as pieces, and each landing is announced back through
 * the currency, so other listening counters move too. The panel's owed and the currency's InFlight
 * rise and fall together in Owe, which is what lets a counter opened in mid-flight start from the
 * right amount.
 */
using OrmitGames.OrmitFlow;

namespace OrmitGames.CurrencySystem;

/// <summary>The counter of one currency. While it is on show it follows the balance, and flies gains to its icon.</summary>
public sealed class CurrencyPanelHandler : BasePanel
{
    const float CountTime = 1;
    const double DebugGift = 500;

    OrmitCurrency? currency;
    Routine? currentRoutine;
    /// <summary>
    /// The first is the settled amount and the second the change now being counted; only their sum
    /// is where the text will end.
    /// </summary>
    double shownCurrency, animatingCurrency;
    bool isListening;

    /// <summary>What this panel's flying coins have yet to announce.</summary>
    double owed;

    public required CurrencyScriptable CurrencyScriptable { get; init; }
    public required Label CurrencyText { get; init; }
    public required Image CurrencyIcon { get; init; }

    OrmitFlowHandler FlowHandler => field ??= Need<OrmitFlowHandler>();

    public void OnCurrencyUpdate(double value) => CurrencyText.Text = CurrencyScriptable.Format(value);

    protected override void OnEnable()
    {
        // The search is repeated on each enable until the currency is found; until then the panel
        // follows nothing.
        currency ??= Ormit.FindService<CurrencyService>()?.GetCurrency(CurrencyScriptable);
        if (IsVisible) StartFollowing();
    }

    protected override void OnUpdate()
    {
        if (IsVisible && Host.Current.Settings.Debug && Keys.WentDown(Key.A) && !TextField.IsAnyEditing)
            currency?.AddCurrency(DebugGift, Vector2.Zero);
    }

    protected override void PreAppear() => StartFollowing();

    protected override void PreDisappear() => StopFollowing();

    protected override void OnDisable() => StopFollowing();

    void StartFollowing()
    {
        if (currency is null) return;
        // OnEnable and PreAppear can both lead here, and a second subscription would add each
        // change twice.
        if (!isListening)
        {
            FlowHandler.OnOrmitReach += OnOrmitReach;
            currency.OnVisibleCurrencyUpdate += OnVisibleCurrencyUpdate;
            isListening = true;
        }
        FlowHandler.SetOrmitPiece(CurrencyScriptable.OrmitPiece);
        // A count still running must end first, or its change would later be added to the fresh
        // balance as well.
        FinishCount();
        // With 500 stored and 100 still flying the text starts at 400, and the landings bring it
        // to 500.
        OnCurrencyUpdate(shownCurrency = currency.Currency - currency.InFlight);
        if (CurrencyScriptable.Icon is { } icon)
        {
            CurrencyIcon.Sprite = icon;
            CurrencyIcon.SetNativeSize();
        }
        if (CurrencyScriptable.WillTrackOrmitFlow) currency.OnCurrencyUpdateOrmitFlow = OnCurrencyUpdateOrmitFlow;
    }

    void StopFollowing()
    {
        if (currency is null) return;
        FlowHandler.OnOrmitReach -= OnOrmitReach;
        currency.OnVisibleCurrencyUpdate -= OnVisibleCurrencyUpdate;
        isListening = false;
        // Another panel may have taken the flights over since; its handler must stay.
        if (currency.OnCurrencyUpdateOrmitFlow?.Target == this) currency.OnCurrencyUpdateOrmitFlow = null;
        FinishCount();

        // Nobody will hear these coins land, so the other counters get them now.
        OnOrmitReach(owed);
    }

    void OnVisibleCurrencyUpdate(double delta, bool isInstant)
    {
        // A count that is cut short is credited in full. From 100 with +50 running, a new +20
        // settles at 150 and counts on to 170.
        FinishCount();
        if (isInstant || !Object.IsActive) OnCurrencyUpdate(shownCurrency += delta);
        else currentRoutine = StartRoutine(Count(delta));
    }

    IEnumerable<Wait> Count(double delta)
    {
        animatingCurrency = delta;
        for (float timer = 0; timer < CountTime;)
        {
            timer += Clock.DeltaTime;
            OnCurrencyUpdate((timer / CountTime).Lerp(shownCurrency, shownCurrency + delta));
            yield return Wait.NextFrame;
        }
        FinishCount();
        OnCurrencyUpdate(shownCurrency);
    }

    void FinishCount()
    {
        currentRoutine?.Stop();
        (shownCurrency, animatingCurrency, currentRoutine) = (shownCurrency + animatingCurrency, 0, null);
    }

    void OnCurrencyUpdateOrmitFlow(double delta, Vector2 from, Action? onComplete, uint ormitAmountOverride)
    {
        // The debt is booked before the spawn, because with no pieces to fly the amount lands
        // inside that call and would be ignored if nothing were owed.
        Owe(Math.Truncate(delta));
        var target = FlowHandler.TransformToScreenPosition(CurrencyIcon.Transform);
        if (ormitAmountOverride != 0) FlowHandler.SpawnOrmitFlowDistorted(delta, ormitAmountOverride, from, target, onComplete);
        else FlowHandler.SpawnOrmitFlowDistorted(delta, CurrencyScriptable.OrmitPerPoint, CurrencyScriptable.MaxOrmitAmount, from, target, onComplete);
    }

    /// <summary>Pieces that set out before the panel last went away have been counted, and are worth no more than is still owed.</summary>
    void OnOrmitReach(double pieceValue)
    {
        // The clamp works for gains and losses: with 4 owed a piece of 10 counts 4, with -30 owed
        // a piece of -10 counts -10, and with nothing owed it counts 0.
        double counted = Math.Clamp(pieceValue, Math.Min(owed, 0), Math.Max(owed, 0));
        if (counted == 0) return;
        Owe(-counted);
        currency?.Announce(counted, isInstant: true);
    }

    void Owe(double amount)
    {
        owed += amount;
        currency?.InFlight += amount;
    }
}
