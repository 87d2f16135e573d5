using OrmitGames.MiniGames.CollectTrash;

namespace OrmitGames.Tests;

/// <summary>No piece of litter may end up where it can never count.</summary>
public sealed class DropItemTests : HostTest
{
    static readonly Vector3 Start = new(4, 0, 0);

    readonly TrashItem litter;
    int reports;

    public DropItemTests()
    {
        var bin = SceneObject.Create("Bin");
        bin.Add(new BoxCollider { Size = new(2), IsTrigger = true });
        bin.Add(new TrashBin { Renderer = bin.Add<MeshView>(), Radius = 1 });

        var piece = SceneObject.Create("Floor").AddChild("Litter", Start);
        // Its box stands off its pivot, as a prop's does.
        piece.Add(new BoxCollider { Center = new(0.3f, 0, 0) });
        piece.Add(new Body { IsKinematic = true });
        litter = piece.Add(new TrashItem { Reach = Bounds.Between(new(-5, -1, -5), new(5)) });
        litter.OnAwake();
        litter.Initialize();
        litter.DealtWith += () => reports++;
    }

    [Fact]
    public void LitterCarriedIntoTheBinCountsOnceWhenItIsLetGo()
    {
        litter.Hold();
        litter.Transform.Position = Vector3.Zero;
        Run(0.2f);
        Assert.Equal(0, reports);

        litter.Drop();
        Assert.True(litter.IsCorrect);
        Run(0.2f);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void LitterThatFallsOutOfReachIsPutBackAtItsStart()
    {
        litter.Hold();
        litter.Transform.Position = new(-3, 2, 3);
        litter.Drop();
        Run(2);
        Assert.Equal((Start, false, true), (litter.Transform.Position, litter.IsCorrect, litter.IsMovable));
    }

    /// <summary>Whether it is in reach goes by the middle of its box, not by its pivot, which a piece that has rolled over carries on its side.</summary>
    [Theory]
    [InlineData(4.85f, false)]
    [InlineData(-5.15f, true)]
    public void LitterIsInReachByTheMiddleOfItsBox(float x, bool stays)
    {
        SceneObject.Create("Ground").AddChild("Board", new(0, -0.6f, 0)).Add(new BoxCollider { Size = new(20, 0.2f, 20) });
        var at = new Vector3(x, 0, 0);
        litter.Hold();
        litter.Transform.Position = at;
        litter.Drop();
        Run(1);
        Assert.Equal(stays ? at.X : Start.X, litter.Transform.Position.X, 0.01f);
    }

    /// <summary>A piece that counted on top of the heap and rolls off it stays within the rim, where it is still seen to be in.</summary>
    [Fact]
    public void LitterThatHasCountedStaysWithinTheBin()
    {
        litter.Hold();
        litter.Transform.Position = Vector3.Zero;
        litter.Drop();
        litter.Need<Body>().Velocity = new(6, 0, 2);
        Run(1);
        var box = litter.Collider!.Bounds;
        Assert.True(litter.IsCorrect);
        Assert.InRange(new Vector2(box.Center.X, box.Center.Z).Length() + box.Extents.X, 0, 1.001f);
    }

    /// <summary>One that is caught as it is let go near the rim is kept within it, and still falls, to lie on what is in the bin.</summary>
    [Fact]
    public void LitterCaughtNearTheRimFallsWithinIt()
    {
        SceneObject.Create("Bottom").AddChild("Board", new(0, -1.1f, 0)).Add(new BoxCollider { Size = new(2, 0.2f, 2) });
        litter.Hold();
        litter.Transform.Position = new(0.5f, 0, 0);
        litter.Drop();
        Run(1.5f);
        var at = litter.Collider!.Bounds.Center;
        Assert.True(litter.IsCorrect);
        Assert.InRange(at.X, 0.4f, 0.501f);
        Assert.InRange(at.Y, -0.55f, -0.45f);
    }
}
