/*
 * Pins down the small helpers the game uses for text, random picks, lists, angles, colours,
 * textures and baked animations. The tests are independent of each other and concentrate on edges
 * such as rounding, empty results, unknown items and clipping. Where a result depends on the
 * culture, the test sets one before it formats. The animation test alone needs game time to pass.
 */
using System.Globalization;

namespace OrmitGames.Tests;

public sealed class ExtensionTests : HostTest
{
    /// <summary>
    /// The first result keeps three digits and the second two decimals, so 123,400 becomes 123k and
    /// 123.40k. The unit is chosen before rounding, which is why 999,999 gives 1000k and not 1.00m.
    /// Negative amounts are not abbreviated.
    /// </summary>
    [Theory]
    [InlineData("en-US", 999, "999", "999")]
    [InlineData("en-US", 1000, "1.00k", "1.00k")]
    [InlineData("en-US", 12_300, "12.3k", "12.30k")]
    [InlineData("en-US", 123_400, "123k", "123.40k")]
    [InlineData("en-US", 999_999, "1000k", "1000.00k")]
    [InlineData("en-US", 1_000_000, "1.00m", "1.00m")]
    [InlineData("en-US", 1_000_000_000, "1.00b", "1.00b")]
    [InlineData("en-US", -5000, "-5,000", "-5000")]
    [InlineData("de-DE", 12_300, "12,3k", "12,30k")]
    [InlineData("de-DE", 123_400, "123k", "123,40k")]
    [InlineData("de-DE", -5000, "-5.000", "-5000")]
    public void AmountsAreAbbreviatedInThePlayersCulture(string culture, int amount, string cut, string whole)
    {
        CultureInfo.CurrentCulture = new(culture);
        Assert.Equal((cut, whole), (((double)amount).AbbrivateNum(), amount.AbbrivateNum()));
    }

