/*
 * Pins down the exact text that SaveService writes into Preferences and what it makes of text it
 * reads, including damaged values. Plain numbers and flags must match what the JSON serializer
 * would give, but with little or no allocation, so the tests compare both ways and measure the
 * bytes. A missing key is filled with the default, while a damaged value is left as it stands.
 * Sample shows which members of a record are stored.
 */
using System.Globalization;

namespace OrmitGames.Tests;

public sealed class SaveServiceTests : HostTest
{
    [Fact]
    public void ValuesAreStoredInTheirExactFormsWhateverTheCulture()
    {
        // German writes decimals with a comma, so a form that follows the culture would show up as
        // 0,123. Floats keep at most three decimals, and -0.0001 becomes 0.0 without a sign, while
        // doubles keep their full precision. Enums are stored as numbers.
        CultureInfo.CurrentCulture = new("de-DE");
        (object? Value, string Text)[] forms =
        [
            (7, "7"), (true, "true"), ("a\"b", "\"a\\\"b\""), (null, "null"), (GameState.Won, "3"),
            (0.1234f, "0.123"), (3f, "3.0"), (-0.0001f, "0.0"), (100d, "100.0"), (0.1 + 0.7, "0.79999999999999993"),
            (new Vector3(1, 2, 3), """{"x":1.0,"y":2.0,"z":3.0}"""),
            (Quaternion.Identity, """{"x":0.0,"y":0.0,"z":0.0,"w":1.0}"""),
            (new Color(1, 0.5f, 0.25f, 0.55f), """{"r":1.0,"g":0.5,"b":0.25,"a":0.55}"""),
            (new List<string> { "a", "b" }, """["a","b"]"""),
            (new Dictionary<string, float> { ["Meta.0.Bedroom"] = 1 / 3f }, """{"Meta.0.Bedroom":0.333}"""),
            (new Sample(), """{"inherited":1,"open":1.235,"marked":null}"""),
        ];
        foreach (var (value, text) in forms)
        {
            SaveService.Set("key", value);
            Assert.Equal(text, Preferences.GetString("key"));
        }
    }

    [Fact]
    public void PlainValuesAreWrittenAsTheSerializerWritesThemInsideARecord()
    {
        CultureInfo.CurrentCulture = new("de-DE");
        // Covers the edges of double: a negative zero, the smallest and largest values, and a
        // whole number with more digits than a double can hold exactly.
        double[] amounts = [0, -0.0, 100, -2.5, 0.1 + 0.7, 1e300, 4.9e-324, double.MaxValue, 123456789012345678];
        foreach (double amount in amounts) Assert.Equal(Inside(amount), Written(amount));
        foreach (int whole in (int[])[0, -12, int.MinValue, int.MaxValue]) Assert.Equal(Inside(whole), Written(whole));
        foreach (bool flag in (bool[])[true, false]) Assert.Equal(Inside(flag), Written(flag));

        // The purse is written with every payment of rent.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The loops above have already stored doubles, so one-time costs do not count here. The
        // limit leaves room for little more than the new string.
        SaveService.Set("key", 1234.5);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 96);

        static string Written<T>(T value)
        {
            SaveService.Set("key", value);
            return Preferences.GetString("key");
        }

