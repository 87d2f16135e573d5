using OrmitGames.MiniGames.PlaceGifts;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Carries each gift that lies about onto a ghost that shows and has no gift on it yet, one layer after the other as their ghosts come,
/// and presses complete once the pile is whole.
/// </summary>
public sealed class PlaceGiftsSolution : Solution
{
    /// <summary>In seconds: a gift let go over a ghost slides onto it, and the next layer's ghosts fade in, within this time.</summary>
    const float Settle = 0.6f;

    public override void Play(Player player)
    {
        int tries = 0;
        while (Loose(player).FirstOrDefault(player.CanReach) is { } gift)
        {
            PlayFailure.Unless(++tries <= 3 * player.FindAll<PlaceGiftsItem>().Count, $"{gift.Name} never stays on a ghost");
            var ghost = player.Bare(Shown(player)) ?? throw new PlayFailure("no free ghost shows");
            player.Drag(gift, ghost.Transform.Position);
            player.Wait(Settle);
        }
        player.TapComplete();
    }

    public override IEnumerable<string> Untidy(Player player) => Loose(player).Select(gift => gift.Name);

    /// <summary>Lets a gift go on the floor well before the pile, where no ghost shows.</summary>
    public override void Blunder(Player player)
    {
        var gift = Loose(player).First(player.CanReach);
        player.Drag(gift, Shown(player)[0].Transform.Position + new Vector3(0, 0, 2.4f));
        player.Wait(Settle);
    }

    /// <summary>The gifts that stand where no place of the pile is: the ghosts that show a layer stand there.</summary>
    static List<PlaceGiftsItem> Loose(Player player)
    {
        var places = player.FindAll<GhostHolder>();
        return player.FindAll<PlaceGiftsItem>(gift => !places.Exists(place => Looks.IsAt(gift, place.Transform.Position)));
    }

    static List<Holder> Shown(Player player) => [.. player.FindAll<GhostHolder>(ghost => Looks.IsDrawn(ghost.Ghost))];
}
