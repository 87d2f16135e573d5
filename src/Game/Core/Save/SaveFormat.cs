using System.Globalization;
using System.Runtime.CompilerServices;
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
        if (TryReadPlain(text, out T? plain)) return plain;
        var value = JsonConvert.DeserializeObject<T>(text, Settings);

        // The serializer would take any number for a flag, and NaN for an amount.
        bool isSound = value switch { double number => double.IsFinite(number), bool => text is "true" or "false", _ => true };
        return isSound ? value : throw new JsonException($"{text} is no {typeof(T).Name}.");
    }

    /// <summary>
    /// Whole numbers, amounts and flags as the serializer writes them, read without making one: the map reads the purse and its
    /// prices every few seconds. Anything else, or anything unsound, is left to the serializer and its checks.
    /// </summary>
    static bool TryReadPlain<T>(string text, out T? value)
    {
        value = default;
        var culture = CultureInfo.InvariantCulture;
        if (typeof(T) == typeof(bool) && text is "true" or "false")
        {
            bool flag = text == "true";
            value = Unsafe.As<bool, T>(ref flag);
        }
        else if (typeof(T) == typeof(int) && IsNumber(text, isWhole: true) && int.TryParse(text, NumberStyles.AllowLeadingSign, culture, out int whole))
            value = Unsafe.As<int, T>(ref whole);
        else if (typeof(T) == typeof(double) && IsNumber(text, isWhole: false) && double.TryParse(text, NumberStyles.Float, culture, out double amount)
            && double.IsFinite(amount))
            value = Unsafe.As<double, T>(ref amount);
        else return false;
        return true;
    }

    /// <summary>A JSON number: a whole one, or else one with a fraction or an exponent, as amounts are written.</summary>
    static bool IsNumber(string text, bool isWhole)
    {
        int start = text.StartsWith('-') ? 1 : 0, end = Digits(text, start);
        if (end < 0 || (text[start] == '0' && end > start + 1)) return false;
        if (isWhole) return end == text.Length;
        int point = end < text.Length && text[end] == '.' ? Digits(text, end + 1) : end;
        if (point < 0) return false;
        int sign = point + 1 < text.Length && text[point + 1] is '+' or '-' ? point + 2 : point + 1;
        int exponent = point < text.Length && text[point] is 'e' or 'E' ? Digits(text, sign) : point;
        return exponent == text.Length && exponent > end;
    }

    /// <summary>Where the digits from here end, or -1 when there are none.</summary>
    static int Digits(string text, int from)
    {
        int i = from;
        while (i < text.Length && char.IsAsciiDigit(text[i])) i++;
        return i > from ? i : -1;
    }

    public static string Write<T>(T value)
    {
        // The purse is written with every payment of rent; its text alone is made, and no serializer.
        if (typeof(T) == typeof(double)) return Number(Unsafe.As<T, double>(ref value), "G15", "G17");
        if (typeof(T) == typeof(int)) return Unsafe.As<T, int>(ref value).ToString(CultureInfo.InvariantCulture);
        if (typeof(T) == typeof(bool)) return Unsafe.As<T, bool>(ref value) ? "true" : "false";
        var text = new StringWriter(CultureInfo.InvariantCulture);
        JsonSerializer.Create(Settings).Serialize(new ExactNumberWriter(text), value);
        return text.ToString();
    }

    /// <summary>A number with its type's usual digits, or with all of them when those would not read back.</summary>
    static string Number<T>(T value, string usualFormat, string fullFormat) where T : IFloatingPoint<T>
    {
        if (!T.IsFinite(value)) throw new JsonException($"{value} is not a finite number.");
        var culture = CultureInfo.InvariantCulture;
        string digits = T.IsZero(value) ? "0" : value.ToString(usualFormat, culture);
        if (T.Parse(digits, culture) != value) digits = value.ToString(fullFormat, culture);
        return digits.ContainsAny('.', 'E') ? digits : digits + ".0";
    }

    sealed class ExactNumberWriter(TextWriter text) : JsonTextWriter(text)
    {
        public override void WriteValue(float value) => WriteRawValue(Number(value, "G7", "G9"));

        public override void WriteValue(double value) => WriteRawValue(Number(value, "G15", "G17"));
    }
}
