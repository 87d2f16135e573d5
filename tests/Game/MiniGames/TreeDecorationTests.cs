using OrmitGames.MiniGames.TreeDecoration;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>The Christmas tree: a fir with a hook to each slot, a row of five ornament boxes, and a topper from the market.</summary>
public sealed class TreeDecorationTests : DriverTest
{
    /// <summary>
    /// Ornaments carried by the finger count once each, by their slot alone: with half the hooks hung the tree is still being decorated.
    /// Full, it turns to face the player, takes no more presses and opens the market by itself; done comes only after a topper is taken,
    /// and the tree is then finished.
    /// </summary>
    [Fact]
    public void EveryHookMustHoldAnOrnamentBeforeTheMarketOffersATopperAndDoneFinishes()
    {
        var tree = StartTree();
        var (bar, hooks, hud) = (tree.BaseProgressBar, tree.Mover.Slotifier.Slots, tree.MiniGameHudCanvasHandler);
        Game.Run(1);
        Assert.Equal((hooks.Count, TreeDecorationGameState.First), (bar.TotalItemCount, tree.GameState));
        Assert.InRange(hooks.Count, 10, 14);

        int half = hooks.Count / 2;
        foreach (var (i, hook) in hooks.Take(half).Index()) HangByHand(tree, i, hook);
        Game.Run(1);
        Assert.Equal((half, TreeDecorationGameState.First), (bar.CurrentItemCount, tree.GameState));
        Assert.True(hooks.Take(half).All(hook => hook.CurrentItem != null));

        foreach (var hook in hooks.Skip(half)) Hang(tree, 2, hook);
        Game.Run(0.5f);
        Assert.Equal(TreeDecorationGameState.Second, tree.GameState);
        int ornaments = Game.Player.FindAll<GridBoardItem>().Count;
        Game.Player.Tap(Box("Bells"));
        Assert.Equal(ornaments, Game.Player.FindAll<GridBoardItem>().Count);

        var market = hud.InGameMarketButtonHandler!;
        Game.Player.WaitUntil(() => market.ButtonBases.Count == 3 && market.ButtonBases[0].Transform.LocalScale.X > 0.99f);
        Game.Run(0.5f);
        Assert.Equal(InGameMarketControlButtonBase.HiddenX, hud.InGameMarketDoneButton!.Rect.Position.X);
        Game.Player.TapWhenReady(market.ButtonBases[0].Card.GatherButton);
        Game.Player.TapWhenReady(hud.InGameMarketDoneButton);
        Game.Run(0.2f);
        Assert.Equal((TreeDecorationGameState.Third, false), (tree.GameState, tree.IsCompleted));
        Game.Run(3);
        Assert.True(tree.IsCompleted);
        Assert.Equal(hooks.Count, bar.CurrentItemCount);
    }

    /// <summary>
    /// What hangs is saved in the turning tree's frame, under one key, and made again there with the topper that was chosen; an ornament
    /// that was taken out and hangs nowhere is left out. The tree itself stands unturned again.
    /// </summary>
    [Fact]
    public void AFinishedTreeComesBackWithItsOrnamentsOnTheirHooksAndItsTopperButNothingLoose()
    {
        var tree = StartTree();
        var hooks = tree.Mover.Slotifier.Slots;
        foreach (var (i, hook) in hooks.Index()) Hang(tree, i % 5, hook);
        tree.Tree.LocalRotation = Quaternion.Euler(0, 50, 0);
        var loose = tree.GenerateItem(4);
        tree.SaveLayout();
        var layout = SaveService.Get<List<GridBoardSaveItem>>(tree.Prefix + "TreeDecorationMainSaveData")!;
        Assert.Equal(hooks.Count, layout.Count);
        Assert.DoesNotContain(layout, saved => saved.groupIndex == loose.GroupIndex && saved.itemIndex == loose.ItemIndex && saved.position == loose.Transform.LocalPosition);

        Finish(tree);
        var places = hooks.Select(hook => hook.CurrentItem!).ToDictionary(item => item.Transform.LocalPosition, item => item.Name);
        Game.Restart();
        Game.EnterRoom("Christmas");
        var again = (TreeDecorationMiniGameExecutor)GameDriver.FindMiniGame("TreeDecoration");
        var copies = again.GetAllInChildren<GridBoardItem>();
        Assert.Equal(hooks.Count, copies.Count);
        Assert.All(copies, copy => Assert.Equal(copy.Name, places.First(place => Vector3.Distance(place.Key, copy.Transform.LocalPosition) < 0.01f).Value));
        Assert.Equal(Quaternion.Identity, again.Tree.LocalRotation);
        Assert.Equal(["Star topper"], again.Tree.Find("Topper place")!.Children.Select(child => child.Name));
    }

