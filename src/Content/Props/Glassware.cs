using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A pub's glasses. Each stands with the middle of its foot on the origin.</summary>
public static class Glassware
{
    /// <summary>The tulip's height, from the foot to the rim, and its foot's radius.</summary>
    public const float TulipHeight = 0.16f, TulipFoot = 0.03f;

    /// <summary>The film on a tulip that has not been washed: cloudy, with rings of dried foam and smudges of fingers.</summary>
    public static Coat Grime => Art.Paint(nameof(Grime), 2.4f, p => p
        .Fill(Stone.Mix(Cocoa, 0.25f).WithAlpha(0.62f))
        .Repeat(3, i => p.Path($"M0 {10 + i * 9}Q25 {6 + i * 11} 50 {11 + i * 8}T100 {9 + i * 9}", White.WithAlpha(0.7f), 2.2f - i * 0.5f))
        .Repeat(9, i => p.Oval(8 + i * 11 + 4 * Shape.Scatter(i), 24 + 14 * Shape.Scatter(i, 3), 8, 10, Cocoa.Mix(Slate, 0.3f).WithAlpha(0.45f)))
        .Repeat(14, i => p.Circle(5 + i * 7 + 3 * Shape.Scatter(i, 5), 30 + 10 * Shape.Scatter(i, 11), 1.2f, Cocoa.WithAlpha(0.4f))), 128);

    /// <summary>A stemmed tulip of clear glass, for beer.</summary>
    public static void Tulip(Shape s) => s.Turn(default, Ice.Glass, TulipProfile);

    /// <summary>The tulip's outline, up its outside and down its inside, to turn it in another coat.</summary>
    public static readonly Knot[] TulipProfile =
    [
        (0, 0), (TulipFoot, 0), (TulipFoot, 0.004f, true), (0.007f, 0.008f), (0.0045f, 0.02f), (0.0045f, 0.04f), (0.012f, 0.05f), (0.024f, 0.065f),
        (0.032f, 0.09f), (0.0335f, 0.115f), (0.031f, 0.145f), (0.029f, TulipHeight, true), (0.027f, TulipHeight, true), (0.029f, 0.145f),
        (0.0315f, 0.115f), (0.03f, 0.09f), (0.022f, 0.067f), (0, 0.057f),
    ];

    /// <summary>The same, clouded over its bowl with <see cref="Grime"/>.</summary>
    public static void DirtyTulip(Shape s) => s
        .Add(Tulip)
        .Wrap(new(0, 0.066f, 0), 0.0245f, 0.024f, Grime, topRadius: 0.032f)
        .Wrap(new(0, 0.09f, 0), 0.032f, 0.025f, Grime, topRadius: 0.0335f)
        .Wrap(new(0, 0.115f, 0), 0.0335f, 0.042f, Grime, topRadius: 0.0292f);
}
