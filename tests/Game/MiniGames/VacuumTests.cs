using OrmitGames.MiniGames.Vacuum;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class VacuumTests
{
    [Fact]
    public void The_head_never_faces_the_viewer_and_keeps_its_direction_under_a_resting_finger()
    {
        using var game = new GameDriver();
        game.EnterRoom("LivingRoom");
        var vacuum = game.StartMiniGame("Vacuum").ItemsOf<VacuumItem>().Single();
        for (int i = 0; i < 120; i++) vacuum.RotateHead(Vector3.Forward);
        for (int i = 0; i < 2000; i++) vacuum.RotateHead(Vector3.Zero);
        Assert.Equal(1, vacuum.Head.Forward.X, 0.001f);
    }
}
