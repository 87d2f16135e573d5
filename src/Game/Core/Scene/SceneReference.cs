/*
 * Wraps a scene's path, and lets a plain string stand in for it.
 */
namespace OrmitGames.SceneSystem;

public sealed record SceneReference(string Path)
{
    public static implicit operator SceneReference(string path) => new(path);
}
