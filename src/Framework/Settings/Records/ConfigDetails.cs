namespace OrmitGames.Framework;

/// <summary>A remote key and its value as text.</summary>
public sealed record ConfigDetails
{
    public string? Key { get; set; }
    public string? Value { get; set; }
}

/// <summary>A key and its value on each platform.</summary>
public sealed class AdConfigDetails
{
    public string? Key { get; set; }
    public OrmitPlatformSpecificString? Value { get; set; }
}
