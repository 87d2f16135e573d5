using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.MiniGames.Cereal;

/// <summary>A clear box whose places fill an authored block, and which is full once its counted layers are.</summary>
public sealed class CerealBox : FillBox
{
    /// <summary>The space that the places fill, in its own frame.</summary>
    public required Bounds Bounds { get; init; }

    public override float FillRate => Maths.Clamp01((float)Counter / (PointsSortedLengthCalculated * Amounts.X * Amounts.Z));

    protected override Bounds PointBounds => Bounds;
}
