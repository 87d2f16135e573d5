using System.Globalization;
using Newtonsoft.Json;

namespace OrmitGames.SaveSystem;

/// <summary>The stored form of a value: compact JSON of its fields, with floats to three decimals.</summary>
static class SaveFormat
{
    static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new EngineImitatingContractResolver(),
        Converters = [new FloatConverter(3)],
    };

    public static T? Read<T>(string text)
    {
        var value = JsonConvert.DeserializeObject<T>(text, Settings);

        // The serializer would take any number for a flag, and NaN for an amount.
        bool isSound = value switch { double number => double.IsFinite(number), bool => text is "true" or "false", _ => true };
        return isSound ? value : throw new JsonException($"{text} is no {typeof(T).Name}.");
    }

    public static string Write<T>(T value)
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        JsonSerializer.Create(Settings).Serialize(new ExactNumberWriter(text), value);
        return text.ToString();
    }

    /// <summary>Writes a number with its type's usual digits, or with all of them when those would not read back.</summary>
    sealed class ExactNumberWriter(TextWriter text) : JsonTextWriter(text)
    {
        public override void WriteValue(float value) => WriteNumber(value, "G7", "G9");

        public override void WriteValue(double value) => WriteNumber(value, "G15", "G17");

        void WriteNumber<T>(T value, string usualFormat, string fullFormat) where T : IFloatingPoint<T>
        {
            if (!T.IsFinite(value)) throw new JsonException($"{value} is not a finite number.");
            var culture = CultureInfo.InvariantCulture;
            string digits = T.IsZero(value) ? "0" : value.ToString(usualFormat, culture);
            if (T.Parse(digits, culture) != value) digits = value.ToString(fullFormat, culture);
            WriteRawValue(digits.ContainsAny('.', 'E') ? digits : digits + ".0");
        }
    }
}
