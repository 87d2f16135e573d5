using OrmitGames.MiniGames.Sticker;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Peels each sticker off its sheet, and lays it in the outline of its shape on the page.</summary>
public sealed class StickerSolution : Solution
{
    public override void Play(Player player)
    {
        foreach (var sticker in Loose(player)) player.Peel(sticker, PlaceOf(player, sticker));
    }

    public override IEnumerable<string> Untidy(Player player) => [.. Loose(player).Select(sticker => sticker.Name)];

    public override void Blunder(Player player)
    {
        var sticker = Loose(player).First();
        player.Peel(sticker, Beside(player, sticker));
    }

    static List<StickerItem> Loose(Player player) => player.FindAll<StickerItem>(sticker => !Looks.IsAt(sticker, PlaceOf(player, sticker)));

    static Vector3 PlaceOf(Player player, StickerItem sticker) => player.PlacesOf(sticker.Id)[0];

    /// <summary>Two of its widths across the page from its outline, towards the middle of the screen.</summary>
    static Vector3 Beside(Player player, StickerItem sticker)
    {
        var place = PlaceOf(player, sticker);
        var way = Looks.Width(sticker, Vector3.Up) * 2.5f;
        return ((Vector3[])[place + Vector3.Right * way, place - Vector3.Right * way, place + Vector3.Forward * way, place - Vector3.Forward * way])
            .MinBy(spot => Vector2.Distance(Aim.Project(spot), Screen.Center));
    }
}
