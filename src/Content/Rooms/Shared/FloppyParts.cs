namespace OrmitGames.Content.Rooms;

/// <summary>Clothes that can be carried.</summary>
static class FloppyParts
{
    /// <summary>The item is made from its rig, the child that shows the cloth.</summary>
    public static T AddGarment<T>(this SceneElement parent, Garment garment, Vector3 at, Vector3 euler, Func<Transform, T> item, params string[] poses)
        where T : FloppyItem
    {
        var holder = parent.AddChild(garment.Name, at, euler);
        var rig = holder.Place("Rig", garment.Mesh);
        rig.Add(new PoseBlender { Triggers = [FloppyItem.MovementTrigger, .. poses] });
        rig.Add<SpringBones>();
        return holder.WithCollider().AsItem(item(rig.Transform));
    }
}
