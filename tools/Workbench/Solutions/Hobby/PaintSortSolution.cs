using OrmitGames.MiniGames.PaintSort;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Each tube goes into the slot that shows a dab of its colour.</summary>
public sealed class PaintSortSolution : Solution
{
    public override void Play(Player player) => player.SortInto<PaintItem>(SlotOf);

    public override IEnumerable<string> Untidy(Player player) => player.Unsorted<PaintItem>(SlotOf).Select(tube => tube.Name);

    /// <summary>Puts a tube into the slot of another colour, the one next to its own.</summary>
    public override void Blunder(Player player)
    {
        var tube = player.Unsorted<PaintItem>(SlotOf).First(player.CanReach);
        var own = player.Find(SlotOf(tube)).Transform.Position;
        var other = player.FindAll<SceneElement>(slot => slot.Name.EndsWith(" slot", StringComparison.Ordinal) && slot.Name != SlotOf(tube))
            .MinBy(slot => Vector3.Distance(slot.Transform.Position, own))!;
        player.Drag(tube, other);
    }

    /// <summary>The slot whose dab has the tube's colour: "Red paint" goes to "Red slot".</summary>
    static string SlotOf(PaintItem tube) => tube.Name.Replace(" paint", " slot", StringComparison.Ordinal);
}
