/*
 * Checks the room camera's panning, zooming and shaking in the booted game. Drags and wheel turns
 * go through the InputQueue, and the results are read from the play camera's local position and
 * from the camera handler.
 */
namespace OrmitGames.Tests;

public sealed class RoomCameraTests : GameTest
{
    static CameraService Cameras => Ormit.GetService<CameraService>();
    static Vector3 RigPosition => Cameras.PlayCamera.Transform.LocalPosition;

    [Fact]
    public void DraggingPansToTheEdgeOfTheBoxAlsoAfterAnotherCameraHadItsTurn()
    {
        Boot();
        // Another camera takes over and gives back control first, since the handover must not
        // break the panning.
        Cameras.SetActiveCamera(SceneObject.Create("Close-up").Add(new VirtualCamera { Enabled = false }));
        Cameras.SetPlayCameraActive();
        Drag(new(900, 500), new(100, 1300));
        AssertNear(new(57, -40, 53.5f), RigPosition);

        // Puts the rig back at the centre of the box. With movement off, the same drag has to
        // leave it there.
        Cameras.CameraHandler.SetDefaultTransformValues();
        Cameras.CameraHandler.IsCameraMovementActive = false;
        Drag(new(900, 500), new(100, 1300));
        AssertNear(CameraHandler.PanBox.Center, RigPosition);
    }

    [Fact]
    public void TheWheelZoomsWithinLimitsAndACloserViewPansSlower()
    {
        Boot();
        var rig = Cameras.CameraHandler;
        Host.Get<InputQueue>().Move(Screen.Center);
        // Ten steps go beyond the zoom range, so both sizes must stop exactly at the minimum.
        Host.Get<InputQueue>().TurnWheel(10);
        Run(1);
        Assert.Equal((rig.MinOrthoSize, rig.MinOrthoSize), (rig.OrthoSize, Cameras.MainCamera.OrthographicSize));
        Assert.Equal(rig.MinMovementSpeed, rig.MovementSpeed, 0.01);
    }

    [Fact]
    public void APunchFadesEvenlyAndLeavesTheCameraStill()
    {
        Boot();
        Cameras.Punch(1);
        var shake = Cameras.PlayCamera.Need<CameraShake>();
        Run(0.5f);
        // Half way through the punch half of the gain is left. After 1.1 seconds the profile is
        // gone and the gain is back at 1.
        Assert.Equal(0.5, shake.AmplitudeGain, 0.03);
        Run(0.6f);
        Assert.Equal((null, 1), (shake.Profile, shake.AmplitudeGain));
        // There is no profile left to set at this point, so the call must throw.
        Assert.Throws<InvalidOperationException>(() => Cameras.SetShakeSettings(2));
    }

    static void Drag(Vector2 from, Vector2 to)
    {
        var input = Host.Get<InputQueue>();
        input.Press(from);
        // Moves in 21 steps from start to end, one a tick, so the camera sees a steady drag and
        // not a jump.
        for (int step = 0; step <= 20; step++)
        {
            input.Move(from.LerpTo(to, step / 20f));
            Tick();
        }
        input.Release(to);
        Tick(2);
    }
}
