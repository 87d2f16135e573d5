using OrmitGames.MiniGames.Vinyl;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Files the sleeves where the tutorial hand carries the first, then puts the record that comes out on the turntable.</summary>
public sealed class VinylSolution : Solution
{
    /// <summary>In the world's units: how far across or up a sleeve may stand from the rack's row and still look filed in it.</summary>
    const float InRow = 0.05f;

    public override void Play(Player player)
    {
        var rack = player.Find("Rack");
        foreach (var sleeve in Loose(player)) player.Drag(sleeve, rack);
        player.Wait(1.2f);
        var record = player.Find<VinylItem>();
        player.WaitUntilStill([record]);
        player.Drag(record, Turntable(player));
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        List<string> untidy = [.. Loose(player).Select(sleeve => sleeve.Name)];
        if (player.FindAll<VinylItem>() is not [var record] || !Looks.IsAt(record, Turntable(player).Transform.Position)) untidy.Add("Record");
        return untidy;
    }

    public override void Blunder(Player player) => player.DropBeside(Loose(player).MaxBy(player.CanReach)!, player.Find("Rack").Transform.Position, Vector3.Up);

    static SceneObject Turntable(Player player) => player.Find("Turntable");

    /// <summary>The sleeves that do not stand in the rack's row, which runs back from its front place.</summary>
    static List<VinylBoxItem> Loose(Player player)
    {
        var front = player.Find("Front place").Transform.Position;
        return player.FindAll<VinylBoxItem>(sleeve => sleeve.Transform.Position is var at
            && (MathF.Abs(at.X - front.X) > InRow || MathF.Abs(at.Y - front.Y) > InRow || at.Z > front.Z + InRow));
    }
}
