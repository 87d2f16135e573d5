namespace OrmitGames.ObjectSystem;

/// <summary>Is carried already turned the way that it belongs.</summary>
public abstract class AlignedSpotItem : SpotItem
{
    protected override void SetPickedUpRotation() => PickedUpRotation = InitialLocalRotation;
}
