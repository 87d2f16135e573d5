namespace OrmitGames.Workbench;

/// <summary>
/// How to win one mini-game. The class "<c>Name</c>Solution" is found by its name. It may read anything in the scene, but never calls
/// a rule, sets a flag or moves an object.
/// </summary>
public abstract class Solution
{
    static readonly Dictionary<string, Type> Known = Discovery.TypesOf<Solution>().ToDictionary(type => type.Name);

    /// <summary>Whether it can finish a game that someone has been fiddling with. If not, the monkey presses Retry before handing over.</summary>
    public virtual bool Resumes => true;

    public static Solution For(string miniGame) => Known.TryGetValue(miniGame + nameof(Solution), out var type)
        ? Discovery.Make<Solution>(type)
        : throw new PlayFailure($"there is no class {miniGame}{nameof(Solution)} in tools/Workbench/Solutions");

    public abstract void Play(Player player);

    /// <summary>True for what may look different after a restart than it did on return to the room: a heap, say.</summary>
    public virtual bool MayDifferAfterRestart(SceneObject thing) => false;
}
