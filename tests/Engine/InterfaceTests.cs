/*
 * Feeds presses, releases and typed text into the host's input queue and checks which button,
 * scroll view or text field answers, and where rectangles end up. xUnit builds a new instance for
 * each test case, so the canvas and the list of clicks start fresh. Box and Clickable set up
 * centred rectangles, and Click measures from the middle of the screen. Drag queues a press and a
 * release and then ticks, whereas tests that type have to tick for themselves before they look at
 * the result.
 */
namespace OrmitGames.Tests;

public sealed class InterfaceTests : HostTest
{
    readonly Canvas screen;
    readonly List<string> clicks = [];

    public InterfaceTests() => screen = SceneObject.Create("Screen").Add<Canvas>();

    static InputQueue Input => Host.Get<InputQueue>();

    [Fact]
    public void AnchoredChildrenFollowTheirParentAndTheirTransform()
    {
        // Half the parent is (200, 100), so an offset of (-10, -20) from its top right corner
        // gives (190, 80).
        var parent = Box(screen, 400, 200);
        var child = parent.AddChild("Child").Add(new UiRect { AnchorMin = Anchor.TopRight, AnchorMax = Anchor.TopRight, Position = new(-10, -20) });
        var filler = Box(parent, 0, 0).Stretch(10);
        AssertNear(new(190, 80, 0), child.Transform.Position);

        parent.Size = new(600, 400);
        AssertNear(new(290, 180, 0), child.Transform.Position);
        Assert.Equal(new(580, 380), filler.Area.Size);

        // A write to the transform has to flow back into the rectangle: the centre of a 600 by 400
        // parent is (-300, -200) from its top right corner.
        child.Transform.LocalPosition = default;
        Assert.Equal(new(-300, -200), child.Position);
    }

    [Fact]
    public void ACopyKeepsItsAnchorsAndAScreenIgnoresWhereItsParentStands()
    {
        var template = new SceneObject("Template").Add(new UiRect { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Position = new(0, -50) });
        var carrier = SceneObject.Create("Carrier");
        var copy = template.Instantiate(carrier.AddChild("Hud").Add<Canvas>());
        // The screen is 1080 by 1920, so 50 below the middle of its top edge is (540, 1870). The
        // carrier's shift and quarter turn must not show in that.
        carrier.Transform.SetPose(new(100, 5, -100), Quaternion.Euler(0, 90, 0));
        Tick();
        AssertNear(new(540, 1870, 0), new(copy.OnScreen!.Value.Center, 0), 0.01f);
    }

    [Fact]
    public void AClickGoesToTheTopmostButtonByOrderThenByTree()
    {
        var raised = Clickable("raised", screen).Add(new Canvas { Order = 1 });
        Clickable("first", screen);
        var second = Clickable("second", screen);
        Click();
        // Disabling the nested canvas takes its button out of the running, so the later sibling
        // wins. The zero scale below then removes that one too.
        raised.Enabled = false;
        Click();
        second.Transform.LocalScale = default;
        Click();
        Assert.Equal(["raised", "second", "first"], clicks);
    }

    /// <summary>
    /// A group with alpha 0, or one that does not block, lets the click through to the button
    /// below. One that blocks but is not interactable swallows it, so nobody hears it.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, "top")]
    [InlineData(0, true, true, "under")]
    [InlineData(1, false, true, "under")]
    [InlineData(1, true, false, null)]
    public void GroupsDecideWhoHearsAClick(float alpha, bool blocks, bool interactable, string? heard)
    {
        Clickable("under", screen);
        Clickable("top", Box(screen, 0, 0).Add(new UiGroup { Alpha = alpha, BlocksTouches = blocks, Interactable = interactable }));
        Click();
        Assert.Equal(heard, clicks.SingleOrDefault());
    }

    [Fact]
    public void LiftingElsewhereIsNoClickAndMasksCutTouches()
    {
        Clickable("round", Box(screen, 200, 200).Add(new Mask { Radius = 100 }));
        Drag(Screen.Center, Screen.Center + new Vector2(300, 0));
        Assert.Empty(clicks);
        // (90, 0) is within the mask's radius of 100, while (90, 90) is about 127 from the centre
        // and is cut off, although the square button reaches that far.
        Assert.True(Fingers.IsOverInterface(Screen.Center + new Vector2(90, 0)));
        Assert.False(Fingers.IsOverInterface(Screen.Center + new Vector2(90, 90)));
    }

