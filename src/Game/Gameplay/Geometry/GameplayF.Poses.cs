/*
 * Keeps one transform's position and rotation in SaveService under two keys built from prefix,
 * name and id, and puts them back later. The local and world methods differ only in which pose
 * they read or write, and share SavePose, LoadPose and the same keys. Nothing saved tells the
 * space, so load a pose with the counterpart of the method that saved it.
 */
namespace OrmitGames;

// Single objects' poses in the save, under a pair of keys each.
public static partial class GameplayF
{
    /// <summary>
    /// Prefix "Shelf", name "Cup" and id "3" give "Shelf_Cup_3_Position"; a changed format no
    /// longer finds poses already saved.
    /// </summary>
    public static string GetPositionSaveName(string prefix, string name, string id) => $"{prefix}_{name}_{id}_Position";

    public static string GetRotationSaveName(string prefix, string name, string id) => $"{prefix}_{name}_{id}_Rotation";

    /// <summary>Ask before loading: a load writes its defaults.</summary>
    public static bool CheckSave(string prefix, string name, string id) =>
        SaveService.Has(GetPositionSaveName(prefix, name, id)) && SaveService.Has(GetRotationSaveName(prefix, name, id));

    public static void SaveLocal(string prefix, Transform transform, string name, string id) =>
        SavePose(prefix, name, id, transform.LocalPosition, transform.LocalRotation);

    public static void SaveWorld(string prefix, Transform transform, string name, string id) =>
        SavePose(prefix, name, id, transform.Position, transform.Rotation);

    public static void LoadLocal(string prefix, Transform transform, string name, string id) =>
        (transform.LocalPosition, transform.LocalRotation) = LoadPose(prefix, name, id);

    public static void LoadWorld(string prefix, Transform transform, string name, string id) =>
        (transform.Position, transform.Rotation) = LoadPose(prefix, name, id);

    static void SavePose(string prefix, string name, string id, Vector3 position, Quaternion rotation)
    {
        SaveService.Set(GetPositionSaveName(prefix, name, id), position);
        SaveService.Set(GetRotationSaveName(prefix, name, id), rotation);
    }

    /// <summary>
    /// Without a saved position the transform lands on zero, in its parent's space or the world's.
    /// </summary>
    static (Vector3, Quaternion) LoadPose(string prefix, string name, string id) => (
        SaveService.Get(GetPositionSaveName(prefix, name, id), Vector3.Zero),
        SaveService.Get(GetRotationSaveName(prefix, name, id), Quaternion.Zero).Normalized);
}
