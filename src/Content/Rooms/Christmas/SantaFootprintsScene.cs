using OrmitGames.MiniGames.FoamAndWipe;
using OrmitGames.MiniGames.SantaFootprints;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The boards before the fireplace, where Santa stepped out of the hearth with sooty boots and wandered off to the tree. The prints are a
/// sheet over the room's floor, seen in the room too until they have been foamed and wiped away. The spot is turned a quarter, so the
/// fireplace lies along its +x, and the player looks towards it from the room.
/// </summary>
sealed class SantaFootprintsScene() : MiniGameScene("Wipe off the sooty footprints", ChristmasSpots.SantaFootprints)
{
    /// <summary>In metres: half the sheet along x, towards the hearth, and along z, across the view.</summary>
    static readonly Vector2 Reach = new(0.45f, 0.56f);

    /// <summary>The cloth is a red checked tea towel.</summary>
    static readonly SurfaceCleaning Cleaning = new(
        Outline.Rectangle(2 * Reach.X, 2 * Reach.Y, 0.08f), Reach, Height: 0, ViewWidth: 1.2f, SurfaceFrame.Floor,
        (Patterns.Checks(Cherry.Lighter(0.15f), White, 0.06f), Cherry.Lighter(0.3f)));

    /// <summary>Wholly see-through, so that the room's own boards show wherever there is no soot, and never drawn.</summary>
    static readonly Coat Clear = new(Color.White) { Material = new() { Alpha = 0 } };

    const int Pixels = 512;

    static float Aspect => Reach.X / Reach.Y;

    /// <summary>Where each boot came down, in metres over the sheet: x towards the hearth, z across; and which foot it was.</summary>
    static readonly (Vector2 At, bool Left)[] Steps = Walk(
        new(0.4f, 0.1f), new(0.27f, 0.2f), new(0.12f, 0.25f), new(-0.03f, 0.18f), new(-0.14f, 0.04f), new(-0.2f, -0.12f),
        new(-0.22f, -0.28f), new(-0.17f, -0.44f));

    /// <summary>The trail of boot prints with soot smeared about them and flecks of ash.</summary>
    static Coat Soot => Art.Paint(nameof(Soot), Aspect, p =>
    {
        foreach (var (at, left) in Steps) Boot(p, at, left);
        p.Repeat(40, i => p.Circle(100 * Shape.Scatter(i, 3), p.Height * Shape.Scatter(i, 4), 0.4f + 0.9f * Shape.Scatter(i, 5),
            Charcoal.WithAlpha(0.4f + 0.4f * Shape.Scatter(i, 6))));
        Smudge(p, new(0.43f, -0.1f), 9, 5);
        Smudge(p, new(0.4f, 0.22f), 7, 4);
    }, Pixels);

    /// <summary>Foam may cover all of the sheet.</summary>
    static Coat FoamArea => Art.Paint(nameof(FoamArea), Aspect, p => p.Fill(White), Pixels);

    public override Prop Icon => s => s
        .PrintOnTop(new(0, 0.002f, 0), Outline.Rectangle(0.3f, 0.3f, 0.04f), Oak.Darker(0.15f))
        .At(new(0.03f, 0.004f, 0), BootIcon, yaw: 20)
        .At(new(-0.06f, 0.004f, -0.08f), BootIcon, yaw: 30)
        .At(new(-0.02f, 0.01f, 0.06f), Cleaning.Cloth(0.5f, 0.2f), scale: 1.6f);

    static readonly Prop BootIcon = s => s
        .PrintOnTop(default, Outline.Oval(0.05f, 0.1f), Charcoal)
        .PrintOnTop(new(0, 0, -0.08f), Outline.Oval(0.045f, 0.045f), Charcoal);

    protected override void Build(MiniGameTree game)
    {
        var floor = Cleaning.AddSheet<Floor>(game.Root, Clear, Soot, FoamArea);
        var (spray, cloth) = Cleaning.AddTools(game, floor);
        game.Play(new CleanTableMiniGameExecutor
        {
            Steps =
            [
                game.Scenery.Add(new FootprintsFoamingStep { Surface = floor, Tool = spray }),
                game.Scenery.Add(new FootprintsWipingStep { Surface = floor, Tool = cloth }),
            ],
            DirtyGO = floor.Transform,
        });

        var here = Quaternion.Euler(0, -ChristmasSpots.SantaFootprints.Yaw, 0) * (ChristmasDecor.FireplaceAt - Foot);
        game.Surround(s => s
            .At(default, Backdrops.WallAndFloor(game.Style, behind: here.X), yaw: -90)
            .At(here, Fireside, yaw: -90)
            .At(new(-0.98f, 0, -0.12f), Props.RoundRug(0.42f, Cherry, Cream, Pine, Cream)));
        game.View(Metres(0.3f, 0.15f, 0), Cleaning.ViewWidth * Shape.Metre, pitch: 64, yaw: -90);
    }

