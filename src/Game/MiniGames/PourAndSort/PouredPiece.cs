namespace OrmitGames.MiniGames.PourAndSort;

/// <summary>One piece. It tumbles until it settles in a box; anywhere else it soon shrinks away.</summary>
public sealed class PouredPiece : Component, IContactListener
{
    const float DurationPerMeter = 0.5f, DeathTime = 0.2f, GrowTime = 0.2f, SeedSize = 0.01f;

    FillBox? box;
    Routine? deathRoutine;
    bool activated = true;

    /// <summary>The seconds that it lasts unless it lands in a box.</summary>
    public float LifeTime { get; init; } = 3;

    /// <summary>What it shows, which a box may need to find room for it.</summary>
    public Mesh? Mesh => field ??= GetInChildren<MeshView>()?.Mesh;

    public void Init(Spiller spiller)
    {
        Transform.LocalScale = new(SeedSize);
        Transform.TweenScale(spiller.StartSize, GrowTime);
        if (Get<Body>() is { } body)
        {
            Transform.Rotation *= Quaternion.Euler(GameplayF.RandomVector3 * spiller.MissAngle);
            body.Velocity = spiller.Transform.Forward * spiller.SpawnSpeed;
        }
        deathRoutine = this.After(LifeTime, () => Transform.TweenScale(0, DeathTime).OnComplete(Destroy));
    }

    public void Destroy() => Object.Destroy();

    public void ContactBegan(Contact contact)
    {
        if (!activated) return;
        var other = contact.Other.Object;
        if (other.Tag == GameplayTags.Ground) (Object.Tag, activated) = (GameplayTags.Ground, false);
        else if (other.Tag == GameplayTags.Target && (other.GetInParent<FillBox>() ?? other.Get<PouredPiece>()?.box) is { } found) LandIn(found);
    }

    void LandIn(FillBox found)
    {
        activated = false;
        if (!found.HasTargetPosition())
        {
            Destroy();
            return;
        }
        found.AddCounter();
        var place = found.GetTargetPosition(Mesh);
        Get<Body>()?.Remove();
        Transform.SetParent(found.Transform);
        Transform.TweenLocalPosition(place, DurationPerMeter * Vector3.Distance(place + found.Transform.Position, Transform.Position));
        (box, Object.Tag) = (found, GameplayTags.Target);
        deathRoutine?.Stop();
    }
}
