using OrmitGames.Content;
using OrmitGames.Content.Rooms;
using OrmitGames.MiniGames.PotionSort;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>
/// The witch's potions: the shelf in the attic, and a small row of boxes whose sort step may be followed by another, so that it shows
/// how often the step moves on.
/// </summary>
public sealed class PotionSortTests : DriverTest
{
    /// <summary>In world units, by size.</summary>
    static readonly float[] Widths = [0.6f, 1.2f, 0.9f, 0.75f];

    static readonly float RowWidth = Widths.Sum();

    [Fact]
    public void OnTheShelfALiftedPotionPassesTheOthersWhichCloseUpByTheirWidthsAndTheBarCounts()
    {
        StartGame();
        Game.EnterRoom(nameof(Witch));
        var executor = Game.StartMiniGame("PotionSort");
        Game.Run(1);
        var potions = executor.ItemsOf<PotionSortItem>().ToList();
        var tallest = potions.MaxBy(potion => potion.SizeId)!;
        Assert.All(potions, potion => Assert.Equal(Vector3.Forward, potion.Transform.Forward));
        Assert.Equal(0, executor.BaseProgressBar.CurrentItemCount);

        Game.Player.Slide(tallest, Game.Player.Find("Row's end"));
        Game.Run(1);

        Assert.Equal(potions.Count - 1, tallest.PlaceId);
        float edge = potions.Max(potion => potion.Transform.Position.X + potion.Collider!.Bounds.Size.X / 2);
        foreach (var potion in potions.OrderBy(potion => potion.PlaceId))
        {
            float width = potion.Collider!.Bounds.Size.X;
            Assert.Equal(edge - width / 2, potion.Transform.Position.X, 0.01f);
            Assert.True((potion.InitialPosition - potion.Transform.Position).Length() < 0.001f, $"{potion.Name} is not at rest");
            edge -= width;
        }
        Assert.Equal(SizeOrder.OneRow.Score(potions), executor.BaseProgressBar.CurrentItemCount);
        Assert.True(executor.BaseProgressBar.CurrentItemCount > 0);
    }

    /// <summary>
    /// Sizes from the +x end; the last is slid to that end. A row that comes right from either end hops and hands over to the next step
    /// once, so the mini-game waits for that step; any other row stays put.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 0 }, true)]
    [InlineData(new[] { 2, 1, 0, 3 }, true)]
    [InlineData(new[] { 2, 3, 1, 0 }, false)]
    public void ASortedRowFromEitherEndHopsAndMovesOnOnce(int[] sizes, bool isSorted)
    {
        var potions = Play(sizes, followed: true);
        var handler = Game.Player.FindAll<StepHandler>().Single();

        Game.Player.Slide(potions[^1], Game.Player.Find("Upper border"));
        Game.Run(0.4f);

        Assert.Equal(isSorted ? 1 : 0, handler.CurrentStepIndex);
        Assert.All(potions, potion => Assert.Equal(isSorted, potion.Transform.Position.Y > potion.InitialPosition.Y + 0.03f));
        Game.Run(1);
        Assert.False(Game.Player.MiniGame.IsCompleted);
    }

    [Fact]
    public void TheLastStepShowsTheWonPanelHalfASecondAfterTheWinningRelease()
    {
        var potions = Play([1, 2, 3, 0], followed: false);
        var won = Game.Player.MiniGame.MiniGameHudCanvasHandler.MiniGameWonCanvasHandler;

        Game.Player.Press(potions[^1]);
        Game.Player.MoveTo(Game.Player.Find("Upper border"));
        Game.Player.Release();
        Game.Run(0.4f);
        Assert.True(Game.Player.MiniGame.IsCompleted);
        Assert.False(won.IsVisible || won.IsAppearing);
        Game.Run(0.2f);
        Assert.True(won.IsVisible || won.IsAppearing);
    }

    /// <summary>The potions in their first places, from the +x end.</summary>
    List<PotionSortItem> Play(int[] sizes, bool followed)
    {
        StartGame(neighbourhoods: () =>
        {
            Scenes.Register("Maps/lane", BlossomLane.BuildScene);
            return [new() { ID = "lane", MetaScene = "Maps/lane", Houses = [Houses.Of(new Attic(sizes, followed).Register())] }];
        });
        Game.EnterRoom(nameof(Attic));
        Game.StartMiniGame(nameof(ShelfScene)[..^"Scene".Length]);
        Game.Run(0.5f);
        return [.. Game.Player.FindAll<PotionSortItem>().OrderBy(potion => potion.PlaceId)];
    }

    sealed class Attic(int[] sizes, bool followed) : RoomPlan("Attic", Palette.Plum, WitchDecor.Style)
    {
        protected override Prop Icon => WitchDecor.WitchIcon;
        protected override IReadOnlyList<MiniGameScene> MiniGames => [new ShelfScene(sizes, followed)];
        protected override IReadOnlyList<DecorSlot> Upgrades => [];

        protected override void Furnish(SceneObject room) { }
    }

    /// <summary>A step that never ends by itself.</summary>
    sealed class Waiting : BaseStep;

    sealed class ShelfScene(int[] sizes, bool followed) : MiniGameScene("Sort the potions", new Spot(new(0, 0, -1), 0, new(1, 1, 1)))
    {
        public override Prop Icon => Potion(1);

        protected override void Build(MiniGameTree game)
        {
            game.Play(new MiniGameExecutor { IsStepStructureActive = true }, new NullMover());
            float edge = RowWidth / 2;
            foreach (var (place, size) in sizes.Index())
            {
                game.Root.Place($"Potion {size}", Potion(size), new(edge - Widths[size] / 2, 0, 0)).WithCollider()
                    .AsItem(new PotionSortItem { SizeId = size, PlaceId = place });
                edge -= Widths[size];
            }
            var mover = new XRowSortMover
            {
                PlaneInNormal = Vector3.Up,
                MoveOffset = new(0, 0, 1),
                LeftBorder = game.Root.AddChild("Upper border", new(RowWidth / 2, 0, 0)).Transform,
                RightBorder = game.Root.AddChild("Lower border", new(-RowWidth / 2, 0, 0)).Transform,
            };
            var steps = game.Root.AddChild("Steps");
            steps.Add<StepHandler>().AddChild("Sort").Add(new PotionSortStep()).Add(mover);
            if (followed) steps.AddChild("Then").Add(new Waiting());
            game.Bar = new SizeOrderProgressBar(SizeOrder.OneRow) { Watching = mover };
            game.View(new(0, 0.5f, 0), width: 6, pitch: 30);
        }

        static Prop Potion(int size) => s => s.Box(default, new Vector3(Widths[size], 1 + size * 0.3f, 0.8f) / Shape.Metre, Palette.Teal, 0);
    }
}
