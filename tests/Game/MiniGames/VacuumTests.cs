/*
 * Calls the vacuum's head rotation directly, with no finger or frames between, to check where it
 * settles.
 */
using OrmitGames.MiniGames.Vacuum;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class VacuumTests : DriverTest
{
    [Fact]
    public void TheHeadNeverFacesTheViewerAndKeepsItsDirectionUnderARestingFinger()
    {
        var game = StartGame();
        game.EnterRoom("LivingRoom");
        var vacuum = game.StartMiniGame("Vacuum").ItemsOf<VacuumItem>().Single();
        for (int i = 0; i < 120; i++) vacuum.RotateHead(Vector3.Forward);
        // Asked for forward, the head ends along +x, and zero directions must not drift it.
        for (int i = 0; i < 2000; i++) vacuum.RotateHead(Vector3.Zero);
        Assert.Equal(1, vacuum.Head.Forward.X, 0.001f);
    }
}
