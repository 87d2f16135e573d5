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

    /// <summary>How long, in seconds, to watch whether the carton goes once the milk has stopped rising.</summary>
    const float Patience = 1.5f;

    /// <summary>Low on the screen, where the hand shows to hold.</summary>
    static readonly Vector2 HoldAt = new(540, 420);

    public override void Play(Player player)
    {
        // The carton sets off a moment after the start, and a finger that is down before it comes pours nothing: so hold again. A
        // tumbler that looks nearly full may still want a drop, and then the carton stays over it.
        var (glass, carton) = (player.Find<Glass>(), player.Find<MilkCartonBox>());
        for (int tries = 0; tries < Tries && (Refilling.Level(glass) < Short || IsOver(carton, glass)); tries++)
        {
            Refilling.PourUntilStill(player, glass, HoldAt);
            player.Wait(Patience);
        }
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

    /// <summary>Whether the carton is drawn above the tumbler, across its width.</summary>
    static bool IsOver(MilkCartonBox carton, Glass glass) => Looks.Drawn(carton.Skin) is { } held && Looks.Drawn(glass.Skin) is { } tumbler &&
        held.Min.X < tumbler.Max.X && held.Max.X > tumbler.Min.X && held.Min.Y > tumbler.Center.Y;

    static SceneObject PrintOf(Player player, Cookie cookie) => player.Find($"{cookie.Name}'s print");

    static bool IsLoose(Player player, KeyedTarget print) => Loose(player).Exists(cookie => PrintOf(player, cookie) == print.Object);

    static List<Cookie> Loose(Player player) => player.FindAll<Cookie>(cookie =>
        Vector2.Distance(Aim.Project(cookie.Transform.Position), Aim.Project(PrintOf(player, cookie).Transform.Position)) > On);
}
