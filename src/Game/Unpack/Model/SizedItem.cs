namespace OrmitGames.UnpackSystem;

public enum VectorVariable { X, Y, Z }

/// <summary>A stacking item whose mesh is scaled, when it is created, to a size along one of its axes.</summary>
public abstract class SizedItem<TItem, TSlot> : StackingItem<TItem, TSlot> where TItem : SizedItem<TItem, TSlot> where TSlot : SlotPoint<TItem>
{
    /// <summary>What its mesh is scaled to when it is created.</summary>
    public float TargetSize { get; set; }
    public VectorVariable VariableRef { get; init; }
    public Vector3 ColliderSizeMultiplier { get; init; } = Vector3.One;
    public Vector3 ColliderOffset { get; init; }

    public Vector3 ColliderLocalSize => Collider?.Size ?? Vector3.Zero;
    public Vector3 ColliderWorldSize => Collider?.Size * Collider?.Transform.WorldScale ?? Vector3.Zero;

    protected float Measured(Vector3 size) => Enum.IsDefined(VariableRef) ? size[(int)VariableRef] : 0;

    protected void FitCollider(bool isTrigger)
    {
        Bounds box = new(LocalBounds.Center + ColliderOffset, LocalBounds.Size * ColliderSizeMultiplier);
        GameplayF.GetOrGenerateBoxCollider(MeshRenderer, box, isTrigger).Object.Layer = Layers.Item;
    }
}
