using OrmitGames.Content;
using OrmitGames.MiniGames.PaintSort;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class PaintSortTests : DriverTest
{
    /// <summary>In world units: about a finger's miss, and how far a tube may have slid or bounced once it has fallen.</summary>
    const float Near = 0.15f;

    /// <summary>How near two rotations' dot comes to 1 when they are no more than 30 degrees apart, as a tube tilts when it falls.</summary>
    const float Tilted = 0.966f;

    Player Player => Game.Player;

    /// <summary>
    /// Only the bare table catches a tube that misses its slot; one let go over the box, in another colour's slot, hops back. The bare
    /// spot is behind the box, at the viewer's right.
    /// </summary>
    [Fact]
    public void AMissFallsOntoTheBareTableAndHopsBackFromTheBox()
    {
        Play();
        var red = Tube("Red paint");
        Player.Drag(red, Player.Find("Yellow slot"));
        Game.Run(1.5f);
        Assert.False(red.IsCorrect);
        Assert.Equal(0, Vector3.Distance(red.EditorLocalPosition, red.Transform.LocalPosition), Near);

        var blue = Tube("Blue paint");
        var bare = new Vector3(-0.23f, 0, -0.2f) * Shape.Metre;
        Player.Drag(blue, bare);
        Game.Run(1.5f);
        Assert.False(blue.IsCorrect);
        Assert.Equal((bare.X, bare.Z, 0), (blue.Transform.Position.X, blue.Transform.Position.Z, blue.Collider!.Bounds.Min.Y), Within(Near));
        Assert.False(blue.Need<Body>().IsKinematic);
    }

    /// <summary>
    /// A tube snatched up and let go over the box within a few ticks has not yet risen above the box's rim, and is sunk into it: it hops
    /// back all the same, and is not left lying on the box.
    /// </summary>
    [Fact]
    public void ATubeLetGoOverTheBoxBeforeItHasRisenHopsBack()
    {
        Play();
        var red = Tube("Red paint");
        QuickSlide(Aim.Project(red.Collider!.Bounds.Center), Aim.Project(Player.Find("Purple slot").Transform.Position), ticks: 5);
        Game.Run(1.5f);
        Assert.False(red.IsCorrect);
        Assert.Equal(0, Vector3.Distance(red.EditorLocalPosition, red.Transform.LocalPosition), Near);
    }

    /// <summary>
    /// A drag towards the table's front edge stops short of the border, so the tube falls there, lying as it was held; one that gets into
    /// the border all the same, as if it had bounced, hops back to where it lay at first.
    /// </summary>
    [Fact]
    public void ADragStopsShortOfTheBorderAndATubeThatEntersItHopsBack()
    {
        Play();
        var green = Tube("Green paint");
        float edge = Player.Find<PaintPlaceMover>().MaxZ;
        Player.Drag(green, green.Transform.Position + new Vector3(0, 0, 0.6f));
        Game.Run(1.5f);
        Assert.InRange(green.Transform.Position.Z, edge - 0.1f, edge + 0.001f);
        Assert.True(IsTurnedAs(green.InitialLocalRotation, green.Transform.LocalRotation));

        green.Transform.Position += new Vector3(0, 0, 0.5f);
        Game.Run(1.5f);
        Assert.Equal(0, Vector3.Distance(green.EditorLocalPosition, green.Transform.LocalPosition), Near);
        Assert.True(IsTurnedAs(green.EditorLocalRotation, green.Transform.LocalRotation));
    }

    /// <summary>Every tube turns as it is picked; none may reach into the border then, or it would be sent back from the hand.</summary>
    [Fact]
    public void NoTubeIsSentBackForBeingPickedUpWhereItLies()
    {
        Play();
        foreach (var tube in Player.FindAll<PaintItem>())
        {
            Player.Press(tube);
            Game.Run(1);
            Player.Release();
            Game.Run(1);
            Assert.True(MathF.Abs(Quaternion.Dot(tube.InitialLocalRotation, tube.Transform.LocalRotation)) > Tilted, $"{tube.Name} was sent back");
        }
    }

    /// <summary>Should a hop back end while the tube is held, it is let fall in the hand; once in its slot it must stay there all the same.</summary>
    [Fact]
    public void ATubeThatWasLetFallInTheHandStaysInItsSlot()
    {
        Play();
        var red = Tube("Red paint");
        Player.Press(red);
        Game.Run(0.5f);
        red.ActivateRigidbody();
        Player.MoveTo(Player.Find("Red slot"));
        Game.Run(0.5f);
        Player.Release();
        Game.Run(1.5f);
        Assert.True(red.IsCorrect);
        Assert.Equal(0, Vector3.Distance(red.InitialLocalPosition, red.Transform.LocalPosition), 0.001f);
    }

    /// <summary>
    /// A tube that was knocked over can come to rest rolled onto its side, right of the box, where the slanted view shows little more than
    /// its flattened height: it is as plain to see as one lying flat, and a finger takes it all the same.
    /// </summary>
    [Fact]
    public void ATubeLeaningOnItsSideCanBeTaken()
    {
        Play();
        var yellow = Tube("Yellow paint");
        yellow.Transform.SetPose(new(1.571f, 0.158f, -0.022f), new(-0.389f, 0.1017f, -0.0553f, 0.9138f));
        Game.Run(0.5f);
        Player.Drag(yellow, Player.Find("Yellow slot"));
        Game.Run(1);
        Assert.True(yellow.IsCorrect);
    }

    static bool IsTurnedAs(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.999f;

    void Play()
    {
        StartGame();
        Game.EnterRoom("Hobby");
        Game.StartMiniGame("PaintSort");
        Game.Run(2);
    }

    PaintItem Tube(string name) => Player.Find<PaintItem>(tube => tube.Name == name);

    static IEqualityComparer<(float, float, float)> Within(float tolerance) => EqualityComparer<(float, float, float)>.Create((a, b) =>
        MathF.Abs(a.Item1 - b.Item1) < tolerance && MathF.Abs(a.Item2 - b.Item2) < tolerance && MathF.Abs(a.Item3 - b.Item3) < tolerance);
}
