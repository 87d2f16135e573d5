using OrmitGames.MiniGames.Sticker;

namespace OrmitGames.Workbench.Solutions;

public sealed class StickerSolution : Solution
{
    public override void Play(Player player)
    {
        foreach (var sticker in player.FindAll<StickerItem>(sticker => !sticker.IsCorrect)) player.Peel(sticker, player.FreeHolderOf(sticker.Id));
    }
}
