using OrmitGames.MiniGames.Stockings;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Hangs each stocking that is off the mantel on a hook that shows a ghost and has none, rubs each hung stocking until its gifts show
/// over its cuff, and presses complete, leaving them in the order that they came.
/// </summary>
public sealed class StockingsSolution : Solution
{
    /// <summary>In seconds: a stocking let go over a hook swings onto it in this time.</summary>
    const float Settle = 0.6f;

    /// <summary>In screen units: how far to either side of a stocking's middle the finger rubs.</summary>
    static readonly Vector2 RubReach = new(0, 90);

    /// <summary>In world units: how far the top of a cuff is under the top of its loop.</summary>
    const float CuffUnderLoop = 0.2f;

    public override void Play(Player player)
    {
        int tries = 0;
        while (OffHooks(player).FirstOrDefault(player.CanReach) is { } stocking)
        {
            PlayFailure.Unless(++tries <= 3 * player.FindAll<StockingItem>().Count, $"{stocking.Name} never stays on a hook");
            var hook = player.Bare(Hooks(player)) ?? throw new PlayFailure("every hook looks taken");
            player.Drag(stocking, hook.Transform.Position);
            player.Wait(Settle);
        }
        player.Wait(1.5f);
        foreach (var stocking in player.FindAll<StockingItem>(stocking => !IsFull(stocking)))
            player.Rub(Body(stocking), RubReach, until: () => IsFull(stocking));
        player.Wait(0.5f);
        player.TapComplete();
    }

    public override IEnumerable<string> Untidy(Player player) =>
        player.FindAll<StockingItem>(stocking => !IsHung(player, stocking) || !IsFull(stocking)).Select(stocking => stocking.Name);

    /// <summary>Lets a stocking go low on the fireplace, far below every hook.</summary>
    public override void Blunder(Player player)
    {
        var stocking = OffHooks(player).First(player.CanReach);
        player.Drag(stocking, Hooks(player)[1].Transform.Position + new Vector3(0, -1.8f, 0));
        player.Wait(Settle);
    }

    static List<StockingItem> OffHooks(Player player) => player.FindAll<StockingItem>(stocking => !IsHung(player, stocking));

    static bool IsHung(Player player, StockingItem stocking) => Hooks(player).Exists(hook => Looks.IsAt(stocking, hook.Transform.Position));

    /// <summary>Its gifts show over the top of its cuff, which is a little under the top of its loop.</summary>
    static bool IsFull(StockingItem stocking) => Looks.Box(stocking.GiftParent.Object).Max.Y > stocking.View.Bounds.Max.Y - CuffUnderLoop;

    /// <summary>The middle of its leg, under the cuff.</summary>
    static Vector3 Body(StockingItem stocking) => Looks.Box(stocking).Center + new Vector3(0, -0.3f, 0);

    static List<Holder> Hooks(Player player) => [.. player.FindAll<GhostHolder>()];
}
