namespace OrmitGames.Engine;

/// <summary>A range from which each particle draws a value. Written as one number or as <c>(least, most)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public float Draw() => Least == Most ? Least : Chance.Range(Least, Most);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);
}
