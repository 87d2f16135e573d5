namespace OrmitGames.Workbench.Solutions;

/// <summary>Carries each stamp that lies about the desk onto an empty pocket of the album, then presses the finish button.</summary>
public sealed class StampCollectionSolution : Solution
{
    const float Settle = 0.6f;

    public override void Play(Player player)
    {
        while (Loose(player).FirstOrDefault() is { } stamp)
        {
            var pocket = EmptyPockets(player).First();
            player.Drag(stamp, pocket);
            player.Wait(Settle);
            PlayFailure.Unless(Looks.IsAt(stamp, pocket.Position), $"{stamp.Name} was let go over an empty pocket, and is not in it");
        }
        player.TapComplete();
    }

    public override IEnumerable<string> Untidy(Player player) => Loose(player).Select(stamp => stamp.Name);

    /// <summary>Drops a stamp on the bare desk before the album, between two stamps that lie there.</summary>
    public override void Blunder(Player player)
    {
        var stamp = Loose(player).First();
        var pockets = Pockets(player);
        var front = pockets.MaxBy(pocket => pocket.Position.Z)!.Position;
        player.Drag(stamp, Aim.Project(front) - new Vector2(0, Looks.SeenSize(stamp) * 1.2f));
        player.Wait(Settle);
    }

    static List<Transform> Pockets(Player player) => [.. player.Find("Pockets").Transform.Children];

    static IEnumerable<Transform> EmptyPockets(Player player)
    {
        var stamps = Stamps(player);
        return Pockets(player).Where(pocket => !stamps.Exists(stamp => Looks.IsAt(stamp, pocket.Position)));
    }

    static IEnumerable<UnpackItemBase> Loose(Player player)
    {
        var pockets = Pockets(player);
        return Stamps(player).Where(stamp => !pockets.Exists(pocket => Looks.IsAt(stamp, pocket.Position)));
    }

    static List<UnpackItemBase> Stamps(Player player) => player.FindAll<UnpackItemBase>(Looks.IsDrawn);
}
