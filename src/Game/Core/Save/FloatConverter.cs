/*
 * Converts floats for the JSON serializer, rounding on the way out and refusing non-finite values
 * on the way in.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace OrmitGames.SaveSystem;

/// <summary>Rounds floats as they are written. Reads any finite number, also from a string, and null as 0.</summary>
public sealed class FloatConverter : JsonConverter
{
    public FloatConverter(int decimalPlaces) => DecimalPlaces = decimalPlaces;

    /// <summary>
    /// Values out of range are clamped: 12 becomes 8, and -1 becomes 0.
    /// </summary>
    public int DecimalPlaces { get; set => field = Math.Clamp(value, 0, 8); }

    public override bool CanConvert(Type objectType) => objectType == typeof(float);

    /// <summary>
    /// Rounds by way of text: with 3 places, 0.12349 becomes "0.123" and is parsed back, so a JSON
    /// number is written, not a string.
    /// </summary>
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(float.Parse(((float)value!).ToString($"F{DecimalPlaces}", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // NaN marks a token of any other kind, such as an object or true, so that it meets the
        // same exception below as a non-finite number.
        float value = reader.TokenType switch
        {
            JsonToken.Null => 0,
            JsonToken.Integer or JsonToken.Float or JsonToken.String => Convert.ToSingle(reader.Value, CultureInfo.InvariantCulture),
            _ => float.NaN,
        };
        return float.IsFinite(value) ? value : throw new JsonSerializationException($"Expected a finite number at '{reader.Path}'.");
    }
}
