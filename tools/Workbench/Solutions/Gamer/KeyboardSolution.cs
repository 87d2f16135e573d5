using OrmitGames.MiniGames.Keyboard;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Waits until the puller stands still over a worn, greyish cap, pulls it with the swipe that the hand shows there, or else with a tap, takes
/// the cap that the market offers first, and closes the market.
/// </summary>
public sealed class KeyboardSolution : Solution
{
    const float Greyish = 0.2f, Settle = 0.4f;

    public override void Play(Player player)
    {
        var hint = player.MiniGame.GetInChildren<SlideTutorialHandler>(includeInactive: true)!;
        var market = player.MiniGame.MiniGameHudCanvasHandler.InGameMarketButtonHandler!;
        while (Worn(player).Count > 0 && !player.IsWon)
        {
            if (market.ButtonBases.Count > 0)
            {
                TakeFirstOffer(player);
                continue;
            }
            var cap = Waited(player);
            var from = Aim.Project(hint.AppearTransform!.Position);
            if (Vector2.Distance(from, Looks.SeenAt(cap)) < Looks.SeenSize(cap)) player.Swipe(from, Aim.Project(hint.ToTransform.Position) - from);
            else player.Tap(cap);
            TakeFirstOffer(player);
            PlayFailure.Unless(!Worn(player).Contains(cap), $"{cap.Name} was pulled, and a new cap taken, but it is still on the keyboard");
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => Worn(player).Select(cap => cap.Name);

    /// <summary>Taps a worn cap that the puller is not waiting over.</summary>
    public override void Blunder(Player player)
    {
        var waited = Waited(player);
        player.Tap(Worn(player).First(cap => cap != waited));
        player.Wait(1);
    }

    /// <summary>The worn cap that the puller has come to rest above.</summary>
    static KeyboardItem Waited(Player player)
    {
        var puller = player.Find("Puller");
        KeyboardItem? Below() => Worn(player).FirstOrDefault(cap => MathF.Abs(Looks.SeenAt(cap).X - Looks.SeenAt(puller).X) < Looks.SeenSize(cap) / 2);
        player.WaitUntil(() => Below() is not null);
        player.WaitUntilStill([puller]);
        return Below() ?? throw new PlayFailure("the puller came to rest over no worn cap");
    }

    /// <summary>Takes the first card's offer as soon as the cards have come in, and presses done.</summary>
    static void TakeFirstOffer(Player player)
    {
        var hud = player.MiniGame.MiniGameHudCanvasHandler;
        var market = hud.InGameMarketButtonHandler!;
        player.WaitUntil(() => market.ButtonBases.Count > 0 && market.ButtonBases[0].Transform.LocalScale.X > 0.99f);
        player.TapWhenReady(market.ButtonBases[0].Card.GatherButton);
        player.TapWhenReady(hud.InGameMarketDoneButton!);
        player.WaitUntil(() => market.ButtonBases.Count == 0);
        player.Wait(Settle);
    }

    /// <summary>The greyish caps that lie on the keyboard, not in the tray.</summary>
    static List<KeyboardItem> Worn(Player player)
    {
        var board = Looks.Box(player.Find("Mechanical keyboard"));
        return player.FindAll<KeyboardItem>(cap => Looks.IsDrawn(cap) && Looks.Saturation(Looks.ColourOf(cap)) < Greyish
            && MathF.Abs(cap.Transform.Position.X - board.Center.X) < board.Extents.X && MathF.Abs(cap.Transform.Position.Z - board.Center.Z) < board.Extents.Z);
    }
}
