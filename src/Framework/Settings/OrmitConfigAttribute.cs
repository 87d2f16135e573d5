namespace OrmitGames.Framework;

/// <summary>Binds a setting to a remote key.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class OrmitConfigAttribute(string id, bool isJson = false) : Attribute
{
    public string Id => id;

    /// <summary>The remote value is JSON to be deserialised, and not a plain text.</summary>
    public bool IsJson => isJson;
}
