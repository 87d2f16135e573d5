using OrmitGames.Framework.Rating;

namespace OrmitGames.Framework.Ads;

/// <summary>Stands in when the mediation can't be installed, so that the game's requests are still answered.</summary>
public sealed class RefusingAdService(OrmitFrameworkSettings settings, RatingService ratingService)
    : AdService(settings, ratingService, null, null, null)
{
    protected override string Tag => nameof(RefusingAdService);

    public override async Task Init() => OnInitialized();

    public override bool ShouldShowConsent() => false;

    public override void SetConsent(bool consent) { }
}
