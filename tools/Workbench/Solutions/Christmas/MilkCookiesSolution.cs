using OrmitGames.MiniGames.MilkCookies;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Holds the finger down while the carton pours, until the milk in the tumbler stands still near its top, and then carries each cookie
/// onto the print of its own shape on the plate.
/// </summary>
public sealed class MilkCookiesSolution : Solution
{
    /// <summary>The share of the tumbler's height below which its milk looks short; in screen units, how near its print a cookie lies on it.</summary>
    const float Short = 0.6f, On = 8;

    const int Tries = 4;

    /// <summary>Low on the screen, where the hand shows to hold.</summary>
    static readonly Vector2 HoldAt = new(540, 420);

    public override void Play(Player player)
    {
        // The carton sets off a moment after the start, and a finger that is down before it comes pours nothing: so hold again.
        var glass = player.Find<Glass>();
        for (int tries = 0; tries < Tries && Refilling.Level(glass) < Short; tries++) Refilling.PourUntilStill(player, glass, HoldAt);
        player.WaitUntil(() => player.FindAll<KeyedTarget>().TrueForAll(print => Looks.SeenSize(print) > 0 || !IsLoose(player, print)));
        player.WaitUntilStill(player.FindAll<KeyedTarget>());
        while (Loose(player).FirstOrDefault() is { } cookie)
        {
            player.Slide(cookie, PrintOf(player, cookie));
            player.WaitUntilStill([cookie]);
        }
    }

    /// <summary>The game's two steps, as they look: the empty tumbler, and the cookies that are off their prints.</summary>
    public override IEnumerable<string> Untidy(Player player)
    {
        if (Refilling.Level(player.Find<Glass>()) < Short) yield return "the tumbler, still empty";
        if (Loose(player).Count > 0) yield return "the cookies off their prints";
    }

    /// <summary>Taps the screen once the carton has come, too briefly for the milk to reach the tumbler.</summary>
    public override void Blunder(Player player)
    {
        player.WaitUntilStill(player.FindAll<MilkCartonBox>().Select(carton => carton.Skin));
        player.Hold(HoldAt, 0.4f);
    }

    static SceneObject PrintOf(Player player, Cookie cookie) => player.Find($"{cookie.Name}'s print");

    static bool IsLoose(Player player, KeyedTarget print) => Loose(player).Exists(cookie => PrintOf(player, cookie) == print.Object);

    static List<Cookie> Loose(Player player) => player.FindAll<Cookie>(cookie =>
        Vector2.Distance(Aim.Project(cookie.Transform.Position), Aim.Project(PrintOf(player, cookie).Transform.Position)) > On);
}
