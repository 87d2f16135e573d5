/*
 * Builds the template of the map popup and of the button it shows for a neighbourhood. Popup
 * stacks the painted pieces in a scrolling content rect, puts an empty holder at each of the
 * road's stops, and hands pieces, holders and button template to MapPopup. Button assembles a pad,
 * number, padlock and pin, along with three sets of looks for its states. The sprites are static,
 * so copies share them.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The map: a road that winds up from the harbour into the clouds, with a button for each neighbourhood.</summary>
public static class MapScreen
{
    const float PadWidth = 170, PadHeight = 132;
    const string LockBody = "M-27-4H27V36H-27Z", Keyhole = "M-4 10A5 5 0 1 1 4 10L3 24H-3Z";
    const string Shackle = "M-20-4V-20A20 20 0 0 1 20-20V-4H11V-20A11 11 0 0 0-11-20V-4Z";
    /// <summary>
    /// The left leg still reaches the body at -4, but the right one ends at -28, so the lock looks
    /// sprung open.
    /// </summary>
    const string OpenShackle = "M-20-4V-28A20 20 0 0 1 20-28H11A11 11 0 0 0-11-28V-4Z";

    /// <summary>
    /// Disc is plain white so that each image can tint it, as the indicator does with Butter.
    /// </summary>
    static readonly Sprite Closed = Padlock(Shackle), Opened = Padlock(OpenShackle), Disc = Pad(Color.White, Color.White);
    static readonly Sprite LockFlash = Icons.Of((Shackle + LockBody, Color.White));
    static readonly ButtonConditionSet Visited = Look(Denim), Current = Look(Coral), Locked = Look(Steel);

    /// <summary>
    /// The white drop is larger than the red one over it, which leaves a white outline.
    /// </summary>
    static readonly Sprite Pin = Art.Sprite(120, 150, p => p
        .Motif(Motifs.Drop, 50, 62, 120, White, 180).Motif(Motifs.Drop, 50, 60, 100, Cherry, 180).Motif(Motifs.Heart, 50, 44, 38, White));

    public static MapPopup Popup()
    {
        var screen = Popups.Template("Map Popup");
        screen.AddCover(Grass);
        var window = screen.AddRect("Scroll View").Stretch().Add<Mask>().Add<BannerChecker>();
        // The content is stretched over the window, so its size counts only what goes beyond it.
        // That is why the screen's height is taken off the total.
        var content = window.AddRect("Content").Stretch();

        // From the top down, so that pins and roofs overlap the piece above.
        float top = MapArt.Harbour.Size.Y + MapArt.Stretches.Sum(stretch => stretch.Size.Y) + MapArt.Clouds.Size.Y;
        (content.Pivot, content.Size, content.Position) = (Anchor.Bottom, new(0, top - Screen.Height), Vector2.Zero);
        // The order matters, because each Lay call moves top down. With 300 + 5 * 860 + 560 = 5160
        // in all, the clouds are centred at 4600 + 280 = 4880, and the harbour brings top to 0.
        // The stretches are listed from the bottom up, hence the Reverse.
        List<MapPiece> pieces =
        [
            Lay(MapArt.Clouds).Add<FogMapPiece>(),
            .. MapArt.Stretches.Reverse().Select(Lay).Select(piece => piece.Add(new MapPiece
            {
                ButtonHolders = [.. MapArt.Stops.Select(stop => piece.AddRect("Holder").At(Anchor.Bottom, stop.X, stop.Y))],
            })),
            Lay(MapArt.Harbour).Add<MapPiece>(),
        ];

        screen.AddRibbon("Neighbourhoods", 740, Teal).At(Anchor.Top, -50, -110);
        screen.Add<FadePanelExtension>();
        var popup = screen.Add(new MapPopup
        {
            ScrollView = window.Add(new ScrollView { Content = content }),
            Content = content,
            AutoScrollerPivot = content.AddRect("Measure").At(Anchor.Bottom, 0, 0),
            ButtonPrefab = Button(),
            MapPieces = pieces,
        });
        // A method of the popup and not a lambda, since this is a template and each copy must
        // close itself.
        screen.AddCloseButton().At(Anchor.TopRight, -100, -110).Clicks(popup.Disappear);
        return popup;

        Image Lay(Sprite sprite)
        {
            top -= sprite.Size.Y;
            return content.AddImage(sprite, sprite.Size.X, sprite.Size.Y).At(Anchor.Bottom, 0, top + sprite.Size.Y / 2).Called("Piece");
        }
    }

    static NeighborhoodButton Button()
    {
        var button = new SceneObject("Neighbourhood").Add(new UiRect { Size = new(210, 190) }).Add<Button>();
        var indicator = button.AddPanel("Indicator", 0, 0).At(0, -20);
        indicator.AddIcon(Icons.Rays, 520, Lemon);
        indicator.AddImage(Disc, 260, 204, Butter);
        var stand = button.AddImage(Pad(White, Linen), 216, 166).At(0, -20).Called("Stand");
        // The bottom half sits 22 lower than the top, so its darker edge shows as the side of a
        // thick button.
        var bottom = button.AddImage(Visited.ButtonBottomSprite, PadWidth, PadHeight).At(0, -10);
        var top = button.AddImage(Visited.ButtonTopSprite, PadWidth, PadHeight).At(0, 12);
        // Each flash is a child of its half and moves with it. Alpha 0 hides them until an effect
        // raises it.
        Graphic[] flashes = [.. new[] { bottom, top }.Select(half => half.AddImage(Disc, PadWidth, PadHeight, White.WithAlpha(0)))];
        var number = top.AddCaption("", 76, Denim, 120).At(0, 4);
        var padlock = top.AddIcon(Closed, 96).At(0, 6);
        var pin = button.AddIcon(Pin, 150).At(0, 148);
        // All three start inactive, so a fresh copy shows only the stand, the pad and the number.
        foreach (var part in (Widget[])[indicator, padlock, pin]) part.Object.SetActive(false);
        return button.Add(new NeighborhoodButton
        {
            Indicator = indicator.Need<UiGroup>(),
            Pin = pin.Rect,
            UnlockSprite = Opened,
            Stand = stand,
            LockIcon = padlock,
            ButtonTop = top,
            ButtonBottom = bottom,
            NumberText = number,
            HitEffects = [.. flashes, padlock.AddIcon(LockFlash, 96, White.WithAlpha(0))],
            DefaultButtonConditionSet = Visited,
            CurrentButtonConditionSet = Current,
            LockedButtonConditionSet = Locked,
        });
    }

    static Sprite Padlock(string shackle) => Icons.Of((shackle, Silver), (LockBody, Mustard), (Keyhole, Cocoa));

    /// <summary>
    /// The bottom sprite is one dark colour, and the top has a lighter rim around the plain colour.
    /// </summary>
    static ButtonConditionSet Look(Color color) =>
        new(Pad(color.Darker(0.3f), color.Darker(0.3f)), Pad(color, color.Lighter(0.4f)), color.Darker(0.5f));

    /// <summary>
    /// The inner oval is 8 units less in both width and height, which leaves an even rim of 4.
    /// Equal colours give a plain disc.
    /// </summary>
    static Sprite Pad(Color face, Color rim) =>
        Art.Sprite(PadWidth, PadHeight, p => p.Oval(50, p.Height / 2, 99, p.Height - 1, rim).Oval(50, p.Height / 2, 91, p.Height - 9, face));
}
