namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>What is picked from the tray, laid on its side over the water, and tipped to pour.</summary>
public abstract class BathBottle : Vessel
{
    const float Level = 90, TiltTime = 0.25f;

    Tween? spillSequence;

    public abstract void StartSpill();

    public virtual void StopSpill() => Tilt(Level);

    public virtual void Disappear(float duration, Action? isComplete) => Skin.TweenScale(0, duration).Eased(Ease.InBack).OnComplete(() =>
    {
        isComplete?.Invoke();
        this.After(0.1f, Object.Destroy);
    });

    protected Tween Tilt(float degrees)
    {
        spillSequence?.Kill();
        return spillSequence = Skin.TweenLocalRotation(new Vector3(0, 0, degrees), TiltTime).Eased(Ease.OutSine);
    }
}
