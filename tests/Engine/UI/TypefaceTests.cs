namespace OrmitGames.Tests;

public sealed class TypefaceTests
{
    /// <summary>The face is read from the game's own library, so a machine without fonts still shows every word.</summary>
    [Fact]
    public void TheTypefaceShipsWithTheGameAndItsLicenceBesideIt()
    {
        Assert.Equal(("Quicksand", 700), (Typeface.Bold.FamilyName, Typeface.Bold.FontStyle.Weight));
        using var font = Typeface.Font(50);
        Assert.True(font.MeasureText("Tidy") > 50);
        Assert.Contains("SIL OPEN FONT LICENSE", File.ReadAllText(Path.Join(AppContext.BaseDirectory, "Quicksand-OFL.txt")));
    }
}
