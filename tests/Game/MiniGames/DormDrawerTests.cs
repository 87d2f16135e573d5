/*
 * Starts the dorm's drawer game, drops one pen on its own compartment and another on the markers',
 * and checks slot, position and progress count after each has settled.
 */
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class DormDrawerTests : DriverTest
{
    /// <summary>The pens' compartment fills from the player's left; the markers' compartment lies at the other end of its row.</summary>
    [Fact]
    public void AThingGoesToTheFreePlaceOfItsCompartmentThatComesFirstAndNoneGoesInFromAfar()
    {
        var game = StartGame();
        game.EnterRoom("Dorm");
        var (miniGame, player) = (game.StartMiniGame("DormDrawer"), game.Player);
        game.Run(2);
        Holder[] pens = [.. player.Find<HolderGroup>(group => group.Id == 3).HolderList];
        CompartmentItem Thing(string name) => player.Find<CompartmentItem>(item => item.Name == name);
        var (red, blue) = (Thing("Red pen"), Thing("Blue pen"));
        // Read after the two seconds' run, so it is where the pen rests in play and must come back
        // to.
        var start = blue.Transform.Position;

        // Aimed at the last slot, yet the pen must end in the first: the drop decides the
        // compartment, and the order of HolderList decides the slot.
        player.Drag(red, pens[^1]);
        player.Drag(blue, player.Find("Markers"));
        game.Run(1);

        Assert.True(red.IsCorrect);
        Assert.Same(red, pens[0].Item);
        Assert.InRange(Vector3.Distance(red.Transform.Position, pens[0].Transform.Position), 0, 0.001f);
        Assert.False(blue.IsCorrect);
        Assert.InRange(Vector3.Distance(blue.Transform.Position, start), 0, 0.001f);
        Assert.Equal(1, miniGame.BaseProgressBar.CurrentItemCount);
    }
}
