/*
 * Gives a colour with its alpha replaced, by way of WithAlpha.
 */
namespace OrmitGames;

public static class ColorExtensions
{
    public static Color ChangeAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
