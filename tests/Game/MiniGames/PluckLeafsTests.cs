using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The two plants are plucked in the café as it ships, by the finger alone.</summary>
public sealed class PluckLeafsTests : DriverTest
{
    /// <summary>In screen units: a tug that pulls a leaf off, and one that does not.</summary>
    const float Tug = 220, Timid = 40;

    /// <summary>Seconds for a change of view to have been asked for.</summary>
    const float ViewDelay = 0.6f;

    [Fact]
    public void TheViewGoesToTheSecondPlantOnceTheFirstIsBareAndTheGameIsWonOnlyWhenBothAre()
    {
        var game = StartGame();
        game.EnterRoom("Coffee");
        var miniGame = game.StartMiniGame("PluckLeafs");
        game.Run(1);
        var player = game.Player;
        var cameras = Ormit.GetService<CameraService>();
        var (bar, first) = (miniGame.BaseProgressBar, cameras.ActiveVirtualCamera);
        LeafItem[] Leaves(string plant) => [.. player.FindAll<LeafItem>(leaf => leaf.Name.StartsWith(plant))];
        var (tall, bushy) = (Leaves("Tall"), Leaves("Bushy"));
        Assert.Equal((9, 9), (tall.Length + bushy.Length, bar.TotalItemCount));

        foreach (var leaf in tall[..^1]) player.Swipe(leaf, new(0, -Tug));
        player.Wait(ViewDelay);
        Assert.Same(first, cameras.ActiveVirtualCamera);
        player.Swipe(tall[^1], new(0, -Tug));
        player.Wait(ViewDelay);
        var second = cameras.ActiveVirtualCamera;
        Assert.Equal("PluckLeafs Bushy plant Camera", second?.Name);
        Assert.All(tall, leaf => Assert.True(leaf.IsCorrect));

        // A tug too short lets the leaf spring back to where it hung, and the view stays.
        var hanging = bushy[0].Transform.Position;
        player.Swipe(bushy[0], new(0, -Timid));
        player.Wait(ViewDelay);
        Assert.False(bushy[0].IsCorrect);
        Assert.InRange(Vector3.Distance(hanging, bushy[0].Transform.Position), 0, 0.001f);
        Assert.Same(second, cameras.ActiveVirtualCamera);

        foreach (var leaf in bushy[..^1]) player.Swipe(leaf, new(0, -Tug));
        Assert.False(miniGame.IsCompleted);
        player.Swipe(bushy[^1], new(0, -Tug));
        Assert.True(miniGame.IsCompleted);
        player.Wait(ViewDelay);
        Assert.Equal(("PluckLeafs Both plants Camera", 9), (cameras.ActiveVirtualCamera?.Name, bar.CurrentItemCount));
    }
}
