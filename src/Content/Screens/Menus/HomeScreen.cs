/*
 * Builds the menu that frames the neighbourhood: progress bar, coin counter, settings, the map,
 * rooms and zoom buttons, the list of rooms and the house card. AddHomeMenu puts them under one
 * layer, hands them to a HomeMenu component, and wires the three main buttons last, since their
 * handlers are methods of that component.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The buttons and bars around the neighbourhood.</summary>
public static class HomeScreen
{
    const float BigButton = 170, BigRadius = 54;

    static readonly Sprite ZoomOut = Art.Sprite(100, 100, p => p
        .Path(Strokes.Circle(42, 42, 31) + "M30 42H54", White, 11).Path("M68 68L88 88", White, 16));

    public static HomeMenu AddHomeMenu(this SceneElement parent)
    {
        var screen = parent.AddMenuScreen("Home Menu");
        var layer = screen.AddPanel("Layer").Add<BannerChecker>();
        var progress = layer.AddNeighbourhoodBar().At(Anchor.Top, -62, -104);

        var zoomOut = layer.AddButton("Zoom out", Denim, 400, 116, ZoomOut).At(Anchor.Bottom, 0, 140);
        // The button starts both unclickable and, through its group, transparent, so showing it
        // takes a change to each.
        zoomOut.Interactable = false;
        zoomOut.Add(new UiGroup { Alpha = 0 });

        var map = layer.AddButton(Steel, BigButton, BigButton, BigRadius).At(Anchor.BottomRight, -135, 150).Called("Map");
        // The fill lies 10 inside the face, so its radius drops from 54 to 44 to keep the corners
        // parallel. At Fill 0 nothing shows, and higher values rise from the bottom.
        var mapFill = map.Face!.AddImage(null, 0, 0, Teal).Stretched(10);
        (mapFill.Radius, mapFill.FillFrom, mapFill.Fill) = (BigRadius - 10, Side.Bottom, 0);
        // Titled comes after the fill, as later children draw on top and the icon and caption
        // would otherwise be covered.
        map.Titled("Map", Icons.Map, Teal);

        var roomsPanel = layer.AddPanel("Rooms Panel");
        roomsPanel.Need<UiGroup>().Alpha = 0;
        // The titled card takes height before width, so it is 940 wide and holds the 860 wide
        // well.
        var list = roomsPanel.AddTitledCard("Rooms", Coral, 1340, 940).At(0, -10).AddWell(860, 1170).At(0, -45).AddScrollView(860, 1160);
        var rooms = layer.AddButton(Coral, BigButton, BigButton, BigRadius).At(Anchor.BottomLeft, 135, 150).Called("Rooms");
        rooms.Titled("Rooms", Icons.Rooms, Coral);

        layer.AddSettingsButton().At(Anchor.TopLeft, 104, -104);
        var menu = screen.Add(new HomeMenu
        {
            Panels = [layer.AddCoinCounter()],
            CanvasParent = layer.Object,
            CanvasGroupParent = layer.Need<UiGroup>(),
            RoomsButton = rooms,
            RoomsPanel = roomsPanel,
            RoomsContainer = list.Content!,
            RoomsCanvasGroup = roomsPanel.Need<UiGroup>(),
            ZoomOutButton = zoomOut,
            MapButton = map,
            MapFillImage = mapFill,
            MapSprites = [Plates.Candy(Steel, BigButton, BigRadius), Plates.Candy(Teal, BigButton, BigRadius)],
            MetaProgressBar = progress,
            HouseDetailedUIHandler = layer.AddHouseCard(),
            RoomPrefab = HouseCards.RoomCard(),
            WarningTextPrefab = Toast(),
        });
        rooms.Clicks(menu.RoomsButtonClicked);
        zoomOut.Clicks(menu.ZoomOutButtonClicked);
        map.Clicks(menu.MapButtonClicked);
        return menu;
    }

    static MetaProgressBarHandler AddNeighbourhoodBar(this SceneElement parent)
    {
        var bar = parent.AddBar(400, 60);
        var badge = bar.AddImage(Plates.Candy(Cream, 96, 48), 96, 96).At(Anchor.Left, -16, 2);
        return bar.Add(new MetaProgressBarHandler { FillImage = bar.Fill, IconImage = badge.AddIcon(LoadingArt.Cottage, 84) });
    }

    /// <summary>
    /// Made for buttons of BigButton size: the caption gets 170 - 20 = 150 of width whatever the
    /// button measures. The button must have a face.
    /// </summary>
    static void Titled(this Button button, string title, Sprite icon, Color color)
    {
        button.Face!.AddIcon(icon, 90).At(0, 22);
        button.Face!.AddCaption(title, 38, color, BigButton - 20).At(0, -50);
    }

    /// <summary>
    /// The ink has alpha 0, so a copy's letters stay clear until their colour is changed.
    /// </summary>
    static Label Toast() => new SceneObject("Toast").Add(new UiRect { Size = new(240, 110) })
        .Add(new Label { Text = "Tidy every\nhouse first!", FontSize = 42, Color = Ink.WithAlpha(0), Outline = 0.14f, OutlineColor = White });
}
