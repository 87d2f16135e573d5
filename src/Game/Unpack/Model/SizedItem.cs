namespace OrmitGames.UnpackSystem;

public enum VectorVariable { X, Y, Z }

/// <summary>A stacking item that can be fitted to the spacing of the slots.</summary>
public abstract class SizedItem<TItem, TSlot> : StackingItem<TItem, TSlot> where TItem : SizedItem<TItem, TSlot> where TSlot : SlotPoint<TItem>
{
    /// <summary>Keeps neighbours in a row from touching.</summary>
    const float Clearance = 0.02f;

    /// <summary>What its mesh is scaled to when it is created.</summary>
    public float TargetSize { get; set; }
    public VectorVariable VariableRef { get; init; }
    public float SlotDistance { get; init; }
    public Vector3 ColliderSizeMultiplier { get; init; } = Vector3.One;
    public Vector3 ColliderOffset { get; init; }

    public Vector3 ColliderLocalSize => Collider?.Size ?? Vector3.Zero;
    public Vector3 ColliderWorldSize => Collider?.Size * Collider?.Transform.WorldScale ?? Vector3.Zero;

    /// <summary>The nearer multiple of twice the slots' spacing, less a clearance.</summary>
    public void SetTargetSizeToBestViableOption()
    {
        if (SlotDistance <= 0)
        {
            Log.Error("Slot Distance can not be equal or lower than 0");
            return;
        }
        float size = Measured(ColliderWorldSize), step = 2 * SlotDistance, rest = size % step;
        TargetSize = (MathF.Abs(rest) < MathF.Abs(step - rest) ? size - rest : size + step - rest) - Clearance;
    }

    protected float Measured(Vector3 size) => Enum.IsDefined(VariableRef) ? size[(int)VariableRef] : 0;

    protected void FitCollider(bool isTrigger)
    {
        Bounds box = new(LocalBounds.Center + ColliderOffset, LocalBounds.Size * ColliderSizeMultiplier);
        GameplayF.GetOrGenerateBoxCollider(MeshRenderer, box, isTrigger).Object.Layer = Layers.Item;
    }
}
