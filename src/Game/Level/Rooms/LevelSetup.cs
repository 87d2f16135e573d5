/*
 * Settles which rooms are played, trying its sources in turn at each read of Set. GenerateLevelSet
 * filters and orders the pool by the JSON, and its result is kept, so JSON assigned once a set
 * exists changes nothing. The tester's switch is read afresh each time and leaves the kept set
 * untouched.
 */
namespace OrmitGames.LevelSystem;

/// <summary>Chooses the active level set: the one that the remote JSON picks from the pool, else the fallback, else the pool itself.</summary>
public sealed record LevelSetup
{
    const string ForcePoolSetKey = "Ormit.LevelSetup.ForcePoolSet", Stopping = " Stopping...";

    LevelSet? generatedSet;

    /// <summary>A tester's switch that passes over the generated and the fallback set.</summary>
    public static bool ForcePoolSet
    {
        get => SaveService.Get(ForcePoolSetKey, false);
        set => SaveService.Set(ForcePoolSetKey, value);
    }

    public LevelSet? PoolSet { get; init; }
    public LevelSet? FallbackSet { get; init; }
    public string? LevelSetupJson { get; set; }

    public LevelSet? Set
    {
        get
        {
            if (ForcePoolSet) return PoolSet;
            // Only null is tried again: refused or unreadable JSON goes through generation anew,
            // log lines included, at the next read, while a set without rooms is kept and passed
            // over below.
            generatedSet ??= GenerateLevelSet(PoolSet, LevelSetupJson);
            return generatedSet is { Levels.Count: > 0 } ? generatedSet : FallbackSet is { Levels.Count: > 0 } ? FallbackSet : PoolSet;
        }
    }

    public static LevelSet? GenerateLevelSet(LevelSet? pool, string? json)
    {
        if (pool == null) return Refuse("Level set to use is null!");
        if (pool.Levels.Count == 0) return Refuse("Level set to use dictionary is null or empty!");
        if (string.IsNullOrEmpty(json)) return Refuse("JSON to use is null or empty!");

        // From a pool of A, B, C, JSON that names C, X, A gives C, A.
        var set = pool.Choose(json, $"Specified string is not a valid JSON string that defines a level set.{Stopping}", Stopping, out var parseError);
        if (parseError != null) OrmitFramework.TrackCrash(parseError);
        if (set is { Levels.Count: > 0 }) Log.Info($"Level set generation from {pool.ID} has succeed! Total level count: {set.Levels.Count}");
        else if (set != null) Refuse("There are no levels with IDs that matches the JSON definition!");
        return set;
    }

    static LevelSet? Refuse(string reason)
    {
        Log.Warning(reason + Stopping);
        return null;
    }
}
