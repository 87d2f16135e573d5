namespace OrmitGames.Engine;

/// <summary>
/// A component that hears when a collider of its object, or of its object's body, shares space with another and one of the two is a
/// trigger. Neither needs a body. A collider that is switched off or destroyed leaves without notice.
/// </summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other) { }

    /// <summary>On every later tick until they part.</summary>
    void TriggerStayed(Collider other) { }

    void TriggerLeft(Collider other) { }
}

/// <summary>Hears of bumps as <see cref="ITriggerListener"/> does of triggers. One side must be a body that is not kinematic.</summary>
public interface IContactListener
{
    void ContactBegan(Contact contact) { }

    /// <summary>On every later tick until they part or fall asleep.</summary>
    void ContactStayed(Contact contact) { }

    void ContactEnded(Contact contact) { }
}

/// <param name="Normal">Out of the other collider, towards the listener.</param>
/// <param name="RelativeVelocity">Of the other as the listener saw it, before the bump.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The object of the other's body, or else its own.</summary>
    public SceneObject Object => Other.Body?.Object ?? Other.Object;
}
