using OrmitGames.MiniGames.PotionSort;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;
using static OrmitGames.Content.PotionShelf;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// Five brews on the witch's dark shelf, between two brass moons: from the little rose sleeping draught to the tall plum flight potion.
/// The row runs along the world's x, its first place at the +x end, the viewer's left, and each potion's forward axis points out of
/// the wall, across the row. Old books and a candle stand at one end, a crystal ball at the other.
/// </summary>
sealed class PotionSortScene() : MiniGameScene("Sort the potions by height", WitchSpots.PotionSort)
{
    /// <summary>In metres: the shelf, how far out the potions stand and are pulled to pass the others, and the room kept between two.</summary>
    const float ShelfWidth = 1, ShelfDepth = 0.25f, Standing = 0.085f, PullOut = 0.1f, Gap = 0.018f;

    /// <summary>From the shortest up: the name on the label, its sign, the brew and the wax over its cork.</summary>
    static readonly (string Name, string Sign, Color Brew, Color Wax)[] Brews =
    [
        ("Sleep", Motifs.Moon, Rose, Navy), ("Luck", Motifs.Sparkle, Tangerine, Plum), ("Growth", Motifs.Foliole, Lime, Cherry),
        ("Calm", Motifs.Drop, Teal, Gold), ("Flight", Motifs.Star, Plum, Mustard),
    ];

    /// <summary>Which potion stands in each place at first, from the +x end. None is in its place either way.</summary>
    static readonly int[] Muddle = [3, 2, 4, 0, 1];

    static readonly Prop[] Potions = [.. Brews.Select((_, size) => Brewed(size))];

    /// <summary>The room that each potion takes in the row, its gap included, so that the row stays packed by its colliders.</summary>
    static readonly float[] Widths = [.. Brews.Select((_, size) => Width(size) + Gap)];

    static readonly float RowWidth = Widths.Sum(), Stop = RowWidth / 2 + 0.02f;

    public override Prop Icon => s => s.At(new(0.045f, 0, 0), Potions[1]).At(new(-0.04f, 0, 0), Potions[4], scale: 0.8f);

    protected override void Build(MiniGameTree game)
    {
        float[] places = Places(Muddle);
        var potions = Muddle.Select((size, place) => AddPotion(game.Scenery, size, place, places[place])).ToList();

        var tallest = potions[Muddle.IndexOf(Potions.Length - 1)];
        game.AddSortStep(new PotionSortStep(), RowWidth, PullOut, tallest.AddChild("Grip", Metres(0, 0.15f, 0)), Metres(-RowWidth / 2, 0.15f, Standing));
        game.Play(new MiniGameExecutor { IsStepStructureActive = true }, new NullMover());

        game.Root.Place("Shelf", Shelf);
        game.CloseUp();
        game.Scenery.Place("Around", Around);
        game.View(Metres(0, 0.05f, 0), ShelfWidth * 1.04f * Shape.Metre, pitch: 10);

        game.Untidy.Place("Potions", Muddled);
        game.Tidy.Place("Potions", Sorted);
    }

