using OrmitGames.MiniGames.ComputerCase;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The den's tower: parts out of the carton, each into a ghost of its id, and the panel pushed shut.</summary>
public sealed class ComputerCaseTests : DriverTest
{
    /// <summary>The two memory sticks share an id, so a restore that took no ghost would put both into the first.</summary>
    [Fact]
    public void AFinishedCaseComesBackWithOnePartInEachGhostAndItsPanelShut()
    {
        var (_, player) = Play();
        Solution.For("ComputerCase").Play(player);
        Game.Run(2);

        Game.Restart();
        Game.EnterRoom("Gamer");
        var tower = Scenes.FindAll<ComputerCaseItem>().Single();
        Assert.Equal(2, tower.ReflectionObjects.Count(ghost => ghost.Id == "Memory"));
        Assert.All(tower.ReflectionObjects, ghost =>
        {
            Assert.False(ghost.IsEmpty);
            Assert.Single(ghost.GetAllInChildren<ComputerItem>(includeInactive: true));
        });
        Assert.Equal((true, 0f), (tower.Cover.Object.ActiveSelf, tower.Cover.LocalPosition.X));
    }

    /// <summary>A part picked while it still flies to the desk stays under the finger instead of flying on.</summary>
    [Fact]
    public void APartPickedInFlightStopsThere()
    {
        var (_, player) = Play();
        var (box, count) = (player.Find<UnpackSpawnerBox>(), player.Find<ComputerCaseItem>().TargetPieceCount);
        for (int i = 0; i < count - 1; i++)
        {
            player.Tap(box);
            player.Wait(0.8f);
        }
        box.OnSpawn();
        Game.Run(0.4f);
        var last = player.FindAll<ComputerItem>()[^1];

        // A hand takes longer than the flight to come down on it, so the pick is made as the mover would make it.
        last.Select();
        var picked = last.Transform.Position;
        var finger = Camera.Main!.WorldToScreen(picked);
        float drift = 0;
        for (int tick = 0; tick < 30; tick++)
        {
            last.Drag(new(finger.X, finger.Y));
            Game.Tick();
            drift = MathF.Max(drift, Vector3.Distance(last.Transform.Position, picked));
        }
        Assert.True(drift < 0.3f, $"the picked part has flown on by {drift:0.00}");
    }

    /// <summary>Parts that arrive together each add their share, although the bar's fill is still rising from the first.</summary>
    [Fact]
    public void PartsFittedInOneTickEachFillTheirShareAndTheShutPanelFillsTheRest()
    {
        var (miniGame, player) = Play();
        var tower = player.Find<ComputerCaseItem>();
        while (player.FindAll<ComputerItem>().Count < tower.TargetPieceCount)
        {
            player.Tap(player.Find<UnpackSpawnerBox>());
            player.Wait(0.8f);
        }
        Game.Run(2);
        Assert.Equal(0.33f, miniGame.BaseProgressBar.GetValue(), 0.001f);

        tower.ReflectionObjects[0].IsEmpty = false;
        tower.ReflectionObjects[1].IsEmpty = false;
        Game.Run(1);
        Assert.Equal(0.33f + 0.46f * 2 / 5, miniGame.BaseProgressBar.GetValue(), 0.001f);
    }

    (BaseMiniGameExecutor, Player) Play()
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        var miniGame = game.StartMiniGame("ComputerCase");
        game.Run(1);
        return (miniGame, game.Player);
    }
}
