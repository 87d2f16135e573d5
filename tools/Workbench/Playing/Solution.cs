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

    /// <summary>
    /// The names of what does not yet look as the game wants it, read off the screen as a player would: what is drawn where, its colour,
    /// its size, its label. Empty once the job looks done; not empty on a fresh start.
    /// </summary>
    public abstract IEnumerable<string> Untidy(Player player);

    /// <summary>
    /// A wrong move that a newcomer might make, on a fresh start: a thing let go beside its place, or put where another belongs. After it
    /// the bar must not have risen, nothing may have come right, and the game is not won.
    /// </summary>
    public virtual void Blunder(Player player) { }

    /// <summary>Whether the rules take the bar back as the game goes: where lifting a placed thing to make room un-counts it, say.</summary>
    public virtual bool BarMayGoBack => false;

    /// <summary>True for what may look different after a restart than it did on return to the room: a heap, say.</summary>
    public virtual bool MayDifferAfterRestart(SceneObject thing) => false;
}
