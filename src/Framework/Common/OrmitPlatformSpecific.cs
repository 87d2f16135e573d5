namespace OrmitGames.Framework.Common;

/// <summary>The two platforms that authored values tell apart. Everything that is not Android counts as the other.</summary>
public enum StorePlatform { iPhone, Android }

/// <summary>One value per platform, so that a single settings asset serves every build.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class OrmitPlatformSpecific<T>
{
    [JsonProperty] protected T? iOS;
    [JsonProperty] protected T? android;

    public T? Value => OperatingSystem.IsAndroid() ? android : iOS;

    public void SetValue(T? value, StorePlatform platform = StorePlatform.iPhone)
    {
        if (platform == StorePlatform.iPhone)
            iOS = value;
        else
            android = value;
    }
}

public sealed class OrmitPlatformSpecificInt : OrmitPlatformSpecific<int>;

public sealed class OrmitPlatformSpecificString : OrmitPlatformSpecific<string>
{
    public OrmitPlatformSpecificString() { }

    public OrmitPlatformSpecificString(string? iOSValue, string? androidValue) => (iOS, android) = (iOSValue, androidValue);
}
