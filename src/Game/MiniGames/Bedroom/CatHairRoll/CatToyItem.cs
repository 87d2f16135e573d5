/*
 * Counts a toy as correct and locks it once it enters a trigger on the ToyBin layer, and keeps
 * that trigger to measure Overshoot.
 */
namespace OrmitGames.MiniGames.CatHairRoll;

public sealed class CatToyItem : DropItem
{
    Collider? inside;

    protected override void Enter(Collider trigger)
    {
        if (trigger.Object.Layer != Layers.ToyBin) return;
        (IsCorrect, IsMovable, inside) = (true, false, trigger);
        PlayParticle();
        Report();
    }

    /// <summary>Its middle over the inside of the box, which stands within the walls.</summary>
    protected override Vector3 Overshoot
    {
        get
        {
            if (inside is null || Collider is null) return Vector3.Zero;
            var (at, box) = (Collider.Bounds.Center, inside.Bounds);
            // Taking y from the toy keeps the result horizontal: a centre at x = 5 over bounds
            // from 1 to 4 gives 1.
            return at - Vector3.Clamp(at, box.Min with { Y = at.Y }, box.Max with { Y = at.Y });
        }
    }
}
