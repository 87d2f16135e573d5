using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class AtRestTests : DriverTest
{
    const int Ticks = 120, MostBytesATick = 64;

    /// <summary>
    /// A mini-game that nobody touches allocates next to nothing, however long its teaching hand goes on: so in each of three spells of
    /// two seconds from when it has settled, which take in the end of a long first gesture and many repeats of a short one.
    /// </summary>
    [Theory]
    [InlineData("Fridge")]
    [InlineData("MilkCookies")]
    [InlineData("BubbleBath")]
    [InlineData("PixelUnpack")]
    public void AMiniGameAtRestAllocatesNextToNothing(string name)
    {
        StartGame();
        Game.EnterRoom(Catalogue.Find(name).Room);

        // Its first visit sends the room's before-picture to the backend, and takes it back when the files have been written.
        Game.WaitUntil(() => SpinWait.SpinUntil(() => AssetBundleHandler.GetAssetPath(SnapShotHandler.InitialAssetName) is not null, 10),
            "the room's before-picture");
        Game.StartMiniGame(name);
        Game.Run(2);

        long[] spells = [.. Enumerable.Range(0, 3).Select(_ => BytesATick())];
        Assert.True(spells.All(bytes => bytes <= MostBytesATick), $"bytes a tick: {string.Join(", ", spells)}");
    }

    static long BytesATick()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Ticks; i++) Host.Current.Tick();
        return (GC.GetAllocatedBytesForCurrentThread() - allocated) / Ticks;
    }
}