    /// <summary>
    /// An ornament lands on its hook even when the tree turns while it flies there; and one taken out of its box again while it flies home
    /// stays in the hand, and once hung stays on the tree rather than vanishing from its hook.
    /// </summary>
    [Fact]
    public void AnOrnamentEndsOnItsHookThoughTheTreeTurnsOrItWasOnItsWayBackToItsBox()
    {
        var tree = StartTree();
        var hooks = tree.Mover.Slotifier.Slots;
        Game.Run(0.5f);
        tree.Tree.Rotation = Quaternion.Euler(0, 60, 0);
        var turned = Hang(tree, 0, hooks[1]);
        Game.Run(1);
        Assert.True(Vector3.Distance(turned.Transform.Position, hooks[1].MovementPosition) < 0.01f, "the ornament landed where its hook was");

        var data = tree.Mover.UnpackData;
        var homing = tree.GenerateItem(3);
        data.SetTargets(homing, null);
        data.ReturnToLastSlot(homing);
        Game.Run(2 / 60f);
        Assert.Same(homing, tree.GenerateItem(3));
        var (player, box) = (Game.Player, Box("Stars"));
        player.Press(box);
        player.Steer(homing, hooks[4]);
        player.Release();
        Game.Run(1);
        Assert.True(homing.Exists, "the ornament was destroyed on its hook");
        Assert.Equal((hooks[4], 2), (homing.CurrentSlot, tree.BaseProgressBar.CurrentItemCount));
    }

    /// <summary>A drag high on the screen turns the tree and whatever hangs on it; one that starts between the two bands turns nothing.</summary>
    [Fact]
    public void OnlyADragHighOnTheScreenTurnsTheTreeWithItsOrnaments()
    {
        var tree = StartTree();
        var hook = tree.Mover.Slotifier.Slots[0];
        Game.Run(0.5f);
        var ornament = Hang(tree, 0, hook);
        Game.Run(1);
        var player = Game.Player;
        player.Slide(new Vector2(120, 700), new Vector2(420, 700));
        Game.Run(1);
        Assert.Equal(Quaternion.Identity, tree.Tree.Rotation);

        player.Slide(new Vector2(120, 1300), new Vector2(420, 1300));
        Game.Run(1);
        Assert.InRange(tree.Tree.Rotation.AngleTo(Quaternion.Identity), 10, 170);
        Assert.True(Vector3.Distance(ornament.Transform.Position, hook.MovementPosition) < 0.01f, "the ornament stayed where the tree was");
    }

    TreeDecorationMiniGameExecutor StartTree()
    {
        StartGame().EnterRoom("Christmas");
        return (TreeDecorationMiniGameExecutor)Game.StartMiniGame("TreeDecoration");
    }

    SceneObject Box(string name) =>
        Game.Player.Find<BasicObjectMover>().MovePivot.Children.Single(place => place.Name.StartsWith(name, StringComparison.Ordinal)).Find("Box")!.Object;

    /// <summary>Presses a box and carries what comes out onto the hook by finger.</summary>
    void HangByHand(TreeDecorationMiniGameExecutor tree, int turn, SlotBase hook)
    {
        var player = Game.Player;
        player.Press(Box(new[] { "Baubles", "Bells", "Canes", "Stars", "Cones" }[turn % 5]));
        player.Steer(tree.GeneratedItem!, hook);
        player.Release();
        Game.Run(0.5f);
    }

    /// <summary>Takes the next thing out of a box and puts it on a hook, as a release over that hook would, and lets it go.</summary>
    static GridBoardItem Hang(TreeDecorationMiniGameExecutor tree, int group, SlotBase hook)
    {
        var item = tree.GenerateItem(group);
        tree.Mover.UnpackData.PlaceAtStart(item, hook);
        return item;
    }

    /// <summary>Lets the market open, takes the free topper and presses done.</summary>
    void Finish(TreeDecorationMiniGameExecutor tree)
    {
        var (player, hud) = (Game.Player, tree.MiniGameHudCanvasHandler);
        var market = hud.InGameMarketButtonHandler!;
        player.WaitUntil(() => market.ButtonBases.Count == 3 && market.ButtonBases[0].Transform.LocalScale.X > 0.99f);
        player.TapWhenReady(market.ButtonBases[0].Card.GatherButton);
        player.TapWhenReady(hud.InGameMarketDoneButton!);
        Game.Run(3);
        Assert.True(tree.IsCompleted);
    }
}
