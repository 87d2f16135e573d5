namespace OrmitGames.MiniGames.CameraFilm;

/// <summary>Works one part by how far the finger moves across the screen, and lets go by itself once the part is home.</summary>
public abstract class SidewaysMover<TItem> : ItemMover<TItem> where TItem : BaseItem
{
    float previousX;

    /// <summary>Moves the part for so many screen units to the right, and tells whether it has arrived.</summary>
    protected abstract bool Work(TItem item, float rightwards);

    protected override void Pick(TItem item, Finger finger) => previousX = finger.Position.X;

    protected override void Drag(TItem item, Finger finger)
    {
        float rightwards = finger.Position.X - previousX;
        previousX = finger.Position.X;
        if (!Work(item, rightwards)) return;

        (item.IsCorrect, item.IsMovable) = (true, false);
        ProgressBar.AddSingleValue();
        Haptics.Play(Haptic.MediumImpact);
        item.PlayParticle();
        OnFingerUp(finger);
    }

    protected override Haptic? Release(TItem item, Finger finger) => null;
}
