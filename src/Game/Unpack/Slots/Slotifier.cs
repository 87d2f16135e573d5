namespace OrmitGames.UnpackSystem;

/// <summary>A row of slots along one axis of an object's mesh.</summary>
/// <param name="Offset">Added to each slot's local position.</param>
/// <param name="MovementOffset">Each slot's pivot offset.</param>
/// <param name="ExtraBounds">Added to the centre and the size of the row's trigger.</param>
public sealed record SlotifySetting(
    MeshView View, GameplayF.Direction Direction, float Distance, Vector3 Offset = default, Vector3 MovementOffset = default, Bounds ExtraBounds = default);

/// <summary>Lays slots out along meshes, such as the boards of a bookcase.</summary>
public sealed class Slotifier : StackSlotifier<LivingUnpackItem, Slot>
{
    public const string SlotName = "Slots";

    public List<SlotifySetting> Settings { get; init; } = [];

    public void GenerateSlots()
    {
        if (Settings is []) return;
        Slots = [];
        GameplayF.GetOrGenerateRigidbody(this, isKinematic: true);
        Settings.ForEach(GenerateRow);
    }

    void GenerateRow(SlotifySetting row)
    {
        var (board, box) = (row.View.Transform, row.View.Bounds);
        var holder = GameplayF.GetOrInstantiateGameObject(board, SlotName);
        GameplayF.ClearChildren(holder);
        float length = (GameplayF.GetVectorOfDirection(row.Direction) * box.Size).Length(), rest = length % row.Distance;
        var along = GameplayF.GetWorldDirectionVectorOfTransform(board, row.Direction);
        var start = board.Position + along * (rest - (length / 2 - length / 2 % row.Distance));
        for (int i = 0, count = row.Distance == 0 ? 0 : (int)((length - rest) / row.Distance); i < count; i++)
        {
            var slot = Slots.AddNumbered(new() { PivotOffset = row.MovementOffset }, holder);
            slot.SetPose(start + along * row.Distance * i, board.Rotation);
            slot.LocalPosition += row.Offset;
            box = box.Including(slot.Position);
        }
        Bounds trigger = new(box.Center - holder.Position + row.ExtraBounds.Center, box.Size + row.ExtraBounds.Size);
        GameplayF.GetOrGenerateBoxCollider(holder, trigger, isTrigger: true);
    }
}
