namespace OrmitGames.MiniGames.Spices;

/// <summary>A jar.</summary>
public sealed class SpiceItem : BaseItem
{
    /// <summary>The label that it takes.</summary>
    public int Id { get; init; }

    /// <summary>Its place on the rack.</summary>
    public int HolderId { get; init; }

    /// <summary>Where its label sits.</summary>
    public required Transform SpiceHolderTransform { get; init; }
}

/// <summary>A label. Its forward axis points away from its printed side.</summary>
public sealed class SpiceStickerItem : BendingItem
{
    /// <summary>How it is bent round its jar.</summary>
    public const float WrapAngle = 110;

    public static readonly Vector3 WrapOffset = new(-0.1f, 0, -0.03f);
}