    [Fact]
    public void AWorldCanvasIsTouchedWhereTheCameraSeesItAndUnderTheScreen()
    {
        // The camera shows 9.6 units over half the screen's 960 pixels, so a unit is 100 pixels.
        // The sign's button then covers x 0 to 200 and y 100 to 300 from the middle.
        var camera = SceneObject.Create("Camera").Add(new Camera { OrthographicSize = 9.6f });
        var sign = SceneObject.Create("Sign").Add(new Canvas { InWorld = true, Camera = camera });
        (sign.Transform.Position, sign.Transform.LocalScale) = (new(1, 2, 10), new(0.01f));
        Clickable("world", sign);
        Clickable("screen", screen).Rect.Position = new(0, 200);
        // Both buttons lie under the first click and the screen's wins. The second meets just the
        // sign, and the third misses it by 10 pixels.
        Click(new(50, 200));
        Click(new(190, 290));
        Click(new(210, 290));
        Assert.Equal(["screen", "world"], clicks);
    }

    [Fact]
    public void ScrollingCancelsTheClickAndStopsAtTheEnd()
    {
        var view = Box(screen, 400, 400);
        var row = Box(view, 400, 0).Add(new Row { Vertical = true, Hugs = true, Spacing = 10 });
        var scroll = view.Add(new ScrollView { Content = row.Rect });
        for (int i = 0; i < 5; i++) Clickable($"{i}", row);
        // Five buttons of 200 and four gaps of 10 make the row 1040 high, which leaves 640 to
        // scroll in a view of 400.
        row.Arrange();
        scroll.VerticalPosition = 1;
        Click(new(0, 100));

        // The drag of 800 starts on a button and overshoots the 640 available, so the view needs
        // time to settle at its end.
        Drag(Screen.Center + new Vector2(0, 100), Screen.Center + new Vector2(0, 900));
        Run(2);
        Assert.Equal(0, scroll.VerticalPosition, 0.001f);
        Click(new(0, -100));
        Assert.Equal(["0", "4"], clicks);
    }

    [Fact]
    public void TextWrapsShrinksAndKnowsItsLinks()
    {
        var label = Box(screen, 300, 120).Add(new Label { Text = "tidy up every single room of the house", Wraps = true, Shrinks = false });
        Assert.True(label.TextSize is { X: <= 300, Y: > 130 });
        label.Shrinks = true;
        Assert.True(label.TextSize is { X: <= 300, Y: <= 130 });

        label.Text = "read terms";
        var plain = label.TextSize;
        // Tags must take up no room, so the size stays the same. The link is then found right of
        // the centre, under the second word, and not left of it.
        label.Text = "<color=#FF0000>read</color> <link=\"https://example.org\">terms</link>";
        Assert.Equal(plain, label.TextSize);
        Assert.Equal("https://example.org", label.LinkAt(Screen.Center + new Vector2(plain.X * 0.3f, 0)));
        Assert.Null(label.LinkAt(Screen.Center - new Vector2(plain.X * 0.3f, 0)));
    }

    [Fact]
    public void AFieldTakesTheKeyboardUntilAPressElsewhere()
    {
        var box = Box(screen, 300, 100);
        box.Add(new TextField { Label = box.Add<Label>() }).Submitted += clicks.Add;
        Click();
        Input.Type("125");
        Input.PressKey(Key.Backspace);
        Tick(3);
        // The box is 100 high, so a press 500 above the middle leaves the field and submits its
        // text. The "9" typed afterwards must go nowhere.
        Click(new(0, 500));
        Input.Type("9");
        Tick();
        Assert.Equal(["12"], clicks);
        Assert.Equal("12", box.Need<TextField>().Text);
    }

    [Fact]
    public void TheCaretFollowsTheEndOfTheLastLine()
    {
        var box = Box(screen, 300, 200);
        var label = box.Add(new Label { FontSize = 40, Wraps = true, Align = Anchor.Left });
        var caret = Box(box, 4, 40).Add(new Image());
        box.Add(new TextField { Label = label, Caret = caret });
        Click();
        Input.Type("short");
        Tick();
        Assert.Equal(0, caret.Transform.LocalPosition.Y, 0.01f);
        float oneLine = caret.Transform.LocalPosition.X;

        Input.Type(" words wrap onto a second line");
        Tick();
        var atEnd = caret.Transform.LocalPosition;
        // A second line pushes the centred text up by half a line, so the last line sits at least
        // half the font size below the middle.
        Assert.True(atEnd.Y <= -label.FontSize / 2 && atEnd.X < box.Area.Max.X, $"The caret stands at {atEnd}.");
        Assert.NotEqual(oneLine, atEnd.X);
    }

    static UiRect Box(SceneElement parent, float width, float height) => parent.AddChild("Box").Add(new UiRect { Size = new(width, height) });

    static void Click(Vector2 fromMiddle = default) => Drag(Screen.Center + fromMiddle, Screen.Center + fromMiddle);

    static void Drag(Vector2 from, Vector2 to)
    {
        Input.Press(from);
        Input.Release(to);
        Tick(3);
    }

    Button Clickable(string name, SceneElement parent)
    {
        var button = Box(parent, 200, 200).Add<Button>();
        button.OnClick.Wire(() => clicks.Add(name));
        return button;
    }
}
