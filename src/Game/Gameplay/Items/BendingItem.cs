namespace OrmitGames.ObjectSystem;

/// <summary>A sticker or a label: it curls while it is peeled and carried, and lies flat again afterwards.</summary>
public abstract class BendingItem : BaseItem
{
    Tween? bending;

    /// <summary>Which place or jar takes it.</summary>
    public int Id { get; init; }

    public required MeshBend BendModifier { get; init; }

    /// <summary>The curl that it keeps while it is carried, in degrees.</summary>
    public required float BendBackValue { get; init; }
    public float BendBackDuration { get; init; } = 0.25f;

    public void SetBendRotation(Vector3 offset) => BendModifier.Offset = offset;

    public void GetStickerReadyToBend() => bending?.Kill();

    public void BendStickerBackToDrag() => BendSticker(BendBackValue, 0);

    public void BendStickerBack(float delay) => BendSticker(0, delay);

    public void BendSticker(float angle, float delay)
    {
        bending?.Kill();
        bending = this.TweenValue(() => BendModifier.Angle, value => BendModifier.Angle = value, angle, BendBackDuration).Delayed(delay);
    }
}
