namespace OrmitGames.MiniGames.BeerTaps;

/// <summary>A tap of the tower. Its handle is a child that stands upright at its own identity, and is knocked askew by a tilt in the world.</summary>
public sealed class BeerTapItem : BaseItem
{
    public required Transform TapHandle { get; init; }

    /// <summary>The tilt about the world's x, in degrees.</summary>
    public float XRotation { get; private set; }

    /// <summary>The tilt about the world's z, in degrees.</summary>
    public float ZRotation { get; private set; }

    /// <summary>Keeps the tilt and shows it at once.</summary>
    public void SetXZRotation(float x, float z)
    {
        AimAt(x, z);
        TapHandle.Rotation = Quaternion.Euler(x, 0, z);
    }

    /// <summary>Keeps the tilt that the handle is turning towards.</summary>
    public void AimAt(float x, float z) => (XRotation, ZRotation) = (x, z);

    /// <summary>The tap's own object has only its collider; what is drawn is the handle and the tap below it.</summary>
    protected override void GatherRenderer() => Renderer = GetInChildren<MeshView>();
}
