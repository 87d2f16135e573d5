using OrmitGames.MiniGames.CatHairRoll;

namespace OrmitGames.Tests;

public sealed class CatHairRollTests : HostTest
{
    /// <summary>A toy that counted on top of the heap and tumbles off it stays over the inside of the box, where it is seen to be in.</summary>
    [Fact]
    public void AToyThatHasCountedStaysOverTheInsideOfTheBox()
    {
        var inside = SceneObject.Create("Inside");
        inside.Layer = Layers.ToyBin;
        var footprint = inside.Add(new BoxCollider { Size = new(2, 3, 1), IsTrigger = true });

        var piece = SceneObject.Create("Floor").AddChild("Toy", new(4, 0, 0));
        piece.Add<BoxCollider>();
        piece.Add(new Body { IsKinematic = true });
        var toy = piece.Add(new CatToyItem { Reach = Bounds.Between(new(-5, -1, -5), new(5)) });
        toy.OnAwake();
        toy.Initialize();

        toy.Hold();
        toy.Transform.Position = new(0.3f, 1, 0);
        toy.Drop();
        Assert.True(toy.IsCorrect);
        toy.Need<Body>().Velocity = new(2, 0, -6);
        Run(1);

        var (at, box) = (toy.Collider!.Bounds.Center, footprint.Bounds);
        Assert.InRange(at.X, box.Min.X, box.Max.X);
        Assert.InRange(at.Z, box.Min.Z, box.Max.Z);
    }
}
