using OrmitGames.Content;
using OrmitGames.Content.Rooms;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>
/// A row of boxes of different widths on a shelf of its own, sorted in one step whose bar watches that step's mover. Another step may
/// follow, so that a test sees how often the sort step moves on.
/// </summary>
public abstract class ShelfRowTest : DriverTest
{
    /// <summary>In world units, by size.</summary>
    protected static readonly float[] Widths = [0.6f, 1.2f, 0.9f, 0.75f];

    protected static readonly float RowWidth = Widths.Sum();

    /// <summary>The things in their first places, from the +x end.</summary>
    /// <param name="item">Makes the thing of a size for a place.</param>
    protected List<BaseSortItem> Play(int[] sizes, Func<int, int, BaseSortItem> item, Func<RowOrderStep> step, bool followed = false)
    {
        StartGame(neighbourhoods: () =>
        {
            Scenes.Register("Maps/lane", BlossomLane.BuildScene);
            return [new() { ID = "lane", MetaScene = "Maps/lane", Houses = [Houses.Of(new Den(new ShelfScene(sizes, item, step, followed)).Register())] }];
        });
        Game.EnterRoom(nameof(Den));
        Game.StartMiniGame(nameof(ShelfScene)[..^"Scene".Length]);
        Game.Run(0.5f);
        return [.. Game.Player.FindAll<BaseSortItem>().OrderBy(thing => thing.PlaceId)];
    }

    sealed class Den(MiniGameScene shelf) : RoomPlan("Den", Palette.Lilac, BedroomDecor.Style)
    {
        protected override Prop Icon => BedroomDecor.BedIcon;
        protected override IReadOnlyList<MiniGameScene> MiniGames => [shelf];
        protected override IReadOnlyList<DecorSlot> Upgrades => [];

        protected override void Furnish(SceneObject room) { }
    }

    /// <summary>A step that never ends by itself.</summary>
    sealed class Waiting : BaseStep;

    /// <summary>The row runs along x, its first place at the +x end. A mover that the step does not own stands first in the tree.</summary>
    sealed class ShelfScene(int[] sizes, Func<int, int, BaseSortItem> item, Func<RowOrderStep> step, bool followed)
        : MiniGameScene("Sort the row", new Spot(new(0, 0, -1), 0, new(1, 1, 1)))
    {
        public override Prop Icon => Box(1);

        protected override void Build(MiniGameTree game)
        {
            game.Play(new MiniGameExecutor { IsStepStructureActive = true }, new NullMover());
            float edge = RowWidth / 2;
            foreach (var (place, size) in sizes.Index())
            {
                game.Root.Place($"Thing {size}", Box(size), new(edge - Widths[size] / 2, 0, 0)).WithCollider().AsItem(item(size, place));
                edge -= Widths[size];
            }
            var mover = new XRowSortMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = new(0, 0, 1),
                LeftBorder = game.Root.AddChild("Upper border", new(RowWidth / 2, 0, 0)).Transform,
                RightBorder = game.Root.AddChild("Lower border", new(-RowWidth / 2, 0, 0)).Transform,
            };
            var sort = step();
            var steps = game.Root.AddChild("Steps");
            steps.Add<StepHandler>().AddChild("Sort").Add(sort).Add(mover);
            if (followed) steps.AddChild("Then").Add(new Waiting());
            game.Bar = new SizeOrderProgressBar(sort.Order) { Watching = mover };
            game.View(new(0, 0.5f, 0), width: 6, pitch: 30);
        }

        static Prop Box(int size) => s => s.Box(default, new Vector3(Widths[size], 1 + size * 0.3f, 0.8f) / Shape.Metre, Palette.Coral, 0);
    }
}
