/*
 * Builds a bulb-changing mini-game on the sofa-side table. Build places the shared lamp foot, the
 * untidy view and the playable parts, switches off what belongs to the finished state, and only
 * then hands the parts to the executor and mover. The static shape methods are plain geometry:
 * both bulbs stand on Thread, and the dark and lit shades come from one Cloth, so they line up.
 * The foot constants tie these shapes to the positions used in Build.
 */
using OrmitGames.MiniGames.Lamp;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The reading lamp by the sofa, dark at dusk. Its shade slides up on a brass stem.</summary>
sealed class LampScene() : MiniGameScene("Change the bulb", LivingRoomSpots.Lamp)
{
    const int Turns = 3;
    /// <summary>
    /// BulbFoot rests a bulb just above the socket's inner floor, which Foot puts at 0.21 + 0.012 =
    /// 0.222. StemZ keeps the stem behind the glass, whose widest radius is 0.072.
    /// </summary>
    const float BulbFoot = 0.225f, ShadeFoot = 0.29f, ShadeRadius = 0.2f, ShadeHeight = 0.23f, StemZ = -0.095f;

    static readonly Prop Still = s => s
        .Add(Foot)
        .At(new(0.155f, 0, 0.08f), Carton, yaw: -18)
        .At(new(-0.155f, 0, 0.08f), Props.Mug(Coral, Cocoa), yaw: 20, scale: 0.7f);

    static readonly Prop Untidy = Miniature(1, s => s
        .At(new(0, BulbFoot, 0), BrokenBulb).At(new(-0.1f, 0.4f, -0.06f), Shade, roll: 48, pitch: -15, scale: 0.9f));

    /// <summary>
    /// The scene's origin is the table top, so anything standing on the floor goes down by
    /// LampTableTop. The sofa's offset roughly matches the gap between the Lamp and SofaBlanket
    /// spots: 0.25 - 1.39 in x, -1.17 + 1.33 in z.
    /// </summary>
    static readonly Prop Surroundings = s => s
        .Add(LivingRoomSpots.Lamp.CloseUp(LivingRoomDecor.Style))
        .At(new(-1.13f, -LivingRoomDecor.LampTableTop, 0.16f), Props.Sofa(LivingRoomDecor.SofaCloth))
        .At(new(0.235f, 0.31f, -0.32f), Props.Picture(Paintings.Cat(Sky, Tangerine), 0.115f, 0.145f, Gold))
        .At(new(0.4f, -LivingRoomDecor.LampTableTop, -0.14f), Props.SnakePlant(Clay));

    public override Prop Icon => s => s.Add(Thread).Add(Globe(Lemon.Glow));

