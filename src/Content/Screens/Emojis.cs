/*
 * Draws each emoji in code and keeps the finished sprites in one list, with the type that each
 * stands for. Face paints the shared yellow head, then lets the given features draw on top of it.
 * The small Painter extensions below hold the parts that several faces share, and each returns the
 * painter, so that a face reads as one chain in which later shapes cover earlier ones.
 */
using OrmitGames.FeedbackSystem;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Round yellow faces.</summary>
public static class Emojis
{
    /// <summary>
    /// Path data on a grid about 100 wide, with y growing downwards. Smile bends towards y 79,
    /// below its ends at 63, and Frown towards 63, above its ends at 73. Grin is closed with Z, to
    /// be filled.
    /// </summary>
    const string Grin = "M27 57Q50 63 73 57C73 85 27 85 27 57Z", Smile = "M33 63Q50 79 67 63", Frown = "M38 73Q50 63 62 73";
    const string HappyEyes = "M26 46Q34 34 42 46M58 46Q66 34 74 46", WorriedBrows = "M25 37Q34 36 39 29M75 37Q66 36 61 29";

    public static readonly IReadOnlyList<EmojiDetail> All =
    [
        Face(EmojiType.BeamingFace, p => p.Line(HappyEyes).Path(Grin, Cocoa).Path("M31 61Q50 66 69 61L67 68Q50 72 33 68Z", White)),
        Face(EmojiType.HeartEyes, p => p.Motif(Motifs.Heart, 32, 42, 28, Cherry, -12).Motif(Motifs.Heart, 68, 42, 28, Cherry, 12).Laugh()),
        Face(EmojiType.NerdFace, p => p.Rectangle(50, 73, 13, 10, White, 2.5f).Line("M34 65Q50 73 66 65").Path("M8 40H92", Navy, 4).Lens(32).Lens(68)),
        Face(EmojiType.PartyFace, p => p.Line(HappyEyes).Laugh()
            .Path("M10 33L8 3L39 12Q29 28 10 33Z", Plum).Path("M10 22Q20 19 26 9", Aqua, 3.5f).Path("M10 33Q29 28 39 12", Rose, 5)
            .Circle(8, 5, 4.5f, Coral)
            .Motif(Motifs.Sparkle, 90, 12, 16, Aqua).Motif(Motifs.Star, 92, 86, 12, Rose, 20).Circle(7, 84, 3.5f, Fern)),
        Face(EmojiType.SmilingFace, p => p.Eyes().Line(Smile)),
        Face(EmojiType.CryingFace, p => p.Eyes().Line(WorriedBrows, 3).Line(Frown).Motif(Motifs.Drop, 27, 66, 23, Aqua).Oval(24.5f, 70, 3, 5, Ice)),
        Face(EmojiType.RollingEyes, p => p
            .Circle(33, 44, 12.5f, White).Circle(67, 44, 12.5f, White).Circle(35, 37.5f, 5.5f, Cocoa).Circle(69, 37.5f, 5.5f, Cocoa)
            .Line("M39 72L61 70")),
        Face(EmojiType.LoudlyCrying, p => p
            .Path("M28 48V86M72 48V86", Aqua, 11).Path("M26 54V70M70 58V76", Ice, 2.5f).Oval(50, 93, 76, 9, Aqua)
            .Line("M21 47Q30 40 39 47M61 47Q70 40 79 47").Line(WorriedBrows, 3).Oval(50, 67, 21, 25, Cocoa).Oval(50, 74, 13, 8, Coral)),
        Face(EmojiType.WearyFace, p => p
            .Line("M25 49Q35 51 41 44M75 49Q65 51 59 44").Line(WorriedBrows, 3)
            .Path("M31 76C31 53 69 53 69 76Q69 80 64 79Q50 75 36 79Q31 80 31 76Z", Cocoa).Path("M39 65Q50 58 61 65Z", White, 3)),
    ];

    /// <summary>
    /// A type without a face in the list makes First throw, so a new type needs an entry above
    /// before it is asked for.
    /// </summary>
    public static Sprite Of(EmojiType type) => All.First(detail => detail.Type == type).EmojiSprite;

    /// <summary>
    /// The darker disc lies 3.5 lower than the main one, and shows as a rim along the chin. The
    /// shine and the cheeks come before the features, so eyes and mouths are never covered by them.
    /// </summary>
    static EmojiDetail Face(EmojiType type, Action<Painter> features) => new(Art.Sprite(200, 200, p => features(p
        .Circle(50, 52.5f, 44, Tangerine.Darker(0.1f)).Circle(50, 49, 44, Mustard).Circle(50, 47.5f, 40.5f, Lemon)
        .Path("M20 31Q26 19 38 15", White.WithAlpha(0.7f), 3.5f)
        .Oval(21, 58, 14, 9, Coral.WithAlpha(0.5f)).Oval(79, 58, 14, 9, Coral.WithAlpha(0.5f)))), type);

    static Painter Line(this Painter p, string path, float width = 4.5f) => p.Path(path, Cocoa, width);

    /// <summary>
    /// The glint is up and to the left of the middle in both eyes, which makes them look lit from
    /// one side.
    /// </summary>
    static Painter Eye(this Painter p, float x) => p.Oval(x, 46, 10, 14, Cocoa).Circle(x - 1.5f, 42.5f, 2, White);

    static Painter Eyes(this Painter p) => p.Eye(35).Eye(65);

    /// <summary>
    /// The smaller disc leaves a navy rim 4 wide. The eye comes last, or the glass would hide it.
    /// The bar of the glasses is drawn before the lenses, so it shows only between and beside them.
    /// </summary>
    static Painter Lens(this Painter p, float x) => p.Circle(x, 44, 16, Navy).Circle(x, 44, 12, Ice).Eye(x);

    static Painter Laugh(this Painter p) => p.Path("M33 61Q50 65 67 61C67 86 33 86 33 61Z", Cocoa).Oval(50, 75, 17, 8, Coral);
}
