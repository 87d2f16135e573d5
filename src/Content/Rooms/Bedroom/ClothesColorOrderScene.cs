/*
 * Sets up a sorting game in which twelve folded garments, four kinds in three shades, are pulled
 * out of one pile and put back in order. A garment's number carries both facts: number / Shades is
 * its kind and number % Shades its shade, and Kinds, Shade, Garments and AddGarment rely on that.
 * Muddle maps a level in the pile to a garment, and IndexOf goes the other way. Build places the
 * garments in order of number, so that cutting the list into threes gives one group per kind.
 */
using OrmitGames.MiniGames.ClothesColorOrder;
using static OrmitGames.Content.FoldedClothes;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A tall pile in a linen press: jumpers, jeans, shirts and pyjamas, in three shades each. In the room they lie on the bench, by a trunk.</summary>
public sealed class ClothesColorOrderScene() : MiniGameScene("Stack each colour by shade", BedroomSpots.ClothesColorOrder)
{
    /// <summary>
    /// Muddle must hold each number from 0 to Kinds.Length * Shades - 1 once, so a change here or
    /// in Kinds needs a new Muddle.
    /// </summary>
    const int Shades = 3;

    /// <summary>In metres.</summary>
    const float PressWidth = 0.56f, PressHeight = 0.87f, PressDepth = 0.28f;

    static readonly Vector3 TrunkAt = new(0.33f, 0, 0), TrunkSize = new(0.32f, 0.15f, 0.28f);

    static readonly (string Name, Func<Color, Prop> Cut, Color Light, Color Dark)[] Kinds =
    [
        ("Jumper", Jumper, Rose.Lighter(0.5f), Berry.Mix(Cherry, 0.3f).Darker(0.15f)),
        ("Jeans", Jeans, Sky.Mix(Aqua, 0.15f), Navy.Mix(Denim, 0.1f)),
        ("Shirt", Shirt, Lime.Lighter(0.35f), Pine.Darker(0.1f)),
        ("Pyjamas", Pyjamas, Butter.Mix(Lemon, 0.4f), Tangerine.Darker(0.12f)),
    ];

    /// <summary>The pile at first, from the bottom. Garments are numbered kind by kind, from light to dark.</summary>
    static readonly int[] Muddle = [5, 2, 9, 7, 11, 0, 4, 6, 10, 3, 8, 1];

    /// <summary>The mover pulls along its own x, so the pile is turned to point that at the player, and each garment is turned back.</summary>
    static readonly Prop[] Garments = [.. Enumerable.Range(0, Muddle.Length).Select<int, Prop>(i => s => s
        .At(new(0, 0, Shape.Scatter(i, 3) * 0.024f - 0.012f), Kinds[i / Shades].Cut(Shade(i)), yaw: 90))];

    public override Prop Icon => s => s.Repeat(3, i => s.At(new(0, i * 0.08f, 0), Props.Folded(Shade(2 - i), 0.28f, 0.08f)));

    protected override void Build(MiniGameTree game)
    {
        // With this turn the pile's x axis points along the scene's z, so a garment's front is at
        // x = Depth / 2 here but at z = Depth / 2 for markers placed outside the pile.
        var pile = game.Scenery.AddChild("Pile", euler: new(0, -90, 0));
        // ToList matters: the query places objects as it runs, so going through it a second time
        // would place the garments again.
        var clothes = Enumerable.Range(0, Muddle.Length).Select(i => AddGarment(pile, i)).ToList();
        // The lid's origin is its hinge, set on the trunk's top rear edge at (0.33, 0.15, -0.14).
        // A pitch of -100 opens it a little past upright.
        var lid = game.Root.Place("Lid", Lid, (TrunkAt + TrunkSize * new Vector3(0, 1, -0.5f)) * Shape.Metre, new(-100, 0, 0));

        // Twelve garments give a total of 4, one for each kind.
        game.Bar = new MiniGameProgressBar { Total = items => items / Shades };
        game.Play(
            new ClothesColorOrderMiniGameExecutor { Wardrobe = lid.Transform },
            new ClothMover
            {
                PlaneInNormal = Vector3.Forward,
                PlanePosition = Metres(0, 0, Depth / 2),
                MoveOffset = Metres(Depth, 0, 0),
                MaxY = Muddle.Length * Height * Shape.Metre,
            },
            new ClothesColorOrderLevelCompletedHandler { ClothesHolderGroupList = [.. clothes.Chunk(Shades).Select(kind => new ClothesHolderGroup(kind))] });
        game.Surround(Press);
        game.View(Metres(0, 0.5f, 0), width: 0.68f * Shape.Metre, pitch: 10);
        // Garment 4, the middle jeans, lies at level 6. The hint leads it to level 1, right above
        // garment 5, the darkest jeans, at the bottom.
        game.Root.AddSlideHint(AddFold(game.Scenery, Muddle.IndexOf(4)), AddFold(game.Scenery, 1));

        game.Untidy.Place("Clothes", Strewn);
        game.Tidy.Place("Clothes", Piled);
    }

