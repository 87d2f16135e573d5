/*
 * Plays the map and its rooms as one loop: a won room pays rent, coins or an advert open the next
 * house, and two tidy houses lead to a second pass. Each test calls Start first, because the
 * helpers from MapTest look things up in the running game. Progress is either played for or
 * written to the save; the map is then entered again, or the game restarted, to see what it makes
 * of that save. Attic is house 0 and Study house 1.
 */
using OrmitGames.Framework.Local;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class MapLoopTests : MapTest
{
    [Fact]
    public void ATidyRoomPaysForTheNextHouseAndAllOfItSurvivesARestart()
    {
        Start();
        Game.Settle();
        var play = new Playthrough(Game, new("Attic", "TidyDrawer", IsFirst: true));
        play.Start();
        play.Win();
        Game.LeaveWonPanel();
        Player.TapWhenReady(Menu<GameWonMenu>().NextButton);

        Game.WaitUntil(() => Scenes.Find<UIHandler>() is not null && Card.Object.IsActive);
        // The card starts on the tidied Attic, and only then does the map carry it on to Study,
        // within two seconds.
        Assert.Equal((0, "Upgrade"), (Card.HouseIndex, Offers(Card)));
        Game.WaitUntil(() => Card.HouseIndex == 1, limit: 2);
        Game.Run(0.1f);
        Assert.True(Vector2.Distance(Screen.Center, Camera.Main!.WorldToScreen(MapHouses[1].CameraRef.Position).XY) < 1);
        Assert.Equal("Free", Offers(Card));

        long before = GameDriver.Coins;
        Game.Run(6);
        // Two payments of 34 fall within the six seconds. The rate is still 34 after the restart
        // below, when Study is open but untidy, so opening a house adds no rent by itself.
        Assert.Equal(2 * 34, GameDriver.Coins - before);

        Game.WaitUntil(() => Offers(Card) == "Buy");
        before = GameDriver.Coins;
        Player.Tap(Card.Offer.BuyButton);
        Assert.Equal((before - 300, ""), (GameDriver.Coins, Offers(TopCard(1))));
        Assert.True(MapHouses[1].NearParticleObject.IsActive);
        Game.WaitUntil(() => OpenRoom == "Study");
        Game.Settle();

        Player.TapWhenReady(Scenes.Find<LoadMetaSceneButton>()!);
        Game.Settle();
        Assert.Equal((1, "Play"), (Card.HouseIndex, Offers(Card)));

        Game.Restart();
        Game.Settle();
        Assert.Equal((1, "Play", 34), (Card.HouseIndex, Offers(Card), IncomeHandler.Instance.CurrentMoneyRate));
        Player.Tap(Card.PlayButton);
        Game.WaitUntil(() => OpenRoom == "Study");
    }

    [Fact]
    public void AnAdvertUnlocksAHouseOnlyWhenItIsWatchedToItsEnd()
    {
        Start();
        Game.EnterMap();
        Game.Run(2);
        Player.Tap(TopCard(1).Offer.FreeButton);
        Game.Run(1);
        Player.Tap(Scenes.Find<AdvertPlaceholder>()!.CloseButton);
        Game.Run(3);
        Assert.Equal("Free", Offers(TopCard(1)));
        Assert.False(HouseUnlocks.IsUnlocked(1));

        Player.Tap(TopCard(1).Offer.FreeButton);
        // The advert is left running for four seconds here, against one second for the attempt
        // above that was closed early and unlocked nothing.
        Game.Run(4);
        Player.Tap(Scenes.Find<AdvertPlaceholder>()!.ContinueButton);
        Game.WaitUntil(() => MapHouses[1].FarParticleObject.IsActive, limit: 1);
        Game.WaitUntil(() => OpenRoom == "Study");
        Assert.True(SaveService.Has("lane.0.houseUnlocked.Study"));
    }

    [Fact]
    public void ByConditionAHouseOpensOnceTheOneBeforeIsTidy()
    {
        Start("""{ "HouseUnlockCondition": 1 }""");
        Game.EnterMap();
        // 5000 is far above the 300 that Study costs in the first test, so a lack of coins cannot
        // be why it stays locked.
        Purse.SetCurrency(5000, isInstant: true);
        Player.Tap(MapHouses[1].HouseClicker);
        Game.Run(1);
        Assert.Equal(("Locked", "Locked", 1), (Offers(TopCard(1)), Offers(Card), Card.Thumbnail.Thumbnail.Greyness));

        MarkTidy("Attic");
        // MarkTidy writes only to the save, so the map is entered again to take it up; Study is
        // then open without a purchase.
        Game.EnterMap();
        Assert.Equal((1, "Play"), (Card.HouseIndex, Offers(Card)));
        Assert.True(SaveService.Has("lane.0.houseUnlocked.Study"));
    }

    [Fact]
    public void AFinishedNeighbourhoodLeadsIntoARecolouredPassWithItsOwnPricesAndProgress()
    {
        Start();
        Game.EnterMap();
        Assert.False(SaveService.Has("lane.0.Customization.Attic"));
        MarkTidy("Attic");
        MarkTidy("Study");
        MetaSystem.CameraHandler.CurrentHouseIndex = 1;
        Game.EnterMap();
        Player.TapWhenReady(Menu<NeighbourhoodCompletedMenu>().NextButton);
        Game.WaitUntil(() => OpenRoom == "Attic");
        Game.Settle();
        // Attic's drawer was marked done under lane.0, while the second pass keeps its progress
        // under lane.1, so the same room starts untidy.
        Assert.False(GameDriver.FindMiniGame("TidyDrawer").IsCompleted);

        Game.Restart();
        Game.Settle();
        // Study costs 900 on this pass against 300 on the first.
        Assert.Equal(("$900", 0), (TopCard(1).Offer.PriceTexts[0].Text, TopCard(0).ProgressBarHandler.CurrentProgress));
        Assert.True(Home.IsMapClickable);
        var roofs = Roofs();
        Assert.Equal(Content.ColourSchemes.ColorOf((GroupTags)SaveService.Get("lane.1.Customization.Study", -1), HousePartTags.ROOF), roofs[1]);

        Game.Run(1);
        // The map is loaded once more to show that the roofs keep their colours instead of being
        // given new ones on each load.
        Ormit.GetService<SceneService>().LoadMetaScene(withGameScene: true);
        Game.Settle();
        Assert.Equal(roofs, Roofs());

        static List<Color> Roofs() => [.. MapHouses.Select(house => house.Transform.Find("ROOF")!.Need<MeshView>().MaterialAt(0).Color)];
    }

    [Fact]
    public void ADamagedOrSmallPhotographGivesWayToTheThumbnailAndAStaleFocusCountsAsNone()
    {
        Start();
        Game.EnterMap();
        using Texture whole = new(256, 256), small = new(255, 300);
        // The second file is the good picture without its last 40 bytes. The third is one pixel
        // too narrow, although it is taller than the good one.
        foreach (var (file, isUsed) in new[] { (whole.ToPng(), true), (whole.ToPng()[..^40], false), (small.ToPng(), false) })
        {
            File.WriteAllBytes(RenderTextureHandler.ThumbnailPath("lane.0.Attic"), file);
            Ui.HouseIndexChanged(0);
            Assert.Equal((isUsed, !isUsed), (Card.Thumbnail.Photo.Texture is not null, Card.Thumbnail.Thumbnail.Enabled));
        }

        // With two houses the valid indices are 0 and 1, so 2 points past the end.
        MetaSystem.CameraHandler.CurrentHouseIndex = 2;
        Game.EnterMap();
        Assert.True(MapCamera.AllowInput && !Card.Object.IsActive);
    }
}
