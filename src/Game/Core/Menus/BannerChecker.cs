namespace OrmitGames.UISystem;

/// <summary>Keeps the bottom of its rectangle clear of the banner advert.</summary>
public sealed class BannerChecker : Widget
{
    float? initialBottom;

    public void AdjustScale(float height) => Rect.SetOffsets(Rect.OffsetMin with { Y = (initialBottom ??= Rect.OffsetMin.Y) + height }, Rect.OffsetMax);

    protected override void OnEnable()
    {
        OrmitFramework.OnBannerLoaded += AdjustScale;
        AdjustScale(OrmitFramework.BannerHeight);
    }

    protected override void OnDisable() => OrmitFramework.OnBannerLoaded -= AdjustScale;
}
