using OrmitGames.Content;

namespace OrmitGames.Tests;

public sealed class LaunchTests : HostTest
{
    [Fact]
    public void ANewPlayerGoesFromTheLoadingScreenIntoTheFirstMiniGame()
    {
        Launch.Start(Host.Current);
        Assert.NotNull(Scenes.FindOpen(LoadingScene.Path));

        RunUntil(() => Scenes.FindOpen(LoadingScene.Path) is null && !Ormit.GetService<PanelService>().IsVisible<LoadingPanel>(), limit: 3);
        Assert.True(Ormit.GetService<GameService>().IsGamePlaying);
        Assert.True(Ormit.GetService<LevelService>().CurrentLevelHandler?.CurrentMiniGame?.IsStarted);
    }
}
