using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class CaseStackTests : DriverTest
{
    /// <summary>
    /// Every case starts counted in its slot, yet only the bottom one lies right, so the stack neither finishes at once nor leaves a case
    /// in the hand. A case slid onto a side slot of the one below stays movable; onto its middle, it locks and counts.
    /// </summary>
    [Fact]
    public void OnlyACaseOnTheMiddleOfTheOneBelowLocksAndCounts()
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        var stack = (CaseStackExecutor)game.StartMiniGame("GameCases");
        var (player, data, bar) = (game.Player, stack.Mover.UnpackData, stack.BaseProgressBar);
        var cases = stack.ItemsToPlay.Cast<CaseItem>().ToList();
        game.Run(1);
        Assert.Null(data.TargetItem);
        Assert.Equal(cases.Count, data.SlotedItemCount);
        Assert.Equal(1, data.SlotedCorrectItemCount);
        Assert.Equal(1, bar.CurrentItemCount);
        Assert.False(stack.IsCompleted);
        Assert.True(cases[0].IsStatic);

        void SlideOnto(CaseItem item, SlotBase slot)
        {
            var spine = item.Bounds.Center with { Z = item.Bounds.Max.Z };
            player.Slide(Aim.Project(spine), Aim.Project(slot.PivotPosition) - stack.Mover.Setting.MoveOffset * Screen.Size);
            game.Run(1);
        }

        var (heart, bottom) = (cases[1], cases[0]);
        SlideOnto(heart, bottom.Slots[2]);
        Assert.Same(bottom.Slots[2], heart.CurrentSlot);
        Assert.False(heart.IsStatic);
        Assert.Equal(1, bar.CurrentItemCount);

        SlideOnto(heart, bottom.Slots[1]);
        Assert.Same(bottom.Slots[1], heart.CurrentSlot);
        Assert.True(heart.IsStatic && heart.PlayedParticleOnce);
        Assert.Equal(2, bar.CurrentItemCount);
        Assert.Equal(cases.Count, data.SlotedItemCount);
    }
}
