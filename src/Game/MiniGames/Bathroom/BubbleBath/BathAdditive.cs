namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>A body that is meant for the water. It lands once: when it touches the water, or a few seconds after it was let go and missed.</summary>
public abstract class BathAdditive : Component, IContactListener
{
    const float LongestFall = 3;

    Routine? overdue;

    public required Transform Skin { get; init; }
    public ParticleEmitter? CollisionParticle { get; init; }

    public Body Body => field ??= Need<Body>();
    public bool HasLanded { get; private set; }

    /// <summary>It has been thrown, or has left its jar.</summary>
    public void LetGo() => overdue ??= this.After(LongestFall, Land);

    void IContactListener.ContactBegan(Contact contact)
    {
        if (contact.Other.Get<BathWater>() is not null) Land();
    }

    protected abstract void OnLanded();

    /// <summary>The effect stays behind, upright, where this landed.</summary>
    protected void PlayCollisionParticle()
    {
        if (CollisionParticle is null) return;
        CollisionParticle.Transform.SetParent(null);
        CollisionParticle.Transform.Rotation = Quaternion.Identity;
        CollisionParticle.Play();
    }

    void Land()
    {
        if (HasLanded) return;
        HasLanded = true;
        OnLanded();
    }
}
