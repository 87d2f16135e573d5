namespace OrmitGames.Tests;

/// <summary>
/// A piece held at x = -3, past the edge of a play area that ends at x = -2. The target of id 0 is at x = -1.2, and reaches 1 along x: the
/// edge is within its reach, the finger is not.
/// </summary>
public sealed class TargetSnapTests : HostTest
{
    [Theory]
    [InlineData(true, 0, -1.2f)]
    [InlineData(false, 0, -3)]
    [InlineData(true, 5, -2)]
    public void ABoundedPieceStopsAtTheEdgeAndIsJudgedFromThere(bool isBounded, int id, float settlesAt)
    {
        var item = SceneObject.Create("Piece").Transform;
        var target = SceneObject.Create("Target").Transform;
        target.Position = new(-1.2f, 0, 0);
        var snap = new TargetSnap([target], 0.2f, away => MathF.Abs(away.X) < 1 && MathF.Abs(away.Z) < 1,
            isBounded ? point => point with { X = MathF.Max(point.X, -2) } : null);

        for (int tick = 0; tick < 60; tick++)
        {
            snap.Step(item, id, new(-3, 0, 0));
            Tick();
        }

        Assert.Equal(settlesAt, item.Position.X, 0.01f);
    }

    /// <summary>A piece is let go over its target while it still glides there, and one of another kind is taken and carried at once.</summary>
    [Fact]
    public void APieceLetGoOverItsTargetGlidesOnWhileTheNextIsCarried()
    {
        var (first, second) = (SceneObject.Create("First").Transform, SceneObject.Create("Second").Transform);
        var target = SceneObject.Create("Target").Transform;
        target.Position = new(-1.2f, 0, 0);
        var snap = new TargetSnap([target], 0.2f, away => MathF.Abs(away.X) < 1 && MathF.Abs(away.Z) < 1);

        for (int tick = 0; tick < 2; tick++)
        {
            snap.Step(first, 0, target.Position);
            Tick();
        }
        Assert.Equal(target, snap.Release());
        for (int tick = 0; tick < 30; tick++)
        {
            snap.Step(second, 1, new(5, 0, 0));
            Tick();
        }

        Assert.Equal(target.Position.X, first.Position.X, 0.01f);
    }
}
