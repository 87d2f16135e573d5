namespace OrmitGames.MiniGames.MakeUp;

public sealed class MakeUpItem : BaseItem
{
    const float MoveTime = 0.25f;

    /// <summary>The group of places that takes it.</summary>
    public int Id { get; init; }

    /// <summary>Settles on its parent, which by now is its holder.</summary>
    public void MoveItem() => NewPositionSequence()
        .Append(Transform.TweenLocalPosition(Vector3.Zero, MoveTime))
        .Join(Transform.TweenLocalRotation(Quaternion.Identity, MoveTime))
        .OnComplete(PlayParticle);
}
