/*
 * Drives the town map by finger and wheel, checking where the camera may go and which layers of
 * the interface show. The constructor starts the game and enters the map. Eye and Layers are read
 * from the live scene, so a test can compare them before and after a movement. The camera, the
 * menu and the house cards depend on each other: dragging hides both layers, zooming in hides just
 * the cards, and the rooms panel stops camera input.
 */
using OrmitGames.Content;

namespace OrmitGames.Tests;

public sealed class MapCameraTests : MapTest
{
    static readonly Vector2 OpenGround = new(150, 700);

    public MapCameraTests()
    {
        Start();
        Game.EnterMap();
    }

    static Vector3 Eye => MapCamera.SideCam.Transform.Position;
    static (bool Menu, bool Cards) Layers => (Home.Object.IsActive, Ui.HouseTopUIContainer.Object.IsActive);

    [Fact]
    public void ADragHidesTheInterfaceAndCoastsToAStopEvenAfterTimeStoodStill()
    {
        Player.Press(OpenGround);
        // Moves the finger while no game time passes, so a speed reckoned from distance over time
        // must not spoil the later coasting.
        Clock.TimeScale = 0;
        Player.MoveBy(new(0, 20));
        Clock.TimeScale = 1;
        Player.Wait(1.5f);
        Assert.Equal((false, false), Layers);
        Player.MoveBy(new(80, 0), speed: 600);
        Player.Release();
        var released = Eye;
        Game.Run(1.5f);
        var rested = Eye;
        Game.Run(0.5f);
        Assert.InRange(Vector3.Distance(released, rested), 0.1f, 5);
        // Half a second more must not move the camera at all, and both layers are back once it
        // rests.
        Assert.Equal((rested, (true, true)), (Eye, Layers));
    }

    /// <summary>The lane's own view, and one narrower than the widest zoom, which lets the view pan past its rectangle.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWheelIsAWholePinchAndNoPanShowsMoreThanWasBuilt(bool isNarrow)
    {
        var view = MapView.TwoRows;
        if (isNarrow)
        {
            view = new(14, 30, new(0.6f, 4.4f));
            var streets = new StreetGrid([-18.5f, 1.5f, 21.5f], [-21, 21]) { View = view };
            var houses = new[] { (new Vector3(0, 0, 12), BlossomHouses.Bakery()), (new Vector3(0, 0, -8), BlossomHouses.Villa()) };
            // The replacement map has to be registered before the map is entered again, or the old
            // one would still be shown.
            Scenes.Register("Maps/lane", new TownPlan(streets, houses, [], Palette.Grass, Greenery.Fir) { WayOn = new(13.6f, 0, 25.7f) }.Build);
            Game.EnterMap();
        }
        var limits = view.Settings;
        foreach (var (notches, zoom, showsCards) in new[] { (12, limits.ZoomInOrthoSize, false), (-12, limits.ZoomOutOrthoSize, true) })
        {
            // Twelve notches reach the zoom limit in either direction; the cards show only at the
            // wide end.
            Host.Get<InputQueue>().TurnWheel(notches);
            Game.Run(1);
            Assert.Equal((zoom, (true, showsCards)), (MapCamera.Zoom, Layers));
            foreach (var way in new Vector2[] { new(1, 1), new(-1, -1) })
            {
                // Pushes the camera far beyond its limits, and the zoom call after it, with an
                // unchanged zoom, pulls it back inside.
                MapCamera.SideCam.Transform.Position += Camera.Main!.Transform.TransformDirection(new(way * 200, 0));
                MapCamera.UpdateOrthographicSize(zoom, isAnimated: false);
                Game.Tick();
                // Centre plus centre times (1, 1) is the top right corner of the screen, and times
                // (-1, -1) the bottom left. The ray through it is followed down to the ground.
                var ray = Camera.Main.ScreenToRay(Screen.Center + Screen.Center * way);
                ray.Meets(Vector3.Up, default, out float distance);
                // A view that overhangs its rectangle reaches as far as was built only at its widest.
                bool reachesTheEdge = zoom == limits.ZoomOutOrthoSize || !isNarrow;
                // The corner must lie within the built ground grown by 0.01. Where the edge can be
                // reached it must also lie outside the ground shrunk by 0.01, so the camera stops
                // neither short of the edge nor past it.
                Assert.True(view.Sees(ray.At(distance), 0.01f) && !(reachesTheEdge && view.Sees(ray.At(distance), -0.01f)));
            }
        }
    }

    [Fact]
    public void ALongPressOnAHouseIsNoTapAndTheRoomsPanelHoldsTheCamera()
    {
        // Held for 0.35 seconds, the press is too long for a tap, so no house card opens.
        Player.Hold(MapHouses[0].HouseClicker, 0.35f);
        Game.Run(1);
        Assert.False(Card.Object.IsActive);

        Player.Tap(Home.RoomsButton);
        Game.Run(1);
        Assert.Equal((false, (true, false)), (MapCamera.AllowInput, Layers));
        var cards = Home.RoomsContainer.GetAllInChildren<RoomUIHandler>();
        Assert.Equal(["Room_h0_r0: Play", "Room_h1_r0: Free"], cards.Select(card => $"{card.Name}: {Offers(card)}"));
        // The coins are set while the panel is open, so the second card must turn to its buy
        // button, and buying leads straight into the room.
        Purse.SetCurrency(300, isInstant: true);
        Player.Tap(cards[1].Offer.BuyButton);
        Game.WaitUntil(() => OpenRoom == "Study");
    }
}
