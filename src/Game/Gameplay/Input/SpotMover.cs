/*
 * Each drag step eases the held item towards the finger, and the release either settles it into
 * its initial local pose and counts it, or only turns it back.
 */
namespace OrmitGames.MoverSystem;

/// <summary>Slides items over a table to their own places. One that is let go elsewhere stays there.</summary>
public abstract class SpotMover<TItem> : ItemMover<TItem> where TItem : SpotItem
{
    public required float AcceptableDistance { get; init; }

    protected override void Drag(TItem item, Finger finger)
    {
        var position = item.Transform.LocalPosition;
        // Passing the item's own height keeps that height unchanged while the drag plane lies at
        // 0.
        item.Transform.LocalPosition = position.LerpTo(TableTarget(finger, position.Y), Approach);
    }

    protected override Haptic? Release(TItem item, Finger finger)
    {
        var drop = item.NewPositionSequence();
        if (!item.CorrectPlaceControl(AcceptableDistance))
        {
            drop.Join(item.Transform.TweenRotation(item.InitialRotation, Quick));
            return Haptic.LightImpact;
        }
        // With its collider off, a settled item can't be picked again and counted twice.
        item.DisableCollider();
        ProgressBar.AddSingleValue();
        drop.Append(item.Transform.TweenLocalPosition(item.InitialLocalPosition, Quick)).Join(item.Transform.TweenRotation(item.InitialLocalRotation, Quick));
        item.PlayParticle();
        return Haptic.MediumImpact;
    }
}
