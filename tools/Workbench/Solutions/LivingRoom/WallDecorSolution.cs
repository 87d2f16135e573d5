using OrmitGames.MiniGames.WallDecor;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Each decoration goes onto a patch of its shape on the wall. The two plates look alike, so either takes either plate's patch.</summary>
public sealed class WallDecorSolution : Solution
{
    public override void Play(Player player)
    {
        var all = player.FindAll<WallDecorItem>();
        player.LayAll<WallDecorItem>(() => [.. all.Where(item => !IsHung(item, all))], item => PatchesOf(item).First(patch => !all.Any(hung => Looks.IsAt(hung, patch))));
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        var all = player.FindAll<WallDecorItem>();
        return all.Named(item => !IsHung(item, all));
    }

    public override void Blunder(Player player)
    {
        var all = player.FindAll<WallDecorItem>();
        var item = all.Where(item => !IsHung(item, all)).MaxBy(player.CanReach)!;
        player.DropBeside(item, SpotMoves.PlaceOf(item), Vector3.Forward);
    }

    /// <summary>Its own patch, and its look-alike's.</summary>
    static IEnumerable<Vector3> PatchesOf(WallDecorItem item) =>
        item.OtherWallDecor is { } twin ? [SpotMoves.PlaceOf(item), SpotMoves.PlaceOf(twin)] : [SpotMoves.PlaceOf(item)];

    /// <summary>On a patch of its shape, give or take the little hop with which the wall cheers at the end.</summary>
    static bool IsHung(WallDecorItem item, List<WallDecorItem> all) => PatchesOf(item).Any(patch => Looks.IsAt(item, patch, Looks.Over));
}
