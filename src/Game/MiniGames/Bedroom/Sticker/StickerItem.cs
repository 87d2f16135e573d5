namespace OrmitGames.MiniGames.Sticker;

/// <summary>It keeps its angle while it is held, provided that its sheet is not turned.</summary>
public sealed class StickerItem : BendingItem
{
    protected override void SetPickedUpRotation() => PickedUpRotation = Transform.Rotation;
}
