/*
 * A piece grows from a speck as its body carries it off, and its first contact with the ground or
 * a box decides its fate. LandIn then swaps physics for a tween to a place that the box gives, and
 * stops the timer that Init started.
 */
namespace OrmitGames.MiniGames.Cereal;

/// <summary>One piece. It tumbles until it settles in a box; anywhere else it soon shrinks away.</summary>
public sealed class Cereal : Component, IContactListener
{
    const float DurationPerMeter = 0.5f, LifeTime = 3, DeathTime = 0.2f, GrowTime = 0.2f, SeedSize = 0.01f;

    CerealBox? cerealBox;
    Routine? deathRoutine;
    bool activated = true;

    public void Init(CerealSpiller spiller)
    {
        Transform.LocalScale = new(SeedSize);
        Transform.TweenScale(spiller.StartSize, GrowTime);
        if (Get<Body>() is { } body)
        {
            Transform.Rotation *= Quaternion.Euler(GameplayF.RandomVector3 * spiller.MissAngle);
            body.Velocity = spiller.Transform.Forward * spiller.SpawnSpeed;
        }
        deathRoutine = this.After(LifeTime, () => Transform.TweenScale(0, DeathTime).OnComplete(DestroyCereal));
    }

    public void DestroyCereal() => Object.Destroy();

    public void ContactBegan(Contact contact)
    {
        if (!activated) return;
        var other = contact.Other.Object;
        // Tags pass from piece to piece: touching a grounded piece grounds this one too, and
        // touching a landed piece leads to that piece's box.
        if (other.Tag == GameplayTags.Ground) (Object.Tag, activated) = (GameplayTags.Ground, false);
        else if (other.Tag == GameplayTags.Target && (other.GetInParent<CerealBox>() ?? other.Get<Cereal>()?.cerealBox) is { } box) LandIn(box);
    }

    void LandIn(CerealBox box)
    {
        activated = false;
        if (!box.HasTargetPosition())
        {
            DestroyCereal();
            return;
        }
        box.AddCounter();
        var place = box.GetTargetPosition();
        Get<Body>()?.Remove();
        Transform.SetParent(box.Transform);
        // The sum is the place in world space as long as the box is neither turned nor scaled.
        // From 0.4 units away the move takes 0.2 seconds.
        Transform.TweenLocalPosition(place, DurationPerMeter * Vector3.Distance(place + box.Transform.Position, Transform.Position));
        (cerealBox, Object.Tag) = (box, GameplayTags.Target);
        deathRoutine?.Stop();
    }
}
