/*
 * Builds the topmost pointer picture and gives a FingerController its two hand sprites, its images
 * and two corner markers that tell it where the screen ends.
 */
namespace OrmitGames.Content;

public static class HandCursor
{
    static readonly Sprite Fingertip = Art.Sprite(130, 130, p => p
        .Circle(50, 50, 48, Palette.Ink).Circle(50, 50, 43, Palette.White).Circle(50, 50, 26, Palette.Coral));

    public static FingerController AddHandCursor(this SceneElement parent)
    {
        var screen = parent.AddScreen("Hand Cursor", CanvasOrder.Cursor);
        // Initialisers run in written order, so the shadow is added before the hand and lies under
        // it.
        return screen.Add(new FingerController
        {
            HandSprites = [PointingHand.Sprite, Fingertip],
            ShadowImage = screen.AddImage(null, 0, 0, Palette.Charcoal),
            HandImage = screen.AddImage(null, 0, 0),
            ScreenPosBottomLeft = screen.AddRect("Bottom Left").At(Anchor.BottomLeft, 0, 0).Transform,
            ScreenPosTopRight = screen.AddRect("Top Right").At(Anchor.TopRight, 0, 0).Transform,
        });
    }
}