        // Stores the value in a list, which goes through the serializer, and cuts off the
        // brackets: [7] gives 7.
        static string Inside<T>(T value)
        {
            SaveService.Set("key", new List<T> { value });
            return Preferences.GetString("key")[1..^1];
        }
    }

    [Fact]
    public void RecordsRotationsAndColoursReadBack()
    {
        // The number comes as a quoted string and one member is unknown, yet the record must load.
        // The space in the expected text is the hidden field, which keeps its initial value.
        Preferences.SetString("record", """{"open":"2.5","marked":"x","unknown":1}""");
        Assert.Equal("2.5 x", SaveService.Get<Sample>("record")!.ToString());

        SaveService.Set("turn", Quaternion.Euler(10, 20, 30));
        // The rotation must come back with unit length, to within a millionth.
        Assert.Equal(1, SaveService.Get<Quaternion>("turn").Length(), 1e-6);

        SaveService.Set("colour", new Color(0.2f, 0.4f, 0.6f, 0.8f));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.8f), SaveService.Get<Color>("colour"));
    }

    [Fact]
    public void ReadingAMissingKeyWritesTheDefault()
    {
        Assert.False(SaveService.Has("key"));
        Assert.Equal(7, SaveService.Get("key", 7));
        // Reading has a side effect: the default is now stored, and for a list without one that is
        // the text null.
        Assert.Equal("7", Preferences.GetString("key"));

        SaveService.DeleteSave();
        Assert.Null(SaveService.Get<List<string>>("key"));
        Assert.Equal("null", Preferences.GetString("key"));
    }

    /// <summary>
    /// Covers broken JSON, the wrong kind of value, numbers out of range and text after a valid
    /// number. Each read gives the caller's default, and unlike a missing key the stored text is
    /// not overwritten.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[{")]
    [InlineData("\"words\"")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    [InlineData("[[1]]")]
    [InlineData("1 2")]
    public void ADamagedValueGivesTheDefaultAndStays(string text)
    {
        Preferences.SetString("key", text);
        Assert.Equal((7, 7f, 7d), (SaveService.Get("key", 7), SaveService.Get("key", 7f), SaveService.Get("key", 7d)));
        Assert.Equal(Vector3.One, SaveService.Get("key", Vector3.One));
        Assert.Equal(["a"], SaveService.Get<List<string>>("key", ["a"]));
        Assert.Equal(text, Preferences.GetString("key"));
    }

    /// <summary>
    /// The texts include the limits of int, 2147483648 as one more than int can hold, leading
    /// zeros, exponents and a number that ends in its point. Reference supplies the expected answer
    /// for each.
    /// </summary>
    [Theory]
    [InlineData("0", "-12", "100.0")]
    [InlineData("2147483647", "-2147483648", "-0.25")]
    [InlineData("2147483648", "007", "1E+300")]
    [InlineData("-0", "1.0", "2.5e-3")]
    [InlineData("true", "false", "0.79999999999999993")]
    [InlineData("1.7976931348623157E+308", "4.9E-324", "1.")]
    public void PlainNumbersAndFlagsReadAsTheSerializerReadsThemAndWithoutAllocating(params string[] texts)
    {
        foreach (string text in texts)
        {
            Preferences.SetString("key", text);
            Assert.Equal(Reference(text, 7), SaveService.Get("key", 7));
            Assert.Equal(Reference(text, 7d), SaveService.Get("key", 7d));
            // Any text other than true or false gives the default, so 0 reads as false with the
            // one default and true with the other.
            Assert.Equal((text == "true", text != "false"), (SaveService.Get("key", false), SaveService.Get("key", true)));
        }

        Preferences.SetString("key", "12.5");
        long before = GC.GetAllocatedBytesForCurrentThread();
        double amount = SaveService.Get("key", 0d);
        // The byte count must be exactly the same as before the read, so even a single small
        // object would fail the test.
        Assert.Equal((12.5, before), (amount, GC.GetAllocatedBytesForCurrentThread()));

        // Reads with the serializer itself and turns its errors, a null and positive infinity into
        // the fallback, as SaveService is expected to do.
        static T Reference<T>(string text, T fallback)
        {
            try
            {
                return Newtonsoft.Json.JsonConvert.DeserializeObject<T>(text) is { } value && value is not double.PositiveInfinity ? value : fallback;
            }
            catch (Newtonsoft.Json.JsonException)
            {
                return fallback;
            }
        }
    }

    [Fact]
    public void WhatCannotBeStoredLeavesTheOldValue()
    {
        SaveService.Set("key", 1d);
        // NaN cannot be stored, so the 1 written before it must survive.
        SaveService.Set("key", double.NaN);
        SaveService.Set("", 1);
        Assert.Equal((1d, false), (SaveService.Get("key", 0d), Preferences.Has("")));
    }

    class SampleBase
    {
        public int inherited = 1;
    }

    /// <summary>
    /// Shows what a record stores: public fields, inherited ones included, and private fields
    /// marked with Saved, even if read-only. The unmarked private field and the property stay out,
    /// and open is rounded from 1.23456 to 1.235.
    /// </summary>
    sealed class Sample : SampleBase
    {
        public float open = 1.23456f;
        readonly string hidden = " ";
        [Saved] readonly string? marked = null;

        public int Property { get; set; }

        public override string ToString() => open.ToString(CultureInfo.InvariantCulture) + hidden + marked;
    }
}
