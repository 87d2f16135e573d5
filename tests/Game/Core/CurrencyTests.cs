/*
 * Tests the coin balance together with the counter that shows it. Start builds a fresh host and
 * screen and records each visible change in a shared list, while Counter adds a panel that can
 * receive flying coins. The balance itself changes at once, but the text and the announcements
 * follow as a count runs or pieces land. The tests therefore advance time between adding coins and
 * comparing the stored, shown and announced amounts.
 */
using System.Globalization;
using OrmitGames.Content;
using OrmitGames.OrmitFlow;

namespace OrmitGames.Tests;

public sealed class CurrencyTests : HostTest
{
    readonly List<double> announced = [];
    OrmitCurrency coins = null!;
    Canvas screen = null!;

    public CurrencyTests() => Start();

    [Fact]
    public void TheBalanceStopsAtZeroAnnouncesTheRealChangeAndIsSaved()
    {
        var counter = Counter();
        coins.SetCurrency(100, isInstant: true);
        // Taking 250 from 100 stops at 0, so the announced change is -100 and not the -250 that
        // was asked for.
        Assert.Equal(0, coins.AddCurrency(-250, isInstant: true));
        coins.AddCurrency(30, isInstant: true);
        Assert.Equal([100, -100, 30], announced);
        Assert.Equal("30", counter.CurrencyText.Text);

        Start();
        Assert.Equal(30, coins.Currency);
    }

    [Fact]
    public void ACountThatIsInterruptedLosesNothing()
    {
        coins.Currency = 200;
        var text = Counter().CurrencyText;
        coins.AddCurrency(100, isInstant: false);
        Run(0.5f);
        // Half a second into the count from 200 to 300 the text should stand near 250. The range
        // allows for frame steps.
        Assert.InRange(int.Parse(text.Text), 245, 255);
        coins.AddCurrency(50, isInstant: false);
        // A new gain closes the running count at its target, 300, before counting on to 350.
        // Otherwise part of the first hundred would go missing from the text.
        Assert.InRange(int.Parse(text.Text), 300, 302);
        Run(1.1f);
        Assert.Equal("350", text.Text);
    }

    /// <summary>
    /// Asking for 0 pieces leaves the number to the code: 100 gives 10 pieces and 1000 gives 50.
    /// Uneven amounts put the remainder in some pieces, so 150 in 20 has a largest piece of 8, and
    /// 10.5 is floored to 10 and split as 4, 3 and 3.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 10, 10)]
    [InlineData(5, 0, 1, 5)]
    [InlineData(1000, 0, 50, 20)]
    [InlineData(150, 20, 20, 8)]
    [InlineData(10.5, 3, 3, 4)]
    public void PiecesCarryTheWholeAmountAndCompleteBeforeTheLastIsCounted(double amount, uint asked, int pieces, double largest)
    {
        Counter();
        List<int> landedAtCompletion = [];
        coins.AddCurrency(amount, Vector2.Zero, () => landedAtCompletion.Add(announced.Count), asked);
        Assert.Equal(amount, coins.Currency);
        Run(3);
        // One entry shows that the callback ran once, and its value that the last piece had not
        // yet been announced at that moment.
        Assert.Equal([pieces - 1], landedAtCompletion);
        Assert.Equal((pieces, largest, Math.Floor(amount)), (announced.Count, announced.Max(), announced.Sum()));
        Assert.Empty(screen.GetAllInChildren<OrmitFlowPiece>());
    }

    [Fact]
    public void WithNobodyToFlyTheCoinsTheGainIsStoredAndCompletesAtOnce()
    {
        bool completed = false;
        // No counter was made in this test, so there is nothing to fly to, and completion must not
        // wait for a landing.
        coins.AddCurrency(30, Vector2.Zero, () => completed = true);
        Assert.Equal((true, 30), (completed, coins.Currency));
        Assert.Empty(announced);
    }

    [Theory]
    [InlineData("appears again")]
    [InlineData("goes and comes back")]
    [InlineData("is switched off and on")]
    [InlineData("gets company")]
    [InlineData("hands over")]
    public void CoinsInFlightAreCountedOnceWhenTheCounter(string happening)
    {
        var counter = Counter();
        bool completed = false;
        coins.AddCurrency(200, Vector2.Zero, () => completed = true, 20);
        // Stopping after five of the twenty pieces leaves the others in the air when the counter
        // is disturbed.
        RunUntil(() => announced.Count >= 5);

        var other = happening is "gets company" or "hands over" ? Counter() : null;
        if (happening is "goes and comes back" or "hands over") counter.Disappear();
        if (happening is "is switched off and on") counter.SetActive(false);
        counter.SetActive(true);
        if (happening is "appears again" or "goes and comes back") counter.Appear();
        coins.AddCurrency(40, Vector2.Zero);
        Run(3);

        Assert.True(completed);
        Assert.Equal("240", (other ?? counter).CurrencyText.Text);
        // Coins lost in flight would bring the sum below 200 + 40, and coins counted by two panels
        // would bring it above.
        Assert.Equal(240, announced.Sum());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 500)]
    public void KeyAPaysOnlyInADebugRun(bool debug, double paid)
    {
        Start(debug);
        Counter();
        Host.Get<InputQueue>().PressKey(Key.A);
        Tick(2);
        Assert.Equal(paid, coins.Currency);
    }

    [Theory]
    [InlineData(1234, true, "", "1,234")]
    [InlineData(1234, false, "", "1234")]
    [InlineData(0, false, "x{0}", "x0")]
    public void AmountsAreFormatted(double amount, bool grouped, string special, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // The invariant culture fixes the comma as group separator, so "1,234" does not depend on
        // the machine's settings.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        string text = new CurrencyScriptable { WillFormat = grouped, SpecialFormat = special }.Format(amount);
        CultureInfo.CurrentCulture = culture;
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// Can be called again within a test to act as a restart: saved data is read back and the new
    /// currency object is subscribed to. The announced list is not cleared, so earlier entries stay
    /// in it.
    /// </summary>
    void Start(bool debug = false)
    {
        Restart(settings => settings with { Debug = debug });
        Assets.Register(OrmitSettings.AssetName, () => GameSettings.For([]));
        screen = SceneObject.Create("Screen").Add<Canvas>();
        screen.Add<PanelService>();
        coins = screen.Add<CurrencyService>().GetCurrency(0)!;
        coins.OnVisibleCurrencyUpdate += (delta, _) => announced.Add(delta);
    }

    CurrencyPanelHandler Counter()
    {
        var counter = screen.AddCoinCounter();
        counter.Appear();
        Tick(2);
        return counter;
    }
}
