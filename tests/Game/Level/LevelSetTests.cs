/*
 * Checks how a level set is chosen and ordered by JSON. LevelSetup matches the ids in its JSON
 * against the pool and serves the fallback when none can be used, while a LevelSet can also write
 * its own ids and reorder itself. Both tests compare sets as one line of text, the set's id
 * followed by its level ids in order.
 */
namespace OrmitGames.Tests;

public sealed class LevelSetTests : HostTest
{
    /// <summary>
    /// The first case keeps r2 and r1 in the JSON's order and drops the repeated r2, the unknown
    /// zz, the entry without an id and the null. Property names match in either case.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"setA","levels":[{"id":"r2"},{"id":"r1"},{"id":"r2"},{"id":"zz"},{},null]}""", "setA: r2 r1", null)]
    [InlineData("""{"ID":"upper","Levels":[{"Id":"r3"}]}""", "upper: r3", null)]
    [InlineData("""{"id":"strangers","levels":[{"id":"zz"}]}""", "fallback: r1", null)]
    [InlineData("""{"id":"none","levels":[]}""", "fallback: r1", "Deserialized level set is null or empty! Stopping...")]
    [InlineData("", "fallback: r1", null)]
    public void TheJsonPicksRoomsFromThePoolOrTheFallbackServes(string json, string expected, string? error)
    {
        var setup = new LevelSetup { PoolSet = Set("pool", "r1", "r2", "r3"), FallbackSet = Set("fallback", "r1"), LevelSetupJson = json };
        Assert.Equal(expected, Describe(setup.Set!));
        if (error != null) ExpectError(error);

        // The same setup has already served a set, so the switch must take effect on a later read
        // too.
        LevelSetup.ForcePoolSet = true;
        Assert.Equal("pool: r1 r2 r3", Describe(setup.Set!));
    }

    [Fact]
    public void ASetWritesEachIdOnceAndReordersItselfByItsJson()
    {
        var set = Set("pool", "r1", "r2", "r1");
        Assert.Equal("""{"id":"pool","levels":[{"id":"r1"},{"id":"r2"}]}""", set.GetJson(serializeIfEmpty: true));
        ExpectError("There are more than one level with id:r1.");

        // This JSON has no id, so the set must keep its own, and the r1 it holds twice comes out
        // once.
        set.LevelSetJson = """{"levels":[{"id":"r2"},{"id":"r1"}]}""";
        set.DeserializeLevelSet();
        Assert.Equal("pool: r2 r1", Describe(set));
    }

    static LevelSet Set(string id, params string[] rooms) => new() { ID = id, Levels = [.. rooms.Select(room => new SceneLevel { ID = room, Scene = room })] };

    static string Describe(LevelSet set) => $"{set.ID}: {string.Join(' ', set.Levels.Select(level => level.ID))}";
}
