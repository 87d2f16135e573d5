/*
 * Rechecks the pile each time the mover reports a finished press or release, and calls the HUD
 * only when the answer has changed.
 */
namespace OrmitGames.MiniGames.PlaceGifts;

/// <summary>Offers the complete button while every ghost of the pile has its gift, and takes it away while one is bare.</summary>
public sealed class GiftPlaceStep : HintedStep
{
    const float CompleteDelay = 0.75f;

    bool isLevelCompletedButtonActivated;

    public required PlaceGiftsHolderHandler HolderHandler { get; init; }

    MiniGameHudCanvasHandler Hud => Executor.MiniGameHudCanvasHandler;

    protected override void SubscribeEvents(bool isActive)
    {
        if (BaseMover is not { } mover) return;
        if (isActive)
        {
            // A press counts too, since a gift can be taken off its ghost again, which bares a
            // full pile.
            mover.FingerDownCompleted += NextStepCondition;
            mover.FingerUpCompleted += NextStepCondition;
        }
        else
        {
            mover.FingerDownCompleted -= NextStepCondition;
            mover.FingerUpCompleted -= NextStepCondition;
        }
    }

    protected override void NextStepCondition()
    {
        bool isFull = HolderHandler.IsAllHoldersFilled;
        // Filling the last ghost gives true against false and shows the button; further checks of
        // a full pile stop here.
        if (isFull == isLevelCompletedButtonActivated) return;
        isLevelCompletedButtonActivated = isFull;
        if (isFull) Hud.EnableCompleteButton(true, Complete);
        else Hud.EnableCompleteButton(false);
    }

    void Complete()
    {
        Executor.CompleteMiniGameWithDelay(CompleteDelay);
        // The flag stays true, so a later check that still finds the pile full does not bring the
        // button back.
        Hud.EnableCompleteButton(false);
    }
}
