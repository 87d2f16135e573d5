namespace OrmitGames.SceneSystem;

/// <summary>A lid or door behind which finished items are put away. Its own transform is what swings.</summary>
public sealed class StorageCover : Component
{
    /// <summary>The point inside the storage that items are sent to.</summary>
    public required Transform TargetTransform { get; set; }
}
