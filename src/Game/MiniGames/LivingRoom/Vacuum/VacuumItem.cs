namespace OrmitGames.MiniGames.Vacuum;

/// <summary>Its body stands upright when it is parked, and leans back for work; its brush spins while it runs.</summary>
public sealed class VacuumItem : DirtMachine
{
    const float BrushTurnDuration = 0.05f, LeanDuration = 1, ParkDuration = 0.5f;

    Tween? brushSpin;
    Vector3 direction = Vector3.Back;

    /// <summary>Its mouth looks along its own +z.</summary>
    public required Transform Head { get; init; }

    public required Transform Body { get; init; }
    public required Transform Brush { get; init; }

    /// <summary>The body's world rotation at work.</summary>
    public required Quaternion StartBodyRotation { get; init; }

    /// <summary>The share of the way that the head turns in a second.</summary>
    public required float RotationSpeed { get; init; }

    public void RotateBodyToStartRotation() => Body.TweenRotation(StartBodyRotation, LeanDuration);

    public override void SwitchOn()
    {
        brushSpin?.Kill();
        brushSpin = Brush.TweenTurn(new(-360, 0, 0), BrushTurnDuration).Eased(Ease.Linear).Looped();
        base.SwitchOn();
    }

    public override void SwitchOff()
    {
        brushSpin?.Kill();
        base.SwitchOff();
    }

    /// <summary>Turns the head towards the movement, but never back to the viewer. Without a movement it keeps its direction.</summary>
    public void RotateHead(Vector3 way)
    {
        if (way == Vector3.Zero) return;
        var target = way.Z <= 0 ? way : way.X <= 0 ? new(way.Z, way.Y, way.X) : new Vector3(-way.Z, way.Y, -way.X);
        direction = direction.LerpTo(target, RotationSpeed * Clock.DeltaTime);
        if (!direction.IsAt(Vector3.Zero)) Head.Rotation = Quaternion.Looking(direction);
    }

    public override void PreTerminate()
    {
        SwitchOff();
        Body.TweenLocalRotation(Quaternion.Identity, ParkDuration);
    }

    public override void Terminate() => DeactivateGameObject();
}
