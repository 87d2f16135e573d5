/*
 * Tests which virtual camera the director follows and how it moves the real camera between them.
 * The constructor sets up a room camera, a table of blends and one tick, so the room is already
 * live when a test adds or toggles another camera. Positions and lens sizes are then read from the
 * real camera after some ticks.
 */
namespace OrmitGames.Tests;

public class CameraDirectorTests : HostTest
{
    readonly Camera camera;
    readonly CameraDirector director;
    readonly VirtualCamera room;

    public CameraDirectorTests()
    {
        camera = SceneObject.Create("Camera").Add(new Camera());
        room = AddCamera("Room", x: 0, size: 28);
        // A null name matches any camera. That entry stands first, so taking the first match
        // instead of the closest would give 2 seconds from the room.
        director = camera.Object.Add(new CameraDirector { Blends = [new(null, "Sofa", 2), new("Room", "Sofa", 1), new("Sofa", "Room", 1)] });
        Tick();
    }

    [Fact]
    public void TheHighestPriorityLeadsAndAmongEqualsTheOneEnabledLast()
    {
        var equal = AddCamera("Equal", 1);
        AddCamera("Lower", 2).Priority = 9;
        Tick();
        Assert.Same(equal, director.Live);
        // No blend leads to this camera, so the picture cuts to it within one tick.
        Assert.Equal(1, camera.Transform.Position.X);

        room.Enabled = false;
        room.Enabled = true;
        Tick();
        Assert.Same(room, director.Live);
    }

    [Theory]
    [InlineData("Room", 1)]
    [InlineData("Elsewhere", 2)]
    public void TheBlendThatNamesMostIsUsed(string from, float seconds)
    {
        room.Object.Name = from;
        AddCamera("Sofa", x: 10, size: 4);

        Run(seconds / 2);
        // Halfway, x is between 0 and 10 and the size between 28 and 4, hence 5 and 16.
        AssertNear(new(5, 16, 0), new(camera.Transform.Position.X, camera.OrthographicSize, 0));

        Run(seconds / 2 + 0.02f);
        Assert.False(director.IsBlending);
        Assert.Equal((10, 4), (camera.Transform.Position.X, camera.OrthographicSize));
    }

    [Fact]
    public void ABlendThatIsCutShortGoesOnFromWhereItWas()
    {
        var sofa = AddCamera("Sofa", 10);
        Run(0.5f);

        sofa.Enabled = false;
        Tick();

        // The way back starts at 5, where the first blend had got to; starting at the sofa would
        // give almost 10.
        Assert.InRange(camera.Transform.Position.X, 4.9f, 5);
    }

    [Fact]
    public void AShakeMovesThePictureButNotTheVirtualCamera()
    {
        var shake = room.Object.Add(new CameraShake { Profile = new(Reach: new(0.5f)) });
        Tick(2);
        Assert.InRange(camera.Transform.Position.Length(), 0.01f, 1);
        Assert.Equal(default, room.Transform.Position);

        shake.Profile = null;
        Tick();
        Assert.Equal(default, camera.Transform.Position);
    }

    static VirtualCamera AddCamera(string name, float x, float size = 5)
    {
        var added = SceneObject.Create(name).Add(new VirtualCamera { OrthographicSize = size });
        added.Transform.Position = new(x, 0, 0);
        return added;
    }
}
