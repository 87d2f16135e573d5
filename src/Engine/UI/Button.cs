namespace OrmitGames.Engine;

public sealed class Button : Control, IPointerListener
{
    static readonly Vector3 Squashed = new(0.95f, 0.88f, 1);

    Tween? squash;

    public ActionList OnClick { get; } = new();

    /// <summary>The button's own picture, if it has one.</summary>
    public Image? Image { get; set; }

    /// <summary>A child that is squashed while the button is held, which leaves the button's own scale free for other tweens.</summary>
    public Transform? Face { get; set; }

    public void PointerDown(Finger finger)
    {
        if (IsUsable) Squash(Squashed, 0.06f, Ease.OutQuad);
    }

    public void PointerUp(Finger finger) => Squash(Vector3.One, 0.25f, Ease.OutBackBy(4));

    public void PointerClick(Finger finger)
    {
        if (IsUsable) OnClick.Invoke();
    }

    protected override void OnDisable()
    {
        squash?.Kill();
        Face?.LocalScale = Vector3.One;
    }

    void Squash(Vector3 scale, float duration, Ease ease)
    {
        squash?.Kill();
        squash = Face?.TweenScale(scale, duration).Eased(ease).Unscaled();
    }
}
