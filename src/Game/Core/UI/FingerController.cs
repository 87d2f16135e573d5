/*
 * Draws a hand and its shadow at the pointer and animates them on press and release. The settings
 * live in SaveService, and each write calls OnSettingsChanged, which stops running tweens and
 * restyles both images. OnUpdate picks the animation: with IsAlwaysActive the hand only shrinks
 * and grows back, otherwise it also fades in and out. Each animation first kills the one before
 * it, so a quick new press takes over at once.
 */
using System.Runtime.CompilerServices;

namespace OrmitGames;

/// <summary>A hand that follows the pointer and shows its presses, for testers' recordings. It removes itself in its first active frame.</summary>
public sealed class FingerController : SingletonComponent<FingerController>
{
    public const string SaveKeyPrefix = "Ormit.FingerController";

    const float ShadowAlpha = 0.25f, ShadowOffset = -0.045f, PressedScale = 0.9f, FadeTime = 0.15f, PressTime = 0.2f;

    public IReadOnlyList<Sprite> HandSprites { get; init; } = [];
    public Image? HandImage { get; init; }
    public Image? ShadowImage { get; init; }
    public Transform? ScreenPosBottomLeft { get; init; }
    public Transform? ScreenPosTopRight { get; init; }

    public float Scale { get => Read(1f); set => Write(value); }

    /// <summary>Degrees.</summary>
    public float Rotation { get => Read(0f); set => Write(value); }
    public bool IsActive { get => Read(false); set => Write(value); }

    /// <summary>The hand stays on show between presses.</summary>
    public bool IsAlwaysActive { get => Read(false); set => Write(value); }
    public int ImageIndex { get => Wrap(Read(0)); set => Write(Wrap(value)); }

    /// <summary>Each picture of the hand, with the alpha that it has on show.</summary>
    IEnumerable<(Image Image, float Alpha)> Layers => HandImage is null || ShadowImage is null ? [] : [(HandImage, 1), (ShadowImage, ShadowAlpha)];

    public void OnSettingsChanged()
    {
        Object.SetActive(IsActive);
        // Must come first, or a tween still running would overwrite the alpha and scale set below.
        Tweens.Kill(Object);
        foreach (var (image, alpha) in Layers)
        {
            (image.Alpha, image.Sprite) = (IsActive && IsAlwaysActive ? alpha : 0, HandSprites[ImageIndex]);
            image.SetNativeSize();
            (image.Transform.LocalScale, image.Transform.EulerAngles) = (new(Scale), new(0, 0, Rotation));
            image.Rect.Pivot = image.Sprite.Pivot;
        }
    }

    /// <summary>
    /// The fade runs before the press, 0.15 + 0.2 = 0.35 seconds in all. HideHand plays the
    /// reverse, from whatever scale the hand has reached.
    /// </summary>
    public void ShowHand() => Animate(fromRest: true).Append(Fade(isShown: true)).Append(Resize(PressedScale));

    public void HideHand() => Animate(fromRest: false).Append(Resize(1)).Append(Fade(isShown: false));

    public void DownAnim() => Animate(fromRest: true).Append(Resize(PressedScale));

    public void UpAnim() => Animate(fromRest: false).Append(Resize(1));

    protected override void Init()
    {
        OnSettingsChanged();
        if (IsActive && IsAlwaysActive) ShowHand();
    }

    protected override void OnFirstFrame() => Object.Destroy();

    protected override void OnUpdate()
    {
        // Only the first finger counts; further ones are ignored.
        var (finger, isAlwaysActive) = (Fingers.All is [var first, ..] ? first : null, IsAlwaysActive);
        if (finger is { IsNew: true } && isAlwaysActive) DownAnim();
        else if (finger is { IsNew: true }) ShowHand();
        // Not an else of the press above: a finger that is new and lifted in one frame starts
        // both, and the release replaces the press.
        if (finger is { IsLifted: true } && isAlwaysActive) UpAnim();
        else if (finger is { IsLifted: true }) HideHand();
        // Unless always active, the hand stops following once the finger lifts, and so fades out
        // where it was.
        if (isAlwaysActive || finger is { IsLifted: false }) Follow(Fingers.PointerPosition);
    }

    protected override void OnDisable() => Tweens.Kill(Object);

    void Follow(Vector2 pointer)
    {
        if (HandImage is null || ShadowImage is null || ScreenPosBottomLeft is null || ScreenPosTopRight is null) return;
        // The pointer as a share of the screen, held within 0 to 1 so that the hand stays between
        // the two corner markers.
        var share = Vector2.Clamp(pointer / Screen.Size, Vector2.Zero, Vector2.One);
        var place = new Vector3(Vector2.Lerp(ScreenPosBottomLeft.Position.XY, ScreenPosTopRight.Position.XY, share), 0);
        HandImage.Transform.Position = ShadowImage.Transform.Position = place;
        // The position was set afresh just above, so the offset does not add up over frames. At
        // Scale 1, a hand of 200 by 100 puts its shadow at (-9, -4.5).
        ShadowImage.Transform.LocalPosition += new Vector3(ShadowOffset * Scale * HandImage.Rect.Size, 0);
    }

    Sequence Animate(bool fromRest)
    {
        Tweens.Kill(Object);
        if (fromRest) HandImage?.Transform.LocalScale = new(Scale);
        // The id is what Tweens.Kill(Object) finds it by.
        return this.NewSequence().WithId(Object);
    }

    Sequence Fade(bool isShown) =>
        Layers.Aggregate(this.NewSequence(), (both, layer) => both.Join(layer.Image.TweenAlpha(isShown ? layer.Alpha : 0, FadeTime)));

    Sequence Resize(float share) =>
        Layers.Aggregate(this.NewSequence(), (both, layer) => both.Join(layer.Image.Transform.TweenScale(share * Scale, PressTime)));

    /// <summary>
    /// Negative numbers wrap too: of 5 sprites, -1 gives 4 and 7 gives 2. With no sprites the index
    /// is returned as it is, which avoids dividing by zero.
    /// </summary>
    int Wrap(int index) => HandSprites.Count is > 0 and var count ? (index % count + count) % count : index;

    /// <summary>
    /// The name is filled in from the calling property, so Scale uses the key
    /// "Ormit.FingerController.Scale". Renaming a property therefore loses its saved value.
    /// </summary>
    static T Read<T>(T fallback, [CallerMemberName] string name = "") where T : struct => SaveService.Get($"{SaveKeyPrefix}.{name}", fallback);

    void Write<T>(T value, [CallerMemberName] string name = "")
    {
        SaveService.Set($"{SaveKeyPrefix}.{name}", value);
        OnSettingsChanged();
    }
}
