namespace OrmitGames.MiniGames.CondimentRestock;

/// <summary>
/// A slot of the condiment rack. Its rows run from its +x edge and its places from the -z edge; a condiment takes the first free place
/// in row order, whatever type the row was laid out for. It lifts a little out of the rack before it is presented, and may turn its places.
/// </summary>
public sealed class CondimentItemSlot : StorageItemSlot
{
    /// <summary>How far it lifts along its container's up before it is presented.</summary>
    public const float AnimStepDistance = 0.3f;

    /// <summary>Every second place back faces the other way.</summary>
    public bool RotateAfterEachSlotZ { get; init; }

    /// <summary>Each place is turned at random, by up to <see cref="RandomAngles"/>, in place of the turn of every second one.</summary>
    public bool RandomizeRotation { get; init; }

    public Vector3 RandomAngles { get; init; }

    /// <summary>Every place is turned by <see cref="TargetAngle"/>, whatever the other options say.</summary>
    public bool RotateToAngle { get; init; }

    public Vector3 TargetAngle { get; init; }

    public override Vector3 AnimStepPosition => AnimStartPosition + VisualRenderer.Transform.Up * AnimStepDistance;

    protected override (bool X, bool Z) FromFarEdges => (true, false);

    /// <summary>Whether an item would find a place, whatever its type.</summary>
    public bool HasPlace => FirstFreeRow() != null;

    /// <summary>Sends the item to the first row that is not full, whatever it was claimed for. Where there is none, nothing happens.</summary>
    public void AddItem(StorageItem item) => SendTo(FirstFreeRow(), item);

    protected override Quaternion PointTurn(int depth)
    {
        var turn = RandomizeRotation ? Quaternion.Euler(RandomAngles * GameplayF.RandomVector3)
            : RotateAfterEachSlotZ && depth % 2 == 1 ? Quaternion.Euler(0, 180, 0)
            : Quaternion.Identity;
        return RotateToAngle ? Quaternion.Euler(TargetAngle) : turn;
    }

    RowSetting? FirstFreeRow()
    {
        ClaimRows(0);
        return RowSettings.FirstOrDefault(row => !row.Full);
    }
}
