namespace OrmitGames.MiniGames.CameraFilm;

/// <summary>Lifts the roll, and slides it along its parent's z axis only.</summary>
public sealed class CameraFilmMover : HolderMover<FilmItem>
{
    /// <summary>How far beyond or above its place the roll may be let go. Nearer and lower, any distance will do.</summary>
    const float Slack = 0.3f;

    public required Holder FilmHolder { get; init; }

    protected override void Pick(FilmItem item, Finger finger)
    {
        InputOffset = item.Transform.LocalPosition - PlanePoint(finger);
        item.NewPositionSequence()
            .Append(item.Transform.TweenLocalPositionY(item.InitialPosition.Y + MoveOffset.Y, Quick))
            .Join(item.Transform.TweenLocalPositionX(item.InitialPosition.X + MoveOffset.X, Quick));
    }

    protected override void Drag(FilmItem item, Finger finger) =>
        Follow(item, item.Transform.LocalPosition with { Z = PlanePoint(finger).Z + InputOffset.Z });

    protected override Holder? FindHolder(FilmItem item) =>
        item.Transform.Position - FilmHolder.Transform.Position is { X: < Slack, Y: < Slack } ? FilmHolder : null;

    protected override Haptic? Place(FilmItem item, Holder holder)
    {
        item.Transform.SetParent(holder.Transform);
        item.MoveObject(holder.Transform.Position);
        Settle(item, holder);
        return Haptic.MediumImpact;
    }
}