    /// <summary>Its collider is as wide as its room in the row, and as tall and deep as the glass.</summary>
    static SceneObject AddPotion(SceneObject parent, int size, int place, float x)
    {
        var potion = parent.Place(Brews[size].Name, Potions[size], Metres(x, 0, Standing));
        var bounds = potion.MeshBounds;
        potion.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size with { X = Widths[size] * Shape.Metre } });
        potion.AsItem(new PotionSortItem { SizeId = size, PlaceId = place });
        return potion;
    }

    static float Width(int size) => 0.08f + size * 0.01f;

    static float Height(int size) => 0.14f + size * 0.05f;

    /// <summary>The middle of each place, from the +x end, for the potions in this order.</summary>
    static float[] Places(int[] sizes) => [.. RowSortScene.Packed([.. sizes.Select(size => Widths[size])]).Select(x => -x)];

    /// <summary>Round flasks for the small ones, tall bottles for the big.</summary>
    static Prop Brewed(int size)
    {
        var (name, sign, brew, wax) = Brews[size];
        return Potion(brew, wax, name, sign, Width(size), Height(size), belly: 0.25f + size * 0.12f);
    }

    static Prop Row(int[] sizes, int leaning = -1) => s =>
    {
        foreach (var (size, x) in sizes.Zip(Places(sizes)))
            s.At(new(x + (size == leaning ? 0.004f : 0), 0, Standing), Potions[size], roll: size == leaning ? 6 : 0);
    };

    /// <summary>In the room, before: the row in its muddle, one leaning on its neighbour.</summary>
    static void Muddled(Shape s) => s.Add(Row(Muddle, leaning: 1));

    static void Sorted(Shape s) => s.Add(Row([.. Enumerable.Range(0, Brews.Length).Reverse()]));

    /// <summary>The dark shelf on its brackets, a brass moon at each end of the row, old books with a candle on top and a crystal ball.</summary>
    static void Shelf(Shape s) => s
        .Add(Props.WallShelf(Wood, ShelfWidth, ShelfDepth))
        .Mirrored(side => side.At(new(Stop, 0, Standing), MoonStop))
        .At(new(0.42f, 0, 0.11f), OldBook(Berry.Darker(0.35f), 0.16f, 0.04f), yaw: 84)
        .At(new(0.425f, 0.04f, 0.115f), OldBook(Pine.Darker(0.3f), 0.14f, 0.035f), yaw: 97)
        .At(new(0.425f, 0.075f, 0.12f), Candle(Cream.Mix(Butter, 0.3f), 0.09f))
        .At(new(-0.42f, 0, 0.11f), CrystalBall);

    /// <summary>
    /// Seen only while playing: a lower shelf of old books, a jar of herbs and a mortar, and bunches of herbs drying from a beam over the
    /// potions.
    /// </summary>
    static void Around(Shape s) => s
        .At(new(0.05f, -0.56f, 0), lower => lower
            .Add(Props.WallShelf(Wood, 0.8f, 0.2f))
            .Row(new(0.26f, 0, 0.1f), 5, new(-0.05f, 0, 0), i => Props.Book(OldCovers[i], 0.2f - i % 3 * 0.022f, 0.045f))
            .At(new(0.02f, 0, 0.11f), OldBook(OldCovers[1], 0.18f, 0.05f), yaw: 8)
            .At(new(0.02f, 0.05f, 0.11f), OldBook(OldCovers[4], 0.16f, 0.04f), yaw: -6)
            .At(new(-0.14f, 0, 0.1f), HerbJar)
            .At(new(-0.28f, 0, 0.1f), Mortar))
        .At(new(-0.02f, -0.25f, 0.002f), MoonChart, roll: -3)
        .Rod(new(-0.6f, 0.55f, 0.1f), new(0.6f, 0.55f, 0.1f), 0.028f, Wood)
        .Repeat(4, i => s.At(new(-0.36f + i * 0.24f, 0.55f, 0.1f), HangingHerbs(i % 2 == 0 ? Lilac.Mix(Plum, 0.3f) : Mustard.Mix(Olive, 0.3f), 0.02f + i % 2 * 0.02f), scale: 1.4f));

    /// <summary>A sheet of parchment pinned to the wall, with the moon's phases drawn across it.</summary>
    static void MoonChart(Shape s) => s
        .Decal(default, new(0.22f, 0.15f), Art.Paint("Moon chart", 0.22f / 0.15f, p => p
            .Fill(Linen.Mix(Sand, 0.5f))
            .Rectangle(50, p.Height / 2, 94, p.Height - 6, Linen.Mix(Sand, 0.2f), 4)
            .Text("Moons", 50, p.Height * 0.22f, p.Height * 0.2f, Cocoa)
            .Repeat(5, i => p.Circle(14 + i * 18, p.Height * 0.62f, 7, i == 2 ? Butter : Navy.Mix(Plum, 0.4f))
                .Circle(14 + i * 18 + (i - 2) * 3.5f, p.Height * 0.62f, i == 2 ? 0 : 7, Linen.Mix(Sand, 0.2f)))))
        .Ball(new(0, 0.06f, 0.002f), 0.006f, Cherry.Gloss);

    static readonly Color[] OldCovers = [Berry.Darker(0.3f), Cocoa, Pine.Darker(0.25f), Navy.Mix(Plum, 0.5f), Plum.Darker(0.3f)];
}
