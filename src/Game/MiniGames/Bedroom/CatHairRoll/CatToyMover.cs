/*
 * Adds a turn to the lift; base.Pick goes first because PositionSequence must already exist.
 */
namespace OrmitGames.MiniGames.CatHairRoll;

public sealed class CatToyMover : DropMover<CatToyItem>
{
    protected override void Pick(CatToyItem item, Finger finger)
    {
        base.Pick(item, finger);
        item.PositionSequence!.Join(item.Transform.TweenLocalRotation(item.PickedUpRotation, Quick));
    }
}
