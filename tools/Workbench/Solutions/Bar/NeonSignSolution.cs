using OrmitGames.MiniGames.NeonSign;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Pulls out any plug that sits in a socket of another colour, then carries each plug to the socket whose shape has its colour.</summary>
public sealed class NeonSignSolution : Solution
{
    public override void Play(Player player)
    {
        player.Wait(1);
        foreach (var plug in Plugs(player).Where(plug => SocketUnder(player, plug) is { } socket && socket != Match(player, plug)))
        {
            player.Tap(plug);
            player.Wait(0.4f);
        }
        foreach (var plug in Plugs(player).Where(plug => !IsHome(player, plug)))
        {
            player.Drag(plug, Match(player, plug).PlacePosition);
            player.Wait(0.4f);
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => Plugs(player).Named(plug => !IsHome(player, plug));

    /// <summary>Puts the first plug into the socket beside its own.</summary>
    public override void Blunder(Player player)
    {
        player.Wait(1);
        var plug = Plugs(player)[0];
        var sockets = Sockets(player);
        player.Drag(plug, sockets[(sockets.IndexOf(Match(player, plug)) + 1) % sockets.Count].PlacePosition);
        player.Wait(0.5f);
    }

    static List<NeonSignCable> Plugs(Player player) => player.FindAll<NeonSignCable>();

    static List<NeonSocket> Sockets(Player player) => player.FindAll<NeonSocket>();

    /// <summary>The socket whose shape is drawn nearest in colour to the plug's face.</summary>
    static NeonSocket Match(Player player, NeonSignCable plug) =>
        Sockets(player).MinBy(socket => Looks.HueGap(Looks.ColourOf(socket.Face), Looks.ColourOf(plug)))!;

    static NeonSocket? SocketUnder(Player player, NeonSignCable plug) =>
        Sockets(player).FirstOrDefault(socket => Looks.IsAt(plug, socket.PlacePosition.Position));

    static bool IsHome(Player player, NeonSignCable plug) => SocketUnder(player, plug) == Match(player, plug);
}
