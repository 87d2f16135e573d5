namespace OrmitGames.Framework.Common;

static class JsonValues
{
    // Without this, a text that looks like a date would come back in another form.
    static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    /// <summary>The members of a JSON object, in order. Members that are null are left out.</summary>
    /// <exception cref="JsonException">The text is anything but one JSON object.</exception>
    public static Dictionary<string, object?> Parse(string json) =>
        JsonConvert.DeserializeObject<Dictionary<string, object?>>(json, Verbatim)?.Where(member => member.Value is not null).ToDictionary()
        ?? throw new JsonException("The text holds no JSON object.");
}
