using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What stands on a pub's tables: squeezy sauces, a jar of pickles and a pair of shakers, a little smaller than a kitchen's.</summary>
public static class Condiments
{
    public static readonly Prop KetchupBottle = s => s.At(default, Groceries.Sauce("Ketchup", Cherry, White, Motifs.Heart), scale: 0.8f);

    public static readonly Prop MustardBottle = s => s.At(default, Groceries.Sauce("Mustard", Palette.Mustard, Cocoa, Motifs.Blossom), scale: 0.8f);

    public static readonly Prop PicklesJar = s => s.At(default, Groceries.Pickles, scale: 0.75f);

    public static readonly Prop SaltShaker = Shaker(White, "S");

    public static readonly Prop PepperShaker = Shaker(Ink, "P");

    /// <summary>A glass shaker with a steel cap, its letter on top, and its salt or pepper showing through.</summary>
    static Prop Shaker(Color grains, string letter) => s => s
        .Lathe(new(0, 0.004f, 0), grains.Satin, (0, 0), (0.02f, 0), (0.021f, 0.06f), (0, 0.06f))
        .Turn(default, Ice.Glass, (0, 0), (0.023f, 0, true), (0.025f, 0.02f), (0.024f, 0.072f))
        .Lathe(new(0, 0.07f, 0), Steel.Metal, (0, 0), (0.025f, 0), (0.025f, 0.014f), (0.019f, 0.027f), (0, 0.03f))
        .PrintOnTop(new(0, 0.1f, 0), Outline.Text(letter, 0.022f), grains == White ? Ink : White);
}
