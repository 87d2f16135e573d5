namespace OrmitGames.UnpackSystem;

/// <summary>A <see cref="MoverUnpackBase"/> that is felt whenever a press takes an item.</summary>
public class HapticUnpackMover : MoverUnpackBase
{
    public Haptic DragStartHaptic { get; init; } = Haptic.LightImpact;

    protected override void OnItemDragStart()
    {
        base.OnItemDragStart();
        Haptics.Play(DragStartHaptic);
    }
}