    protected override void Build(MiniGameTree game)
    {
        var play = game.Scenery;
        play.AddBackdrop(game.Style with { Lighting = Lighting.Dusk with { Sun = LivingRoomDecor.Evening.Sun } }, Surroundings);
        game.Root.Place("Lamp", Still);
        game.Untidy.Place("Blown", Untidy);

        // Stem and shade are one object because the mover gets a single LampTop. A rise of 0.255
        // takes the shade's foot from 0.29 to 0.545, above the bulb's tip at 0.225 + 0.228 =
        // 0.453, while the rod's lower end comes to 0.275, still inside the foot's thicker rod
        // that ends at 0.29.
        var top = play.Place("Top", s => s.Rod(new(0, 0.02f, StemZ), new(0, 0.5f, StemZ), 0.005f, Gold.Metal).At(new(0, ShadeFoot, 0), Shade));
        var broken = play.Place("Broken bulb", BrokenBulb, Metres(0, BulbFoot, 0)).AsItem(new LampItem());
        var fresh = play.Place("New bulb", NewBulb, Metres(-0.5f, 0.3f, 0.1f)).AsItem(new LampItem());

        // The lit shade covers the dark one in play, and stands in for it in the room.
        var light = game.Root.Place("Lit shade", s => s.At(new(0, -0.002f, 0), LitShade, scale: 1.025f), Metres(0, ShadeFoot, 0));
        light.AddChild("Glow", Metres(0, 0.03f, 0.06f)).Add(new PointLight { Intensity = 1.6f, Range = 5.5f });
        var warmth = play.AddChild("Warmth").Add(new Light { Lighting = LivingRoomDecor.Evening }).Object;
        // The new bulb, the lit shade and the evening light start inactive; the broken bulb stays
        // active in the socket.
        foreach (var waiting in (SceneObject[])[fresh.Object, light, warmth]) waiting.SetActive(false);

        // The hints mirror each other about the middle: the broken bulb's runs from x 0.15 by
        // -0.3, the new one's from -0.15 by 0.3.
        var across = Metres(0.3f, 0, 0);
        var middle = Metres(0, 0.33f, 0.1f);
        game.Play(
            new LampMiniGameExecutor { Light = light, DirectionalLight = warmth },
            new LampMover
            {
                MoveOffset = Metres(0, 0.05f, 0),
                LampItem = fresh,
                BrokenLampItem = broken,
                LampRotationCount = Turns,
                BrokenLampRotationCount = Turns,
                LampTop = top.Transform,
                LampTopYOffset = 0.255f * Shape.Metre,
                BrokenLampTutorial = play.AddSwipeHint(middle + across / 2, -across),
                LampTutorial = play.AddSwipeHint(middle - across / 2, across),
            },
            new LampLevelCompletedHandler());
        // Both bulbs take Turns rotations, so the total is 2 * 3 = 6 and follows the constant.
        game.Bar = new MiniGameProgressBar { Total = _ => 2 * Turns };
        game.View(Metres(0, 0.48f, 0), width: 0.63f * Shape.Metre, pitch: 11);
    }

    static void Foot(Shape s) => s
        .Disc(default, 0.078f, 0.018f, Gold.Metal)
        .Turn(default, Teal.Gloss, (0.06f, 0.016f), (0.105f, 0.07f), (0.1f, 0.135f), (0.05f, 0.195f), (0.03f, 0.215f))
        .Hoop(new(0, 0.1f, 0), 0.106f, 0.005f, Cream)
        .Around(14, dot => dot.Ball(new(0, 0.128f, 0.099f), 0.008f, Cream))
        .Lathe(new(0, 0.21f, 0), Gold.Metal, (0.028f, 0), (0.04f, 0.012f), (0.04f, 0.055f), (0.034f, 0.055f), (0.034f, 0.012f), (0, 0.012f))
        .Rod(new(0, 0.1f, StemZ), new(0, ShadeFoot, StemZ), 0.008f, Gold.Metal)
        .Tube([new(-0.04f, 0.24f, 0), new(-0.1f, 0.235f, 0.02f), new(-0.125f, 0.17f, 0.03f)], 0.0025f, Gold.Metal)
        .Blob(new(-0.125f, 0.16f, 0.03f), new(0.009f, 0.015f, 0.009f), Gold.Metal);

    static void Shade(Shape s) => s.Add(Cloth(Linen, Coral));

    /// <summary>
    /// At scale 1.025 the rim grows from 0.2 to 0.205 and the top from 0.23 to about 0.234 after
    /// the small drop, so it encloses the dark shade.
    /// </summary>
    static void LitShade(Shape s) => s.Add(Cloth(Butter.Glow with { Foot = Lemon }, Coral.Glow));

