using OrmitGames.MiniGames.PixelUnpack;
using OrmitGames.Workbench;
using OrmitGames.Workbench.Solutions;

namespace OrmitGames.Tests;

/// <summary>The flat pixel room: things from its boxes set on the surfaces they belong on.</summary>
public sealed class PixelUnpackTests : DriverTest
{
    /// <summary>
    /// A thing lying over another stays crowded though it also meets the surface under them both: a contact without a thing must not
    /// make it forget the one it touches. In play, the plant let go on the lamp's spot goes back to its box and adds nothing to the bar.
    /// </summary>
    [Fact]
    public void AThingCannotBeSetDownOnAnother()
    {
        var (player, right) = Start("Right box");
        var lamp = TakeOut(player, right);
        var desk = player.Find<PixelSurface>(surface => surface.Id == "Desk");
        var onDesk = desk.Transform.Position + new Vector3(-0.3f, 0.05f, 0);
        player.Press(lamp);
        player.Steer(lamp, onDesk, along: Vector3.UnitZ);
        player.Release();
        player.Wait(0.6f);
        Assert.Equal(0.2f, player.MiniGame.BaseProgressBar.GetValue(), 0.01f);

        var plant = TakeOut(player, right);
        ITriggerListener listener = plant;
        listener.TriggerEntered(lamp.Collider);
        listener.TriggerEntered(desk.Collider!);
        Assert.True(plant.IsCrowded, "meeting the desk made the plant forget the lamp under it");
        listener.TriggerLeft(desk.Collider!);
        Assert.True(plant.IsCrowded);
        listener.TriggerLeft(lamp.Collider);
        Assert.False(plant.IsCrowded);

        var mouth = plant.Transform.Position;
        player.Press(plant);
        player.Steer(plant, lamp.Transform.Position, along: Vector3.UnitZ);
        Assert.True(plant.View.Alpha < 1, "the plant shows solid over the lamp");
        player.Release();
        player.Wait(0.6f);
        Assert.True(plant.Transform.Position.IsAt(mouth), "the plant stayed on the lamp");
        Assert.Equal(0.2f, player.MiniGame.BaseProgressBar.GetValue(), 0.01f);
    }

    /// <summary>What stands lower in the picture, nearer the origin below it, is drawn over what stands behind it.</summary>
    [Fact]
    public void ThingsLowerInThePictureAreDrawnInFront()
    {
        var (player, left) = Start("Left box");
        var bed = TakeOut(player, left);
        SetOn(player, bed, "Rug");
        var books = TakeOut(player, left);
        SetOn(player, books, "Shelf");
        Assert.True(bed.FirstComplete && books.FirstComplete);
        Assert.True(bed.Order > books.Order, $"the bed on the rug is drawn at {bed.Order}, the books on the shelf at {books.Order}");
        Assert.True(books.Order > left.Order);
    }

    /// <summary>
    /// Two things let out from two boxes in quick turn, while the tap hint still fades, must leave one slide hint at most, and picking a
    /// thing up hides it.
    /// </summary>
    [Fact]
    public void QuickReleasesLeaveNoSlideHintShowing()
    {
        var (player, right) = Start("Right box");
        var left = player.Find<PixelBox>(box => box.Name == "Left box");
        player.Tap(left.Skin.Object);
        player.Tap(right.Skin.Object);
        player.Tap(left.Skin.Object);
        player.Tap(right.Skin.Object);
        player.Wait(0.6f);
        Assert.Single(SlideHints(), hint => hint.IsVisible);

        player.Press(left.Released!);
        player.Wait(0.6f);
        Assert.DoesNotContain(SlideHints(), hint => hint.IsVisible && !hint.IsDisappearing);
        player.Release();
    }

    /// <summary>
    /// With the books in the middle of the shelf and the lamp in the middle of the desk, the plant fits only towards their ends, within a
    /// finger's miss of them, and with the room pinched nearer the far end of the desk is off screen. The solution must aim the plant at
    /// the room left beside them in view, never over them, and win.
    /// </summary>
    [Fact]
    public void TheSolutionSetsAThingInTheRoomBesideWhatAlreadyStands()
    {
        var (player, left) = Start("Left box");
        var right = player.Find<PixelBox>(box => box.Name == "Right box");
        SetOn(player, TakeOut(player, left), "Rug");
        SetOn(player, TakeOut(player, left), "Shelf");
        var lamp = TakeOut(player, right);
        var desk = player.Find<PixelSurface>(surface => surface.Id == "Desk");
        player.Press(lamp);
        player.Steer(lamp, desk.Transform.Position + new Vector3(0, 0.05f, 0), along: Vector3.UnitZ);
        player.Release();
        player.Wait(0.6f);
        Assert.True(lamp.FirstComplete);

        Host.Get<InputQueue>().TurnWheel(8);
        player.Wait(1);
        Assert.True(Aim.Project(desk.Need<MeshView>().Bounds.Min).X > Screen.Width, "the whole desk is still in view");

        var pointer = ((PixelUnpackExecutor)player.MiniGame).Pointer;
        int crowded = 0;
        void Watch() => crowded += pointer.Selected is { IsCrowded: true } ? 1 : 0;
        Game.Ticked += Watch;
        new PixelUnpackSolution().Play(player);
        Game.Ticked -= Watch;
        Assert.True(player.IsWon);
        Assert.Equal(0, crowded);
    }

    static void SetOn(Player player, PixelPiece piece, string surface)
    {
        var drawn = player.Find<PixelSurface>(each => each.Id == surface).Need<MeshView>().Bounds;
        player.Press(piece);
        player.Steer(piece, new Vector3(drawn.Center.X, drawn.Max.Y, drawn.Center.Z) - new Vector3(0, drawn.Extents.Y / 2, 0), along: Vector3.UnitZ);
        player.Release();
        player.Wait(0.6f);
    }

    static IEnumerable<SlideHandTutorial> SlideHints() => Ormit.GetService<TutorialService>().HandTutorials.OfType<SlideHandTutorial>();

    (Player Player, PixelBox Box) Start(string box)
    {
        var game = StartGame();
        game.EnterRoom("Gamer");
        game.StartMiniGame("PixelUnpack");
        game.Run(1.5f);
        return (game.Player, game.Player.Find<PixelBox>(each => each.Name == box));
    }

    /// <summary>Opens the box if it is shut, and lets out the next thing.</summary>
    static PixelPiece TakeOut(Player player, PixelBox box)
    {
        if (!box.IsOpen) player.Tap(box.Skin.Object);
        player.Tap(box.Skin.Object);
        player.Wait(0.6f);
        return box.Released!;
    }
}
