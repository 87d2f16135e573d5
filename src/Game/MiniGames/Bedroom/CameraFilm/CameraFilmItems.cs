namespace OrmitGames.MiniGames.CameraFilm;

/// <summary>The roll of film.</summary>
public sealed class FilmItem : BaseItem
{
    const float MoveTime = 0.25f;

    public void MoveObject(Vector3 position) => NewPositionSequence().Append(Transform.TweenPosition(position, MoveTime)).OnComplete(PlayParticle);

    protected override void SetPickedUpRotation() => PickedUpRotation = Transform.Rotation;
}

/// <summary>The end of the film, which is pulled across to the spool.</summary>
public sealed class ExternalFilmItem : BaseItem;

/// <summary>The camera's back.</summary>
public sealed class CoverItem : BaseItem;
