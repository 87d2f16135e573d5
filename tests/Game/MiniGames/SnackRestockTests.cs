/*
 * Checks where a GatherableBox puts the pieces poured into it, and where a filled jar may go
 * afterwards. The first three tests build a bare mesh with a box on it and ask that box for
 * places, which come in the mesh's own space. The last plays the real mini-game, with the pouring
 * left to the solution.
 */
using OrmitGames.MiniGames.PourAndSort;
using OrmitGames.MiniGames.SnackRestock;
using OrmitGames.Content;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class SnackRestockTests : DriverTest
{
    [Fact]
    public void AJarKeepsOnlyThePlacesInsideItsShapeAndIsFullWhenTheyAreTaken()
    {
        StartGame();
        const float Radius = 1, Height = 2;
        var ring = SceneObject.Create("Jar");
        ring.Transform.Position = new(50, 0, 0);
        ring.Add(new MeshView { Mesh = Shape.Build(s => s.Cylinder(default, Radius, Height, Palette.White), 1 / Shape.Metre) });
        var jar = ring.Add(new GatherableBox { GroupID = 0, GenerationMask = Layers.MaskOf(Layers.Mask), Amounts = (4, 3, 4) });

        List<Vector3> places = [];
        // GetTargetPosition gives the current place and AddCounter moves on to the next; without
        // that call the loop would not end.
        for (; jar.HasTargetPosition(); jar.AddCounter()) places.Add(jar.GetTargetPosition());
        // Of the 4 by 4 places in a layer, the four corners fall outside: they lie at (0.75,
        // 0.75), 1.06 from the axis, while (0.75, 0.25) is only 0.79 away. That leaves 12 in each
        // of 3 layers.
        Assert.Equal(3 * 12, places.Count);
        Assert.All(places, place => Assert.InRange(new Vector2(place.X, place.Z).Length(), 0, Radius));
        Assert.Equal(1, jar.FillRate);
        Assert.Empty(ring.Transform.Children);
    }

    [Fact]
    public void ATurnedBoxKeepsThePlacesThatLieInsideIt()
    {
        StartGame();
        var trough = SceneObject.Create("Trough");
        trough.Transform.SetPose(new(50, 0, 0), Quaternion.Euler(0, 90, 0));
        trough.Add(new MeshView { Mesh = Shape.Build(s => s.Box(default, new(4, 1, 1), Palette.White, 0), 1 / Shape.Metre) });
        var box = trough.Add(new GatherableBox { GroupID = 0, GenerationMask = Layers.MaskOf(Layers.Mask), Amounts = (4, 1, 1) });

        int places = 0;
        // The long side runs along the world's z after the turn, but along x in the box's own
        // space, so the four places are counted between -2 and 2 there. World positions would lie
        // near x = 50 and count as none.
        for (; box.HasTargetPosition(); box.AddCounter()) places += box.GetTargetPosition() is { X: > -2 and < 2 } ? 1 : 0;
        Assert.Equal(4, places);
    }

    [Fact]
    public void APieceSettlesNearerTheMouthThanItsPlaceBySoMuchAsItsSize()
    {
        StartGame();
        var ring = SceneObject.Create("Jar");
        ring.Transform.Position = new(50, 0, 0);
        ring.Add(new MeshView { Mesh = Shape.Build(s => s.Cylinder(default, 1, 2, Palette.White), 1 / Shape.Metre) });
        var jar = ring.Add(new GatherableBox { GroupID = 0, GenerationMask = Layers.MaskOf(Layers.Mask), Amounts = (2, 1, 2) });
        var piece = Shape.Build(s => s.Ball(default, 0.1f, Palette.White), 1 / Shape.Metre);

        var place = jar.GetTargetPosition(piece);
        var mouth = new Vector3(0, 2, 0);
        // The first place of a 2 by 1 by 2 grid, at the middle of its cell. It is about 1.22 from
        // the mouth, and the piece must come nearer by half its bounds' diagonal.
        var unpulled = new Vector3(-0.5f, 1, -0.5f);
        Assert.Equal(Vector3.Distance(unpulled, mouth) - piece.Bounds.Extents.Length(), Vector3.Distance(place, mouth), 2);
    }

    [Fact]
    public void AFullJarGoesOnlyIntoTheCubbyOfItsOwnKind()
    {
        var game = StartGame();
        game.EnterRoom("Bar");
        var snacks = (SnackRestockMiniGameExecutor)game.StartMiniGame("SnackRestock");
        var player = game.Player;
        new Workbench.Solutions.SnackRestockSolution().Pour(player);
        player.WaitUntil(() => snacks.IsSortingActive, limit: 10);

        var chips = snacks.FilledBoxes.Single(box => box.Name == "Chips jar");
        var (nutsSlot, chipsSlot) = (player.Find("Nuts slot"), player.Find("Chips slot"));
        int bar = snacks.BaseProgressBar.CurrentItemCount;
        player.Slide(chips, nutsSlot);
        player.Wait(0.7f);
        Assert.Equal(bar, snacks.BaseProgressBar.CurrentItemCount);
        Assert.True(nutsSlot.IsActive);
        Assert.Equal(chips.SavedPosition, chips.Transform.Position);

        player.Slide(chips, chipsSlot);
        player.Wait(0.7f);
        Assert.Equal(bar + 1, snacks.BaseProgressBar.CurrentItemCount);
        Assert.False(chipsSlot.IsActive);
        Assert.False(snacks.IsCompleted);
    }
}
