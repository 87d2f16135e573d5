namespace OrmitGames.MiniGames.CameraFilm;

/// <summary>A drag to the right pulls the film towards smaller z. Its movement speed is in world units to the screen unit.</summary>
public sealed class ExternalFilmMover : SidewaysMover<ExternalFilmItem>
{
    float startZ, endZ;

    public required float AcceptableDistance { get; init; }
    public required Transform FilmTargetTransform { get; init; }
    public required ExternalFilmItem FilmItemReference { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        (startZ, endZ) = (FilmItemReference.Transform.Position.Z, FilmTargetTransform.Position.Z);
    }

    protected override bool Work(ExternalFilmItem item, float rightwards)
    {
        var position = item.Transform.Position;
        item.Transform.Position = position with { Z = Maths.Clamp(position.Z - rightwards * MovementSpeed, endZ, startZ) };
        return Vector3.Distance(item.Transform.Position, FilmTargetTransform.Position) < AcceptableDistance;
    }
}