    /// <summary>
    /// The share of the dark colour is 0, 0.5 or 1. Garment 7 is a shirt (7 / 3 = 2) with 7 % 3 =
    /// 1, so it gets an even mix. The 1f keeps the division in floats; whole numbers would turn the
    /// middle shade into the light one.
    /// </summary>
    static Color Shade(int garment) => Kinds[garment / Shades].Light.Mix(Kinds[garment / Shades].Dark, garment % Shades / (Shades - 1f));

    static SceneObject AddFold(SceneObject parent, int level) => parent.AddChild("Fold", Metres(0, (level + 0.5f) * Height, Depth / 2));

    /// <summary>Only the fold can be touched: a finger's ray slants down, and would meet the garment below as well.</summary>
    static ClothItem AddGarment(SceneObject pile, int garment)
    {
        var placed = pile.Place($"{Kinds[garment / Shades].Name} {garment % Shades}", Garments[garment], Metres(0, Muddle.IndexOf(garment) * Height, 0));
        // The box is a thin plate on the garment's front, 0.002 lower than the garment so that
        // neighbours don't touch.
        placed.Add(new BoxCollider { Center = Metres(Depth / 2, Height / 2, 0), Size = Metres(0.004f, Height - 0.002f, Width) });
        // Id is the shade alone and repeats in each kind; the kind comes from the groups made in
        // Build.
        return placed.AsItem(new ClothItem { Id = garment % Shades });
    }

    /// <summary>
    /// The chest's top is at y 0, where the pile stands. Each door is shifted by half its own
    /// width, so that it turns about the side post and not about its middle.
    /// </summary>
    static void Press(Shape s) => s
        .Add(Backdrops.Wall(BedroomDecor.Style, height: 0.42f, behind: PressDepth / 2 + 0.06f, span: 2.4f))
        .At(new(0, -0.42f, 0), Props.Chest(Cream, Teal.Lighter(0.2f), new(PressWidth + 0.04f, 0.42f, PressDepth + 0.04f), drawers: 2))
        .Decal(new(0, PressHeight / 2, -PressDepth / 2), new(PressWidth, PressHeight), Patterns.Sprinkled(Petal, White, Motifs.Blossom, 0.07f))
        .Box(new(0, PressHeight, 0), new(PressWidth + 0.08f, 0.035f, PressDepth + 0.04f), Cream)
        .Mirrored(side => side
            .Box(new(PressWidth / 2, 0, 0), new(0.024f, PressHeight, PressDepth), Cream, 0.008f)
            .At(new(PressWidth / 2 + 0.012f, 0.01f, PressDepth / 2), door => door
                .At(new(PressWidth / 4, 0, 0), Props.PanelledDoor(PressWidth / 2, PressHeight - 0.02f, Teal.Lighter(0.2f), 1)), yaw: -35));

    static void Trunk(Shape s) => s.At(TrunkAt, trunk => trunk
        .Tray(default, TrunkSize, Teal, inside: Butter)
        .Mirrored(side => side.Decal(new(0.1f, TrunkSize.Y / 2, TrunkSize.Z / 2), new(0.03f, TrunkSize.Y), Caramel)));

    static void Lid(Shape s) => s
        .Box(new(0, 0, TrunkSize.Z / 2), TrunkSize with { Y = 0.06f }, Teal, 0.02f)
        .Mirrored(side => side.Box(new(0.1f, 0, TrunkSize.Z / 2), new(0.03f, 0.064f, TrunkSize.Z + 0.008f), Caramel, 0))
        .Box(new(0, -0.02f, TrunkSize.Z), new(0.04f, 0.05f, 0.014f), Gold.Metal, 0);

    /// <summary>
    /// The first cloth lies in the trunk and the other six trail off to the left, at two heights in
    /// turn so that neighbours overlap without merging.
    /// </summary>
    static void Strewn(Shape s) => s.Add(Trunk).Detail(0.5f, heap => heap.Repeat(7, i => heap
        .At(new(0.33f - i * 0.12f, i == 0 ? 0.13f : 0.012f + i % 2 * 0.05f, Shape.Scatter(i) * 0.12f - 0.04f),
            cloth => cloth.Cushion(default, new(0.27f, 0.07f, 0.2f), Shade(Muddle[i]), 0.25f), yaw: i * 67, roll: i % 2 * 24 - 8)));

    /// <summary>
    /// Each kind has its own column, 0.165 apart for boxes 0.155 wide, with the darkest shade at
    /// the bottom: garment 2 is at height 0 and garment 0 at 0.11.
    /// </summary>
    static void Piled(Shape s) => s.Add(Trunk).Repeat(Muddle.Length, i => s
        .Box(new(0.075f - i / Shades * 0.165f, (Shades - 1 - i % Shades) * 0.055f, 0), new(0.155f, 0.055f, 0.26f), Shade(i), 0.02f));
}