    static Prop Cloth(Coat cloth, Coat trim) => s => s
        .Lathe(default, cloth, (0, ShadeHeight * 0.9f), (ShadeRadius - 0.004f, 0), (ShadeRadius, 0), (0.125f, ShadeHeight), (0, ShadeHeight))
        .Hoop(default, ShadeRadius, 0.007f, trim)
        .Hoop(new(0, ShadeHeight, 0), 0.125f, 0.006f, trim)
        .Ball(new(0, ShadeHeight + 0.012f, 0), 0.014f, Gold.Metal)
        .Around(18, pleat => pleat
            .Rod(new(0, 0, ShadeRadius), new(0, ShadeHeight, 0.125f), 0.002f, cloth with { Color = cloth.Color.Mix(Peach, 0.7f), Foot = Peach })
            .Ball(new(0, -0.014f, ShadeRadius), 0.009f, trim));

    /// <summary>
    /// The cup ends at 0.062 and Globe starts at 0.06, an overlap that leaves no gap between metal
    /// and glass.
    /// </summary>
    static void Thread(Shape s) => s
        .Lathe(default, Steel.Metal, (0, 0), (0.012f, 0), (0.027f, 0.012f), (0.027f, 0.062f))
        .Repeat(4, i => s.At(new(0, 0.018f + i * 0.012f, 0), turn => turn.Hoop(default, 0.028f, 0.004f, Silver.Metal), roll: 7));

    static Prop Globe(Coat glass) => s => s
        .Turn(default, glass, (0.028f, 0.06f), (0.037f, 0.09f), (0.066f, 0.13f), (0.072f, 0.165f), (0.05f, 0.21f), (0, 0.228f));

    static void NewBulb(Shape s) => s
        .Add(Thread).Add(Globe(Ice.Glass))
        .Mirrored(side => side.Rod(new(0.006f, 0.06f, 0), new(0.03f, 0.16f, 0), 0.0025f, Silver.Metal))
        .Row(new(0, 0.163f, 0), 5, new(0.012f, 0, 0), _ => coil => coil.Ring(default, 0.009f, 0.0025f, Lemon.Glow));

    /// <summary>Sooty, with the top of its glass gone and its wire burnt through.</summary>
    static void BrokenBulb(Shape s) => s
        .Add(Thread)
        .Sheet(Shard, Cloud.Gloss with { Foot = Slate }, columns: 22, rows: 7, back: Slate.Darker(0.3f))
        .Tube([new(0.006f, 0.06f, 0), new(0.02f, 0.17f, 0), new(0.035f, 0.205f, 0), new(0.016f, 0.215f, 0)], 0.003f, Charcoal)
        .Tube([new(-0.006f, 0.06f, 0), new(-0.015f, 0.17f, 0), new(-0.04f, 0.2f, 0.01f)], 0.003f, Charcoal);

    /// <summary>
    /// A point on the broken glass. The tooth count must match the sheet's 22 columns, and the
    /// remainder sends around = 1 back to tooth 0, so the seam closes. Odd teeth reach 0.028 higher
    /// before the scatter. The radius is the larger of a 0.072 sphere about height 0.16 and a
    /// widening neck: at height 0.06 the inner Max turns a negative square into 0 and the neck
    /// gives 0.028.
    /// </summary>
    static Vector3 Shard(float around, float up)
    {
        int tooth = (int)MathF.Round(around * 22) % 22;
        float height = float.Lerp(0.06f, 0.145f + tooth % 2 * 0.028f + Shape.Scatter(tooth) * 0.028f, up), fromMiddle = height - 0.16f;
        float radius = MathF.Max(MathF.Sqrt(MathF.Max(0.072f * 0.072f - fromMiddle * fromMiddle, 0)), 0.028f + (height - 0.06f) * 0.3f);
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        return new(cos * radius, height, sin * radius);
    }

    static void Carton(Shape s) => s
        .Box(default, new(0.07f, 0.1f, 0.06f), Denim, 0.003f)
        .Decal(new(0, 0.05f, 0.03f), new(0.06f, 0.088f), Art.Paint("Bulb carton", 0.68f, p => p
            .Fill(Denim).Circle(50, 48, 30, Lemon).Rectangle(50, 84, 28, 26, Cloud, 6).Text("40 W", 50, 124, 30, White)));
}
