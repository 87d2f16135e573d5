/*
 * Slides two plates from the stack into the rack, then moves the first on while the second is
 * still settling, and checks that both end level with their holders.
 */
using OrmitGames.MiniGames.Plate;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class PlateTests : DriverTest
{
    /// <summary>Quick fingers slide a racked plate past one that was let go into the rack a moment ago, and is still on its way down.</summary>
    [Fact]
    public void APlatePassedOnItsWayDownIntoTheRackStillComesToRestInIt()
    {
        var game = StartGame();
        game.EnterRoom("Kitchen");
        game.StartMiniGame("Plate");
        game.Run(1);
        var player = game.Player;
        var (stack, plates) = (player.Find<PlateStackHandler>(), player.Find<PlateMover>().PlateItemList);
        var slots = player.FindAll<PlateHolder>().OrderBy(slot => slot.ReplaceId).ToList();
        // Takes only the sideways screen distance from thing to goal, so the finger moves level
        // from wherever it presses.
        void Slide(Vector2 from, Vector3 thing, Vector3 to) => QuickSlide(from, from + new Vector2(Aim.Project(to).X - Aim.Project(thing).X, 0));

        var onStack = Aim.Project(stack.Need<Collider>().Bounds.Center);
        Slide(onStack, plates[0].Transform.Position, slots[0].Transform.Position);
        game.Run(1);
        Slide(onStack, plates[1].Transform.Position, slots[1].Transform.Position);
        // Far shorter than the full second the first plate was given, so the next slide starts
        // before the second has landed.
        game.Run(0.1f);
        Slide(Aim.Project(plates[0].Need<Collider>().Bounds.Center), slots[0].Transform.Position, slots[2].Transform.Position);
        game.Run(1);
        // Compares each plate with the holder it ended in, whichever slot that is; one without a
        // holder fails here too.
        Assert.All(plates.Take(2), plate => Assert.Equal(plate.Holder!.Transform.Position.Y, plate.Transform.Position.Y, 0.001f));
    }
}
