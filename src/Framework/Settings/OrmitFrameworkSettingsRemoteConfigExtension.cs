using System.Globalization;
using System.Reflection;

namespace OrmitGames.Framework;

/// <summary>Reads and writes the settings by remote key. A text that does not parse leaves its setting as it was.</summary>
public static class OrmitFrameworkSettingsRemoteConfigExtension
{
    const string Tag = "RemoteConfigEx";

    sealed record Binding(PropertyInfo Property, OrmitConfigAttribute Marker);

    static readonly Binding[] Bindings =
    [
        .. from property in typeof(OrmitFrameworkSettings).GetProperties().OrderBy(property => property.MetadataToken)
           from marker in property.GetCustomAttributes<OrmitConfigAttribute>()
           select new Binding(property, marker),
    ];

    /// <summary>Every remote key with its current value, in declaration order. A JSON-bound setting gives its JSON text.</summary>
    public static OrderedDictionary<string, object?> GetConfigValues(this OrmitFrameworkSettings settings) =>
        new(Bindings.Select(binding => KeyValuePair.Create(binding.Marker.Id, Read(settings, binding))));

    public static object? GetConfigValue(this OrmitFrameworkSettings settings, string configKey) =>
        Find(configKey) is { } binding ? Read(settings, binding) : null;

    /// <summary>Gives every key the service's current value. Malformed JSON throws, and the keys after it are not reached.</summary>
    public static void SetConfigValuesRemote(this OrmitFrameworkSettings settings, IRemoteConfigSource source)
    {
        foreach (var binding in Bindings)
            settings.SetConfigValueObject(binding.Marker.Id, source.GetValue(binding.Marker.Id));
    }

    /// <summary>Applies one value from the remote configuration or the backend. Unknown keys and null are ignored.</summary>
    public static void SetConfigValueObject(this OrmitFrameworkSettings settings, string configKey, object? configValue)
    {
        if (configValue is null || Find(configKey) is not { } binding)
            return;
        if (binding.Property.PropertyType == typeof(AttributionKeys))
        {
            settings.SetReachLevelEvents(JsonConvert.DeserializeObject<ReachLevelEventsData>(TextOf(configValue)));
            LogJson(configKey);
        }
        else
            Write(settings, binding, TextOf(configValue));
    }

    /// <summary>Applies one value from the debug options, where JSON replaces the whole setting.</summary>
    public static void SetConfigValueOrmit(this OrmitFrameworkSettings settings, string configKey, OrmitConfigValue configValue)
    {
        if (Find(configKey) is { } binding)
            Write(settings, binding, configValue.StringValue);
    }

    /// <summary>The lenient parser: numbers may have a decimal comma, and booleans may be words like "yes" and "off".</summary>
    public static bool GetSafeConfigValue(string configKey, object configSource, out object? configTarget, Type conversionType)
    {
        configTarget = null;
        try
        {
            configTarget = Parse(configKey, configSource, conversionType);
            OrmitLog.Log(Tag, $"[{configKey}]:[{configSource} - {configTarget}] - {conversionType}");
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            OrmitLog.LogE(Tag, $"[{configKey}]:[{configSource} - ] - {conversionType} - Ex:{error.Message}");
            OrmitLog.LogW(Tag, $"InApp default config value will be used for [{configKey}] => {Describe(configSource, null, conversionType)}");
            return false;
        }
    }

    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static object Parse(string key, object source, Type type)
    {
        var text = TextOf(source);
        if (type == typeof(int) || type == typeof(double) || type == typeof(float) || type == typeof(decimal))
        {
            var number = Convert.ChangeType(text.Trim().Replace(',', '.'), type, CultureInfo.InvariantCulture);

            // Every number of the settings is a count, a time, a price or a factor, which is never below zero.
            double value = Convert.ToDouble(number, CultureInfo.InvariantCulture);
            if (!double.IsFinite(value) || value < 0) throw new ArgumentOutOfRangeException(key, value, "The game cannot use this number.");
            return number;
        }
        if (type == typeof(bool))
            return new OrmitConfigValue(text).AsBoolean ?? throw new FormatException($"Config source is not a boolean value for [{key}]!");
        if (type.IsEnum)
            return Enum.Parse(type, text);

        var target = Convert.ChangeType(source, type, CultureInfo.InvariantCulture);
        if (type != typeof(string) && type != typeof(char))
        {
            OrmitLog.LogW(Tag,
                $"An unknown config type detected for [{key}]! Double check if it's value is correctly set. => {Describe(source, target, type)}");
        }
        return target;
    }

    static string Describe(object source, object? target, Type type) => $"Source:{source} - Target:{target} - Type:{type}";

    static Binding? Find(string key) => Array.Find(Bindings, binding => binding.Marker.Id == key);

    static object? Read(OrmitFrameworkSettings settings, Binding binding)
    {
        var value = binding.Property.GetValue(settings);
        return binding.Marker.IsJson ? JsonConvert.SerializeObject(value) : value;
    }

    static void Write(OrmitFrameworkSettings settings, Binding binding, string text)
    {
        var (property, marker) = binding;
        if (marker.IsJson)
        {
            property.SetValue(settings, JsonConvert.DeserializeObject(text, property.PropertyType));
            LogJson(marker.Id);
        }
        else if (GetSafeConfigValue(marker.Id, text, out var value, property.PropertyType))
            property.SetValue(settings, value);
    }

    // Only the key: the JSON may hold the attribution service's app token.
    static void LogJson(string key) => OrmitLog.Log(Tag, key);
}
