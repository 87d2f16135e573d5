using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Props;
using static OrmitGames.Content.RoomShell;

namespace OrmitGames.Content.Rooms;

/// <summary>A reader's sunny parlour: mint walls, a teal sofa and too many books.</summary>
public static class LivingRoomDecor
{
    public static readonly RoomStyle Style = new()
    {
        Wall = Mint,
        Dado = Coverings.Panels(Cream),
        Floor = Coverings.Planks(Birch.Mix(Maple, 0.5f), Oak),
    };

    static readonly Prop Whole = s => s.Detail(0.7f, Furniture).Add(Of(Style));

    public static SceneObject AddTo(SceneObject room) => room.Place("Decor", Whole);

    static void Furniture(Shape s) => s
        .At(new(1.12f, 0, 1.08f), Unpacking, yaw: 14)
        .At(new(0.2f, 0.016f, 0.3f), CoffeeTable)
        .At(new(0.12f, 0, -1.12f), Couch)
        .At(new(1.36f, 0, -1.2f), Plant(Clay), scale: 1.05f)
        .At(new(-1.2f, 0, -1.25f), FloorLamp(Cream, Coral))
        .At(new(-1.46f, 0, 0.98f), Library, yaw: 90)
        .At(new(-1.4f, 0, -0.2f), Sideboard, yaw: 90)
        .At(new(-0.45f, 0, 1.2f), Pouffe(Denim.Lighter(0.15f)))
        .At(new(0.12f, 1.25f, -Reach), Window(1.25f, 1.15f))
        .At(new(0.3f, 1.25f, 0.09f - Reach), Cactus(Blush))
        .At(new(0.12f, 2.52f, -Reach), Curtains(Coral, 1.8f, 1.55f, tie: Mustard))
        .At(new(1.36f, 1.9f, -Reach), WallClock(Walnut))
        .At(new(-Reach, 1.55f, -0.15f), Picture(Paintings.Hills(Teal, Coral), 0.5f, 0.66f), yaw: 90)
        .At(new(-Reach, 1.88f, -0.73f), Picture(Paintings.Sailing, 0.48f, 0.37f, White), yaw: 90)
        .At(new(-Reach, 1.38f, -0.66f), Picture(Paintings.Botanical(Blush, Pine), 0.32f, 0.42f, Gold), yaw: 90)
        .At(new(0.2f, 0, 0.3f), RoundRug(1, Blush, Cream, Coral.Lighter(0.2f), Cream, Petal, Cream));

    static void Couch(Shape s) => s
        .At(new(-0.46f, 0.47f, 0.12f), Pillow(Patterns.Dots(Mustard, Cream, 0.13f)), yaw: 24, pitch: -20)
        .At(new(0.48f, 0.47f, 0.12f), Pillow(Blush, button: Coral), yaw: -18, pitch: -22)
        .Add(Sofa(Teal));

    static void CoffeeTable(Shape s) => s
        .At(new(0.24f, 0.39f, 0.13f), Mug(Coral), yaw: -45, scale: 1.15f)
        .At(new(-0.08f, 0.39f, 0.2f), BookStack(2, 3), yaw: 25)
        .At(new(0.02f, 0.39f, -0.16f), Bouquet(Denim, White, Lemon, Rose), scale: 0.9f)
        .Add(RoundTable(White.Satin, Walnut));

    static void Library(Shape s) => s
        .Repeat(4, shelf => s
            .At(new(shelf % 2 == 0 ? -0.17f : 0.17f, ShelfHeight(shelf), 0.04f), BookRow(0.56f, shelf, 0.32f))
            .At(new(shelf % 2 == 0 ? 0.29f : -0.29f, ShelfHeight(shelf), 0.04f), shelf switch
            {
                0 => Hamper(Cardboard, Cream, new(0.28f, 0.2f, 0.2f)),
                1 => Vase(Mustard),
                2 => TallVase(Denim),
                _ => Photo(Paintings.Cat(Sky, Tangerine), Walnut),
            }, scale: shelf == 0 ? 1 : 1.2f))
        .At(new(-0.25f, 1.8f, 0.05f), TrailingPlant(Clay), scale: 1.15f)
        .At(new(0.22f, 1.8f, 0), BookStack(3))
        .Add(Bookcase(White, Blush));

    static void Sideboard(Shape s) => s
        .At(new(0.28f, 0.66f, 0), SnakePlant(White), scale: 0.55f)
        .At(new(-0.05f, 0.66f, 0.04f), Bowl(Denim.Gloss, 0.12f))
        .Repeat(3, i => s.Ball(new(-0.05f + MathF.Sin(i * 2.1f) * 0.045f, 0.73f, 0.04f + MathF.Cos(i * 2.1f) * 0.045f),
            0.042f, i == 0 ? Cherry : Tangerine))
        .At(new(-0.33f, 0.66f, 0), Candle(Cream, 0.14f))
        .Add(Chest(Caramel, Maple, new(0.95f, 0.66f, 0.4f), drawers: 2));

    static void Unpacking(Shape s) => s
        .At(new(-0.09f, 0.16f, 0), Book(Coral, 0.29f, 0.05f), yaw: 20, roll: 12)
        .At(new(0.09f, 0.17f, 0.04f), Vase(Lilac), scale: 1.2f)
        .Box(new(0, 0.02f, 0), new(0.44f, 0.16f, 0.4f), Cream, 0.03f)
        .Add(new Carton(new(0.48f, 0.33f, 0.44f), "BOOKS").Whole());
}
