/*
 * Plays two peeling games with the finger and checks how the peeled thing bends, moves and comes
 * to rest. xUnit builds a new instance for each test, so the constructor gives each one its own
 * started game. Start then enters the room and opens the mini-game, and must run before a test
 * looks for items.
 */
using OrmitGames.MiniGames.Spices;
using OrmitGames.MiniGames.Sticker;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class PeelingTests : DriverTest
{
    readonly GameDriver game;

    public PeelingTests() => game = StartGame();

    Player Player => game.Player;

    [Fact]
    public void RubbingBackLaysAStickerDownAndItFollowsOnlyOnceItIsFree()
    {
        Start("Bedroom", "Sticker");
        var sticker = Player.Find<StickerItem>(item => item.Name == "Moon");
        var (bend, start) = (sticker.BendModifier, sticker.Transform.Position);
        Player.Press(sticker);
        Player.MoveBy(new(60, 0), speed: 300);
        Assert.True(bend is { Angle: > 0, Offset.Z: > 0 });

        // Goes from 60 right of the press to 60 left of it, so the bend's offset changes sign
        // while the sticker keeps its X.
        Player.MoveBy(new(-120, 0), speed: 300);
        Assert.True(bend is { Angle: > 0, Offset.Z: < 0 });
        Assert.Equal(start.X, sticker.Transform.Position.X, 1e-3f);

        // At 260 left of the press the sticker has come free; its X grows as the finger goes left.
        Player.MoveBy(new(-200, 0), speed: 300);
        Assert.True(sticker.Transform.Position.X > start.X + 0.3f);

        Player.Release();
        game.Run(1);
        Assert.False(sticker.IsCorrect);
        Assert.Equal(0, bend.Angle);
        Assert.True(sticker.Transform.Position.IsAt(start));
    }

    [Fact]
    public void AJarRefusesAnotherLabelAndIsHuggedByItsOwn()
    {
        Start("Kitchen", "Spices");
        var jar = Player.Find<SpiceItem>(item => item.Id == 0);
        var labels = Player.FindAll<SpiceStickerItem>();
        // The wrong label goes first, while the jar is still bare, so a filled jar can't be the
        // reason it is refused.
        foreach (var label in (SpiceStickerItem[])[labels[1], labels[0]])
        {
            Player.Press(label);
            Player.MoveBy(new(-130, 0), speed: 400);
            Player.Steer(label, jar.SpiceHolderTransform);
            Player.Release();
            game.Run(1);
        }
        Assert.Equal([labels[0]], labels.Where(label => label.IsCorrect));
        // Distance from the jar's upright axis, taken in the jar's own space and divided by Metre
        // to compare with Radius.
        Assert.All(labels[0].Renderer!.Mesh!.Vertices, vertex => Assert.InRange(
            jar.Transform.InverseTransformPoint(labels[0].Transform.TransformPoint(vertex.Position)).XZ.Length() / Content.Shape.Metre,
            Content.Spice.Radius, Content.Spice.Radius + 0.005f));
    }

    void Start(string room, string miniGame)
    {
        game.EnterRoom(room);
        game.StartMiniGame(miniGame);
        game.Run(1.5f);
    }
}
