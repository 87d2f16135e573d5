namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Presses the box of tiles, which grows one under the finger, and carries it over a dark socket of the board, until none is left dark;
/// the board then finishes by itself.
/// </summary>
public sealed class HexagonSolution : Solution
{
    const float Grow = 0.3f, Settle = 0.5f;

    public override void Play(Player player)
    {
        while (DarkSockets(player).FirstOrDefault() is { } socket)
        {
            var tile = TakeOut(player);
            player.Steer(tile, socket);
            player.Release();
            player.Wait(Settle);
            PlayFailure.Unless(player.IsWon || Looks.IsAt(tile, socket.Transform.Position), $"{tile.Name} was held over a dark socket, and is not in it");
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => DarkSockets(player).Select(socket => $"the socket at {Aim.Project(socket.Transform.Position):0}");

    /// <summary>Takes a tile out, and lets it go well beside the board.</summary>
    public override void Blunder(Player player)
    {
        var tile = TakeOut(player);
        player.Steer(tile, new Vector2(40, Screen.Height * 0.5f));
        player.Release();
        player.Wait(Settle);
    }

    static IEnumerable<SceneObject> DarkSockets(Player player)
    {
        var tiles = player.FindAll<UnpackItemBase>(Looks.IsDrawn);
        return Sockets(player).Where(socket => !tiles.Exists(tile => Looks.IsAt(tile, socket.Transform.Position)));
    }

    static List<SceneObject> Sockets(Player player) => [.. player.Find("Socket faces").Transform.Children.Select(socket => socket.Object)];

    /// <summary>
    /// Presses a tile that lies about, or else the box, which grows one under the finger; either is then in the hand, and the finger
    /// stays down.
    /// </summary>
    static UnpackItemBase TakeOut(Player player)
    {
        if (Loose(player).FirstOrDefault() is { } waiting)
        {
            player.Press(waiting);
            return waiting;
        }
        player.Press(player.Find<UnpackSpawnerBox>());
        player.Wait(Grow);
        return Loose(player).MinBy(tile => Vector2.Distance(Looks.SeenAt(tile), player.FingerPosition)) ?? throw new PlayFailure("no tile came out of the box");
    }

    static IEnumerable<UnpackItemBase> Loose(Player player)
    {
        var sockets = Sockets(player);
        return player.FindAll<UnpackItemBase>(tile => Looks.IsDrawn(tile) && !sockets.Exists(socket => Looks.IsAt(tile, socket.Transform.Position)));
    }
}
