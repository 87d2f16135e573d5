namespace OrmitGames.ObjectSystem;

/// <summary>A squashed pillow or cushion: it is carried to its place, and then tapped until it is plump.</summary>
public sealed class PillowItem : BlendShapeItem
{
    static readonly Ease Pop = Ease.OutBackBy(3);

    /// <summary>The range of its local z while it is dragged.</summary>
    public required float MinZ { get; init; }
    public required float MaxZ { get; init; }

    /// <summary>The tidy pose.</summary>
    public required Vector3 InitialLocalPosition { get; init; }
    public required Quaternion InitialLocalRotation { get; init; }

    protected override string FallbackKey => "BlendShape";

    public void Plump(float amount) => ReshapeBy(-amount, Pop);

    protected override void SetPickedUpRotation() => PickedUpRotation = InitialLocalRotation;
}
