/*
 * Holds the game's name and reads its version from the assembly.
 */
namespace OrmitGames.Desktop;

static class Product
{
    public const string Name = "Quenvale";

    public static string Version => typeof(Product).Assembly.GetName().Version!.ToString(3);
}
