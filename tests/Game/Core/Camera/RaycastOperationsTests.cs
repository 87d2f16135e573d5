/*
 * Checks what RaycastOperations finds from a camera at (1, 2, -10) whose centre ray runs along
 * positive Z. The constructor builds that camera and its service first, since the tests query
 * through them without passing a camera. One test intersects the ray with mathematical planes, the
 * other with box colliders set one behind the other.
 */
namespace OrmitGames.Tests;

public sealed class RaycastOperationsTests : PhysicsTest
{
    readonly SceneObject eye;

    public RaycastOperationsTests()
    {
        eye = SceneObject.Create("Camera");
        (eye.Tag, eye.Transform.Position) = (Camera.MainTag, new(1, 2, -10));
        eye.Add(new Camera());
        eye.Add(new CameraService { PlayCamera = eye.Add(new VirtualCamera()), Light = new(), SetUICameraAsOverlay = false });
    }

    [Fact]
    public void TheDragPlaneIsMetOnlyInFrontOfTheCamera()
    {
        AssertNear(new(1, 2, 0), new RaycastOperations().GetRaycastPlanePoint(Screen.Center));
        // Neither the length of the normal nor the X and Y of the plane's point matter: the ray
        // still meets Z = 7 straight ahead.
        AssertNear(new(1, 2, 7), new RaycastOperations(new(0, 0, 5), new(9, 9, 7)).GetRaycastPlanePoint(Screen.Center));
        // The first plane runs parallel to the ray, the second has no direction, and the third
        // lies at Z = -20, behind the camera. A miss gives the default vector, not an exception.
        RaycastOperations[] missed = [new(Vector3.Up), new(Vector3.Zero), new(Vector3.Back, new(0, 0, -20))];
        Assert.All(missed, operations => Assert.Equal(default, operations.GetRaycastPlanePoint(Screen.Center)));
    }

    [Fact]
    public void OnlySomeQueriesLookPastAColliderWithoutTheComponent()
    {
        var behind = Put(new BoxCollider(), new(1, 2, 5)).Add(new Body());
        Put(new BoxCollider(), new(1, 2, 0));
        var operations = new RaycastOperations();

        Assert.Null(operations.GetObjectOfTypeWithinAll<Body>(Layers.Castable, Screen.Center));
        Assert.Null(operations.GetObjectOfTypeByRaycastingWithDirection<Body>(Layers.Castable, eye, Vector3.Forward));
        Assert.Same(behind, operations.GetObjectOfTypeByRaycastingWithDirection<Body>(eye, Vector3.Forward));
        // This query returns one entry for each collider hit, with null where the component is
        // absent, so callers must expect gaps.
        Assert.Equal([null, behind], operations.GetObjectsOfType<Body>(Layers.Castable, Screen.Center));
        AssertNear(Vector3.Back, operations.GetHitNormalPoint(Screen.Center));
    }
}
