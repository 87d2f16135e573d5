using OrmitGames.MiniGames.Cutlery;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Lays each piece on the imprint of its shape in the tray.</summary>
public sealed class CutlerySolution : Solution
{
    /// <summary>In screen units: a piece this near its imprint lies on it.</summary>
    const float On = 4;

    /// <summary>How many of its lengths beside its imprint a piece is let go in a blunder.</summary>
    const float Beside = 2.5f;

    public override void Play(Player player)
    {
        while (Loose(player).MaxBy(player.CanReach) is { } piece) player.Drag(piece, SpotMoves.PlaceOf(piece));
    }

    public override IEnumerable<string> Untidy(Player player) => Loose(player).Select(piece => piece.Name);

    /// <summary>Lets a piece go beside its imprint, towards the middle of the tray.</summary>
    public override void Blunder(Player player)
    {
        var piece = Loose(player).First(player.CanReach);
        var place = SpotMoves.PlaceOf(piece);
        var size = Looks.Shown(piece.Object).Select(view => view.Shape!.Bounds.Size).Aggregate(Vector3.Max) * piece.Transform.LocalScale.X;
        var inwards = Vector3.Normalize((player.Find("Tray").Transform.Position - place) with { Y = 0 });
        player.Drag(piece, place + inwards * Beside * MathF.Max(size.X, size.Z));
    }

    static IEnumerable<CutleryItem> Loose(Player player) => player.FindAll<CutleryItem>(piece =>
        Vector2.Distance(Aim.Project(piece.Transform.Position), Aim.Project(SpotMoves.PlaceOf(piece))) > On);
}
