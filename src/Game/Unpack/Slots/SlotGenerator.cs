namespace OrmitGames.UnpackSystem;

/// <summary>Gives an item empty objects, for its scene to place and turn into slots.</summary>
public sealed class SlotGenerator : Component
{
    public int Amount { get; init; }

    public void Generate()
    {
        var holder = GameplayF.GetOrInstantiateGameObject(Transform, Slotifier.SlotName);
        holder.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        for (int i = 0; i < Amount; i++) new SceneObject($"Slot_{i}").Transform.SetParent(holder);
    }
}
