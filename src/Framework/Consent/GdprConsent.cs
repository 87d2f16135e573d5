namespace OrmitGames.Framework.GDPR;

/// <summary>Whether the player had to be asked for consent, and what they answered.</summary>
public readonly record struct GdprConsent(bool IsGdprApplicable, bool IsGdprShown, bool IsAdsConsentGiven, bool IsAnalyticsConsentGiven)
{
    public override string ToString() =>
        $"Applicable: {IsGdprApplicable}, Shown: {IsGdprShown}, Ads: {IsAdsConsentGiven}, Analytics: {IsAnalyticsConsentGiven}";
}