    static Vector3 Foot => ChristmasSpots.SantaFootprints.Position / Shape.Metre;

    /// <summary>The room's fireplace, standing on its foot, with the logs burnt down before its opening and their ash.</summary>
    static readonly Prop Fireside = s => s
        .At(-ChristmasDecor.FireplaceAt, ChristmasDecor.Fireplace)
        .At(new(0, 0.04f, ChristmasDecor.FireplaceDepth + 0.08f), ash => ash
            .Blob(default, new(0.2f, 0.012f, 0.07f), Stone.Darker(0.35f))
            .At(new(-0.04f, Hearth.LogRadius * 0.7f, 0), Hearth.Log(Cocoa, Charcoal), yaw: 80, scale: 0.7f)
            .At(new(0.05f, Hearth.LogRadius * 0.7f, 0.01f), Hearth.Log(Walnut.Darker(0.2f), Charcoal), yaw: 100, scale: 0.7f)
            .Repeat(5, i => ash.Ball(new(0.15f * (Shape.Scatter(i, 1) - 0.5f) * 2, 0.008f, 0.05f * (Shape.Scatter(i, 2) - 0.5f)), 0.012f,
                (i % 2 == 0 ? Tangerine : Cherry).Glow)));

    /// <summary>Alternate feet along a path, each turned along the way it heads.</summary>
    static (Vector2 At, bool Left)[] Walk(params Vector2[] path) => [.. path.Select((at, i) => (at, i % 2 == 0))];

    /// <summary>A boot's sole and heel, heading to the next step or, for the last, on from the one before. The picture is turned as x is.</summary>
    static void Boot(Painter p, Vector2 at, bool left)
    {
        int index = Array.FindIndex(Steps, step => step.At == at);
        var heading = index + 1 < Steps.Length ? Steps[index + 1].At - at : at - Steps[index - 1].At;
        var side = Vector2.Normalize(new(-heading.Y, heading.X)) * (left ? 0.045f : -0.045f);
        var (x, y) = Pixel(at + side);
        float degrees = MathF.Atan2(-heading.X, -heading.Y) * Maths.RadiansToDegrees;
        var canvas = p.Canvas;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        var (soot, tread) = (Charcoal.Darker(0.2f).WithAlpha(0.86f), Charcoal.Lighter(0.3f).WithAlpha(0.7f));
        p.Path(Sole, soot).Rectangle(0, 9, 7.5f, 6, soot, 2)
            .Repeat(4, i => p.Rectangle(0, -10 + i * 3.4f, 6.5f - Math.Abs(i - 1.5f), 1, tread))
            .Rectangle(0, 8.2f, 5, 1, tread).Rectangle(0, 10.4f, 5, 1, tread);
        canvas.Restore();
    }

    /// <summary>A boot's sole in the picture's units, heading to -y, with its waist at the origin.</summary>
    const string Sole = "M0 -14C5.2 -14 5.6 -7 5 -2C4.6 1.5 3.4 3 3 4L-3 4C-3.4 3 -4.6 1.5 -5 -2C-5.6 -7 -5.2 -14 0 -14Z";

    /// <summary>A smear of soot, as where the sack was dragged.</summary>
    static void Smudge(Painter p, Vector2 at, float width, float tall)
    {
        var (x, y) = Pixel(at);
        p.Oval(x, y, width, tall, Charcoal.WithAlpha(0.45f)).Oval(x + width / 5, y - tall / 6, width / 2, tall / 2, Charcoal.WithAlpha(0.4f));
    }

    /// <summary>From metres over the sheet to the picture, which is 100 wide from the hearth towards the player, and runs along z.</summary>
    static (float X, float Y) Pixel(Vector2 at) => (50 - 50 * at.X / Reach.X, 50 / Aspect * (1 + at.Y / Reach.Y));
}
