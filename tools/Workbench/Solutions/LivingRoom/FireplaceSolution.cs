using OrmitGames.MiniGames.Fireplace;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Stacks the logs on the pile that the tutorial hand points to, strikes the match along its box once that is in hand, and tosses it in once it burns.</summary>
public sealed class FireplaceSolution : Solution
{
    public override void Play(Player player)
    {
        while (Loose(player).FirstOrDefault() is { } log) player.Swipe(log, new(0, 250));
        var match = player.Find<FireplaceMatchItem>();
        while (!player.IsWon)
        {
            player.WaitUntilStill([match]);
            player.Wait(0.2f);
            player.Swipe(match.Transform.Position, match.MatchFireParticle.IsPlaying ? new(0, 350) : new(350, 0));
        }
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        List<string> untidy = [.. Loose(player).Select(log => log.Name)];
        if (player.Find("Fire").Need<ParticleEmitter>() is { IsPlaying: false } fire) untidy.Add(fire.Name);
        return untidy;
    }

    /// <summary>None: a log flies onto the pile wherever it is let go, and a stroke the wrong way does nothing.</summary>
    public override void Blunder(Player player) { }

    /// <summary>The logs that are not drawn where the pile's logs lie.</summary>
    static List<FireplaceWoodItem> Loose(Player player)
    {
        var pile = player.Find<WoodHolderHandler>().HolderList.Select(holder => holder.Transform.Position).ToList();
        return player.FindAll<FireplaceWoodItem>(log => !pile.Any(place => Looks.IsAt(log, place)));
    }
}
