using OrmitGames.MiniGames.StackPillows;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The bed's head after a night of reading: every pillow kicked down the mattress. Carried back towards the headboard, each finds the
/// ghost of its kind close behind it and jumps on, big pillows against the board, cushions before them, the little one in front.
/// All is built along the world's axes, the headboard at -z, since a pillow looks for its place straight back and moves in the world.
/// </summary>
sealed class StackPillowsScene() : MiniGameScene("Stack the pillows", DormSpots.StackPillows)
{
    /// <summary>In metres, from the middle of the mattress's top at the headboard's face.</summary>
    const float Reach = 0.34f, Nearest = 0.37f, Farthest = 1.2f, Across = 0.34f, Lift = 0.1f;

    /// <summary>How far behind a ghost's back the board stands that a pillow's look meets, and its thickness.</summary>
    const float Board = 0.05f, BoardThickness = 0.02f;

    static readonly Kind[] Kinds =
    [
        new("Pillow", new(0.4f, 0.14f, 0.3f), Patterns.Stripes(White, Sky.Lighter(0.3f), 0.05f), Sky, Motifs.Moon, -106),
        new("Cushion", new(0.3f, 0.12f, 0.3f), Patterns.Sprinkled(Coral, Butter, Motifs.Star, 0.12f, 0.3f), Coral, Motifs.Star, -104),
        new("Bolster", new(0.3f, 0.1f, 0.17f), Patterns.Stripes(Mustard, Butter, 0.03f), Mustard, Motifs.Heart, -116),
    ];

    /// <summary>Where each belongs, and where it lies at first: x, y and z, and a turn about the vertical.</summary>
    static readonly (int Kind, Vector3 Spot, Vector3 Strewn, float Yaw)[] Pillows =
    [
        (0, new(0.215f, 0.16f, 0.1f), new(0.22f, 0.07f, 1.1f), 24),
        (0, new(-0.215f, 0.16f, 0.1f), new(-0.2f, 0.07f, 0.72f), -12),
        (1, new(0.2f, 0.15f, 0.31f), new(-0.22f, 0.06f, 1.14f), 38),
        (1, new(-0.2f, 0.15f, 0.31f), new(0.04f, 0.16f, 0.9f), -30),
        (2, new(0, 0.1f, 0.45f), new(0.25f, 0.05f, 0.68f), 70),
    ];

    public override Prop Icon => s => s.At(new(0, 0.15f, 0), Kinds[1].Look, pitch: -75).At(new(0.05f, 0.08f, 0.12f), Kinds[2].Look, pitch: -70);

    protected override void Build(MiniGameTree game)
    {
        var pillows = game.Root.AddChild("Pillows");
        var stacked = game.Tidy;
        var executor = new StackPillowsMiniGameExecutor { ItemParent = pillows.Transform, UpgradeParent = stacked.Transform };
        var spots = game.Scenery.AddChild("Spots");
        List<StackPillowsItem> items = [];
        foreach (var (i, (kind, spot, strewn, yaw)) in Pillows.Index())
        {
            var look = Kinds[kind];
            items.Add(pillows.Place($"{look.Name} {i + 1}", look.Look, strewn * Shape.Metre, new(0, yaw, 0)).WithCollider().AsItem(new StackPillowsItem
            {
                Executor = executor,
                PillowId = kind,
                HeightVector = Vector2.One * spot.Y * Shape.Metre,
                HeightFall = new Vector2(-Lift, 0) * Shape.Metre,
                AcceptanceDistance = Reach * Shape.Metre,
                JumpPower = 0.12f * Shape.Metre,
                JumpDuration = 0.4f,
                SelectionRotation = Quaternion.Euler(40, 0, 0),
            }));
            AddSpot(spots, look, kind, spot);
        }
        game.Play(executor, new StackPillowsMover
        {
            PlaneInNormal = Vector3.Up,
            MinX = -Across * Shape.Metre,
            MaxX = Across * Shape.Metre,
            MinZ = Nearest * Shape.Metre,
            MaxZ = Farthest * Shape.Metre,
        });
        game.Root.AddSlideHint(items[0], spots.Transform.Children[0]);
        game.CloseUp();
        game.View(Metres(0, 0.22f, 0.62f), 1.1f * Shape.Metre, pitch: 30);
    }

    /// <summary>
    /// The board that a pillow's look meets stands upright behind the ghost, so that a pillow never starts its look inside it; the ghost
    /// itself leans against what is behind it, as its pillow will.
    /// </summary>
    static void AddSpot(SceneObject spots, Kind look, int kind, Vector3 at)
    {
        var board = spots.AddChild($"{look.Name} spot", at * Shape.Metre);
        board.Add(new BoxCollider
        {
            Center = Metres(0, 0, -look.Size.Y / 2 - Board),
            Size = Metres(look.Size.X, look.Size.Z, BoardThickness),
        });
        var ghost = board.Place($"{look.Name} ghost", look.Ghost, euler: new(look.Lean, 0, 0));
        var badge = ghost.Place("Badge", s => s.At(new(0, -look.Size.Y / 2 - 0.006f, 0), face => face
            .Print(default, Outline.Circle(0.05f), White)
            .Print(default, Outline.Svg(look.Motif, 0.065f), look.Ink, 2), pitch: 90));
        ghost.Add(new StackPillowPlacer
        {
            PillowId = kind,
            Reflection = badge,
            DefaultColor = look.Ink.Lighter(0.4f).WithAlpha(0.65f),
            AcceptColor = look.Ink.WithAlpha(0.95f),
        });
        badge.SetActive(false);
    }

    /// <param name="Size">Its width, thickness and length as it lies flat.</param>
    /// <param name="Motif">Shown on its ghosts' badges, as it is on the pillow.</param>
    /// <param name="Lean">Its pitch as it stands on its place.</param>
    sealed record Kind(string Name, Vector3 Size, Coat Cloth, Color Ink, string Motif, float Lean)
    {
        public Prop Look { get; } = Bedding.Pillow(Size, Cloth, White, 0);

        public Prop Ghost { get; } = s => s.Cushion(new(0, -Size.Y / 2, 0), Size, White.Sheer(0.5f), 0.08f);
    }
}
