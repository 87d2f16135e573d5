/*
 * Lays out one offer: a selection frame, a card, and a well that holds the picture and acts as the
 * preview button. The constructor makes these, and the caller then adds the buttons its offer
 * needs and attaches its own component to Root.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The card that upgrades and the market both offer things on: a picture to preview, with a button under it.</summary>
sealed class OfferCard
{
    /// <summary>
    /// The well spans y from -78 to 194 and the button from -198 to -94, so 16 separates them.
    /// Changing one size means checking the others.
    /// </summary>
    const float Width = 310, Height = 440, ButtonWidth = 262, ButtonHeight = 104, ButtonY = -146, PictureY = 58;

    readonly Image card;

    /// <summary>A template.</summary>
    public OfferCard()
    {
        Root = new SceneObject("Offer").Add(new UiRect { Size = new(Width, Height) });
        // Added before the card, so only its rim shows, 14 at either side.
        Frame = Root.AddImage(Plates.Candy(Mustard, 160, 58), Width + 28, Height + 34).At(0, -2).Called("Selected");
        card = Root.AddCard(Width, Height, radius: 46);
        Well = card.AddWell(ButtonWidth, ButtonWidth + 10, Ice).At(0, PictureY).Called("Preview");
        Preview = Well.Add(new Button { Image = Well, Face = Well.Transform }).Clicks();
        Picture = Well.AddIcon(null, ButtonWidth - 30);
    }

    public UiRect Root { get; }
    public Image Frame { get; }
    public Image Well { get; }
    public Image Picture { get; }
    public DefaultButton Preview { get; }

    /// <summary>
    /// The buttons all land on the same spot, so the code that uses the card must show one at a
    /// time.
    /// </summary>
    public DefaultButton AddButton(string text, Color color, Sprite? icon = null) =>
        card.AddButton(text, color, ButtonWidth, ButtonHeight, icon).At(0, ButtonY).Clicks();

    public DefaultButton AddBlankButton(Color color) => card.AddButton(color, ButtonWidth, ButtonHeight).At(0, ButtonY).Clicks();

    public DefaultButton AddInUseButton() => AddButton("In use", Steel, Icons.Tick);

    public DefaultButton AddUseButton() => AddButton("Use", Denim);

    /// <summary>A face for a blank button, which can be faded or swapped for another.</summary>
    public static UiGroup AddFace(DefaultButton button, Sprite icon, string text, Color color)
    {
        // Faces have the button's full size and lie on top of one another.
        var face = button.Button.Face!.AddPanel(text, ButtonWidth, ButtonHeight);
        face.AddIcon(icon, 62).At(-78, 0);
        face.AddCaption(text, 46, color, 150).At(34, 1);
        return face.Need<UiGroup>();
    }
}
