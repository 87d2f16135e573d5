using OrmitGames.Content;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class HobbyDrawerTests : DriverTest
{
    /// <summary>A miss only turns the thing back: it stays where it was let go, at the height it was lifted to, and can be picked again.</summary>
    [Fact]
    public void AThingLetGoOverAnotherCompartmentHoversThereUntilItIsTakenToItsOwn()
    {
        var game = StartGame();
        game.EnterRoom("Hobby");
        game.StartMiniGame("HobbyDrawer");
        game.Run(2);
        var player = game.Player;
        var button = player.Find<CompartmentItem>(item => item.Name == "Red button");
        float lifted = button.InitialPosition.Y + player.Find<CompartmentMover>().MoveOffset.Y;

        var pencils = player.Find("Pencils").Transform.Position;
        player.Drag(button, player.Find("Pencils"));
        game.Run(1);
        Assert.False(button.IsCorrect);
        Assert.Equal((pencils.X, pencils.Z, lifted), (button.Transform.Position.X, button.Transform.Position.Z, button.Transform.LocalPosition.Y), Near(0.1f));

        player.Drag(button, player.Find("Buttons"));
        game.Run(1);
        Assert.True(button.IsCorrect);
        Assert.Contains(player.FindAll<Holder>(), slot => slot.Item == button && Vector3.Distance(slot.Transform.Position, button.Transform.Position) < 0.001f);
    }

    /// <summary>A pompom let go over the wall before its compartment hovers there, its middle within the compartment as seen from above.</summary>
    [Fact]
    public void AThingHoveringOverTheWallOfItsCompartmentIsStillPutIn()
    {
        var (game, play) = StartPlay();
        var player = game.Player;
        var pompom = player.Find<CompartmentItem>(item => item.Name == "Yellow pompom");
        float lifted = pompom.InitialPosition.Y + player.Find<CompartmentMover>().MoveOffset.Y;
        player.Drag(pompom, player.Find("Pompoms").Transform.Position + new Vector3(0.5f, lifted, 0.65f));
        game.Run(1);
        Assert.False(pompom.IsCorrect);
        Assert.Contains(pompom.Name, Solution.For("HobbyDrawer").Untidy(player));

        play.Win();
    }

    /// <summary>
    /// With the red button in one slot, the teal one let go over the front of the compartment beyond it is out of reach of the other, and
    /// hovers there above the walls, drawn wholly within the compartment's outline.
    /// </summary>
    [Fact]
    public void AThingHoveringOverItsOwnCompartmentOutOfReachOfItsFreeSlotIsStillPutIn()
    {
        var (game, play) = StartPlay();
        var player = game.Player;
        var (red, teal) = (player.Find<CompartmentItem>(item => item.Name == "Red button"), player.Find<CompartmentItem>(item => item.Name == "Teal button"));
        float lifted = red.InitialPosition.Y + player.Find<CompartmentMover>().MoveOffset.Y;
        var slots = player.Find<HolderGroup>(group => group.Id == red.Id).HolderList;
        var (taken, free) = (slots[0].Transform.Position, slots[1].Transform.Position);

        player.Drag(red, taken with { Y = lifted });
        game.Run(1);
        Assert.Same(red, slots[0].Item);
        player.Drag(teal, player.Find("Buttons").Transform.Position + new Vector3(MathF.Sign(taken.X - free.X) * 0.33f, lifted, 0.45f));
        game.Run(1);
        Assert.False(teal.IsCorrect);
        Assert.Contains(teal.Name, Solution.For("HobbyDrawer").Untidy(player));

        play.Win();
    }

    /// <summary>A playthrough of the drawer, begun, which the solution can win from wherever the test has left it.</summary>
    (GameDriver Game, Playthrough Play) StartPlay()
    {
        var play = StartPlaythrough("HobbyDrawer");
        Game.Run(2);
        return (Game, play);
    }

    static IEqualityComparer<(float, float, float)> Near(float tolerance) => EqualityComparer<(float, float, float)>.Create((a, b) =>
        MathF.Abs(a.Item1 - b.Item1) < tolerance && MathF.Abs(a.Item2 - b.Item2) < tolerance && MathF.Abs(a.Item3 - b.Item3) < tolerance);
}
