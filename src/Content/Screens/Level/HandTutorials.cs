/*
 * Builds the tutorial templates and hands them to one TutorialService. Caption makes the panel
 * with its text area and adds the tutorial component to it; Hand calls Caption first and then adds
 * the hand and its shadow; HoldingHand goes one step further and puts a ripple beneath both.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The templates of the teaching hands and captions.</summary>
public static class HandTutorials
{
    /// <summary>Reaches well beyond its rectangle, so that it shows around the finger that presses on it.</summary>
    static readonly Sprite Ripple = new(60, 60, canvas =>
    {
        // The widest ring ends at 72 + 10 = 82 from the centre, which is 52 outside the rectangle,
        // so the bleed of 56 has to stay above that.
        canvas.Solid(Strokes.Circle(30, 30, 72), White.WithAlpha(0.45f));
        canvas.Stroke(Strokes.Circle(30, 30, 72), White, 20);
        canvas.Stroke(Strokes.Circle(30, 30, 72), Coral, 10);
    })
    { Bleed = 56 };

    /// <summary>For the scene that is never unloaded.</summary>
    public static TutorialService AddTutorials(this SceneElement root) => root.AddScreen("Tutorials", CanvasOrder.Tutorials).Add(new TutorialService
    {
        HandTutorialPrefabs =
        [
            Hand(new TapHandTutorial()),
            Hand(new SlideHandTutorial()),
            Hand(new EightSlideHandTutorial { Figure = moment => new(210 * MathF.Sin(moment * MathF.Tau), 95 * MathF.Sin(2 * moment * MathF.Tau)) }),
            HoldingHand(),
            Caption(new HeaderTextTutorial()),
            Caption(new TextTutorial()),
        ],
    });

    static TapAndHoldHandTutorial HoldingHand()
    {
        var circle = new SceneObject("Circle").Add(new Image { Sprite = Ripple }).Sized(0, 0);
        var tutorial = Hand(new TapAndHoldHandTutorial { CircleImage = circle });
        // The container exists only once Hand has run, so the circle joins it afterwards, and
        // index 0 moves it under the shadow and the hand.
        tutorial.HandContainer.AddChild(circle.Object).Transform.SiblingIndex = 0;
        return tutorial;
    }

    static T Hand<T>(T tutorial) where T : BaseHandTutorial
    {
        // Caption has to come first, since it attaches the tutorial to the panel that the hand
        // container is then added to. The zero alpha hides the whole group at the start.
        Caption(tutorial).Need<UiGroup>().Alpha = 0;
        tutorial.HandContainer = tutorial.AddRect("Hand Container");
        tutorial.ShadowImage = tutorial.HandContainer.AddImage(PointingHand.Shadow, 0, 0).At(-10, -10).Called("Shadow");
        tutorial.HandImage = tutorial.HandContainer.AddImage(PointingHand.Sprite, 0, 0).Called("Hand");
        return tutorial;
    }

    static T Caption<T>(T tutorial) where T : BaseHandTutorial
    {
        var panel = new SceneObject(typeof(T).Name).Add<UiGroup>().Sized(0, 0);
        tutorial.TextArea = panel.AddImage(Plates.Card(White, 40), 0, 0).Called("Caption");
        tutorial.TextMesh = tutorial.TextArea.AddParagraph("", 720, 400, 58);
        tutorial.TextArea.Object.SetActive(false);
        return panel.Add(tutorial);
    }
}
