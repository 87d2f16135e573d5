/*
 * Starts the game as a new player, follows it from the loading scene into a started mini-game,
 * then compares the current level set with the rooms in the settings.
 */
using OrmitGames.Content;

namespace OrmitGames.Tests;

public sealed class LaunchTests : HostTest
{
    [Fact]
    public void ANewPlayerGoesFromTheLoadingScreenIntoTheFirstMiniGame()
    {
        Launch.Start(Host.Current);
        Assert.NotNull(Scenes.FindOpen(LoadingScene.Path));

        // The scene and the panel are looked up separately, so both have to be gone.
        RunUntil(() => Scenes.FindOpen(LoadingScene.Path) is null && !Ormit.GetService<PanelService>().IsVisible<LoadingPanel>(), limit: 3);
        Assert.True(Ormit.GetService<GameService>().IsGamePlaying);
        Assert.True(Ormit.GetService<LevelService>().CurrentLevelHandler?.CurrentMiniGame?.IsStarted);

        // The shipped level set names the room of every house, from the neighbourhoods.
        var set = Ormit.GetService<LevelService>().CurrentLevelSet!;
        var rooms = Ormit.Settings.MetaScene.SelectMany(neighbourhood => neighbourhood.Houses).SelectMany(house => house.Rooms);
        Assert.Equal("FirstHomes", set.ID);
        // Sequence equality, so the order of the rooms counts too.
        Assert.Equal(rooms.Select(room => room.ID), set.Levels.Select(room => room.ID));
    }
}
