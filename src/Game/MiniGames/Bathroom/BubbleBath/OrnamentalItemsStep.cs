/*
 * Turns finger movement into an aim and a lift into a throw, using the selection and throwing of
 * ThrowStep. Select hooks the ornament's water contact to the next step, and OnDisable unhooks it.
 */
namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>Ends as soon as the ornament touches the water.</summary>
public sealed class OrnamentalItemsStep : ThrowStep<OrnamentalItem>
{
    protected override void Select(OrnamentalItem choice, int index)
    {
        Bath.SelectedOrnamentalItemIndex = index;
        choice.CollisionWaterAction += CollisionWater;
        base.Select(choice, index);
    }

    protected override void OnFingerUpdate(OrnamentalItem choice, Finger finger)
    {
        DisableActionTutorial();
        ProjectTile.Drag(finger.ScaledDelta);
        // The drag comes first, so the movement of the lifting frame still counts towards the aim.
        if (finger.IsLifted) Throw(choice);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Selected?.CollisionWaterAction -= CollisionWater;
    }

    void CollisionWater() => Executor.NextStep();
}