    [Fact]
    public void TextsComeOutRightAtTheirEdges()
    {
        CultureInfo.CurrentCulture = new("en-US");
        // The largest ulong is about 18.4 times ten to the eighteenth. The other two values show
        // rounding to the nearest integer, since cutting would turn -2.6 into -2.
        Assert.Equal(("18.4aa", "0", "-3"), (ulong.MaxValue.AbbrivateNum(), 0.4.ToIntString(), (-2.6).ToIntString()));
        // 11 and 113 take "th" although they end in 1 and 3, whereas 101 follows its last digit.
        Assert.Equal(["0th", "1st", "11th", "22nd", "101st", "113th"], new[] { 0, 1, 11, 22, 101, 113 }.Select(IntegerExtensions.GetOrderText));
        var span = new TimeSpan(1, 3, 20, 0);
        Assert.Equal(("1d 3hr", "1d 3h", "1 day"), (span.TimeFormat(), span.TimeFormat(isShort: true), span.TimeFormatSingleElement()));
        // 3725 seconds are 62 minutes and 5 seconds. The colon form neither carries minutes into
        // hours nor pads the seconds.
        Assert.Equal(("62:5", "-5sec"), (TimeSpan.FromSeconds(3725).ShortTimeFormatColon(), TimeSpan.FromSeconds(-5).TimeFormat()));
        // Only the last character is compared because the symbol may have letters before the
        // dollar sign. An unknown code comes back unchanged.
        Assert.Equal(("$", "QQQ"), ("usd".ToCurrencySymbol()[^1..], "QQQ".ToCurrencySymbol()));
        Assert.Equal("{\n  \"a: \\\",\": [\n    1,\n    2\n  ]\n}", """{"a: \",": [1, 2]}""".FormatJson().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void PicksFollowTheirWeightsAndDrawNothingFromNothing()
    {
        int[] weights = [0, 0, 5];
        var picks = Enumerable.Range(0, 600).Select(_ => weights.GetPriorityRandomIndex()).ToList();
        // The range is centred on 100 of 600, so the first index is expected about once in six
        // picks although its weight is 0. The second index, with the same weight, never comes up.
        Assert.InRange(picks.Count(pick => pick == 0), 70, 130);
        Assert.DoesNotContain(1, picks);

        Restart();
        Assert.Equal(0, weights.GetRandom(weight => weight > 5));
        new[] { 1 }.Shuffle();
        // Neither a filter that matches nothing nor a list of one may use up a random number, so
        // the next draw must still be the first of seed 0.
        Assert.Equal(new Random(0).NextSingle(), Chance.Value);
    }

    [Fact]
    public void NeighboursInAList()
    {
        string[] list = ["a", "b", "c"];
        // Without looping, the end of the list gives null. An unknown item gives null going
        // forwards but the last item going backwards.
        Assert.Equal(("b", null, "a", null), (list.GetNext("a"), list.GetNext("c"), list.GetNext("c", loop: true), list.GetNext("x")));
        Assert.Equal(("a", null, "c", "c"), (list.GetPrevious("b"), list.GetPrevious("a"), list.GetPrevious("a", loop: true), list.GetPrevious("x")));
    }

    /// <summary>
    /// Callers cannot rely on a single range: straight down is 270, yet down to the right is -45.
    /// The zero vector gives 180.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 90)]
    [InlineData(0, -1, 270)]
    [InlineData(1, -1, -45)]
    [InlineData(0, 0, 180)]
    public void DirectionsHaveTheirAngles(float x, float y, float angle) => Assert.Equal(angle, new Vector2(x, y).ToAngle(), 1e-3);

    [Fact]
    public void HuesMixTheShortWayAndColoursSurviveTheRoundTrip()
    {
        // Halfway from hue 0.9 to 0.1 the short way crosses 1, which is the same hue as 0. The
        // long way would end at 0.5, or 180 degrees.
        Assert.Equal(0, Maths.DeltaAngle(0, ColorHSV.Lerp(new ColorHSV(0.9f, 1, 1), new ColorHSV(0.1f, 1, 1), 0.5f).h * 360), 1e-3);
        foreach (var color in new[] { FlatUIColors.Carrot, FlatUIColors.Emerald, FlatUIColors.Amethyst, Color.White })
        {
            Color back = new ColorHSV(color);
            AssertNear(new(color.R, color.G, color.B), new(back.R, back.G, back.B));
        }
    }

    [Fact]
    public void AWatermarkIsPlacedFromTheBottomLeftAndClipped()
    {
        using var background = Texture.Painted(4, 4, canvas => canvas.Clear(Color.Black));
        using var mark = Texture.Painted(2, 2, canvas => canvas.Clear(Color.White));
        background.AddWatermark(mark, 3, 0);
        Vector2[] spots = [new(0.9f, 0.1f), new(0.9f, 0.9f), new(0.6f, 0.1f)];
        // Placed at column 3 of a 4 by 4 texture, the mark keeps only its left column, on the two
        // bottom rows. The samples fall on pixels (3, 0), (3, 3) and (2, 0), and only the first is
        // covered.
        Assert.Equal([Color.White, Color.Black, Color.Black], spots.Select(background.Sample));

        // Half see-through: the colour goes halfway, and so does the alpha.
        using var faint = Texture.Painted(2, 2, canvas => canvas.Clear(new Color(1, 0, 0, 0.5f)));
        background.AddWatermark(faint, 0, 0);
        var blended = background.Sample(new(0.1f, 0.1f));
        // Alpha moves from 1 halfway towards the mark's 0.5 and ends at 0.75. The tolerance
        // absorbs rounding in the stored pixels.
        Assert.Equal([0.5f, 0, 0, 0.75f], new[] { blended.R, blended.G, blended.B, blended.A }, (a, b) => MathF.Abs(a - b) < 0.02f);
    }

    [Fact]
    public void ABakedAnimationFinishesIntoTheNext()
    {
        var model = new SceneObject("Model");
        model.Add(new MeshView { Mesh = new([], []) });
        AnimAnimationHandler wave = new(new("Wave", new(2, (_, _) => { }), model, 30), new AnimTransaction(0.5f, "Idle", AnimTransactionType.Finish));
        AnimAnimationHandler idle = new(new("Idle", new(1, (_, _) => { }), model, 60));
        var actor = model.Instantiate();
        Anim.Subscribe(new() { Animations = [wave, idle] }, actor.Transform);

        // Wave lasts 2 seconds and its transition another 0.5, so at 2.4 the last Wave mesh is
        // still held, and at 2.7 Idle has taken over.
        Run(2.4f);
        Assert.Same(wave.GeneratedMeshes[^1], actor.Need<MeshView>().Mesh);
        Run(0.3f);
        Assert.Contains(actor.Need<MeshView>().Mesh, idle.GeneratedMeshes);
        // One second at 60 steps gives 61 meshes, because both the start and the end are baked.
        Assert.Equal(61, idle.GeneratedMeshes.Length);
    }
}
