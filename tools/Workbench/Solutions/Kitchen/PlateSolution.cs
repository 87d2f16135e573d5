using OrmitGames.MiniGames.Plate;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Racks the plates as they come, and then sorts them largest first from the end by the stack, three of a size, so that the small ones
/// stand before the large ones and none is hidden.
/// </summary>
public sealed class PlateSolution : Solution
{
    const int ToASize = 3;

    /// <summary>In screen units: how near its slot a racked plate is drawn.</summary>
    const float InSlot = 30;

    public override void Play(Player player)
    {
        var stack = player.Find<PlateStackHandler>();
        while (Stacked(player).MaxBy(plate => plate.Transform.Position.Y) is { } top && Slots(player).Find(slot => PlateIn(player, slot) == null) is { } free)
            player.Shove(stack, top.Transform.Position, free.Transform.Position);
        player.Wait(1);

        for (int pass = 0; pass < RowMoves.Passes; pass++)
        {
            var (slots, sizes) = (Slots(player), Sizes(player));
            for (int i = 0; i < slots.Count; i++)
            {
                int wanted = sizes.Count - 1 - i / ToASize;
                if (PlateIn(player, slots[i]) is { } there && Rank(sizes, there) == wanted) continue;
                var next = slots.Skip(i + 1).Select(slot => PlateIn(player, slot)).FirstOrDefault(plate => plate != null && Rank(sizes, plate) == wanted);
                if (next != null) player.Shove(next, next.Transform.Position, slots[i].Transform.Position);
            }
        }
    }

    /// <summary>
    /// The sizes whose three places do not yet hold them, the rack running from whichever end has more plates right. A slide can bring
    /// several plates right at once, so it is the sizes that the bar is sure to rise for.
    /// </summary>
    public override IEnumerable<string> Untidy(Player player)
    {
        var (slots, sizes) = (Slots(player), Sizes(player));
        var racked = slots.Select(slot => PlateIn(player, slot)).ToList();
        var rising = racked.Select((plate, i) => plate != null && Rank(sizes, plate) == i / ToASize).ToList();
        var falling = racked.Select((plate, i) => plate != null && Rank(sizes, plate) == sizes.Count - 1 - i / ToASize).ToList();
        var right = rising.Count(isRight => isRight) >= falling.Count(isRight => isRight) ? rising : falling;
        var wrong = player.FindAll<PlateItem>().Where(plate => racked.IndexOf(plate) is var slot && (slot < 0 || !right[slot]));
        return wrong.Select(plate => $"the plates of size {Rank(sizes, plate) + 1}").Distinct();
    }

    /// <summary>Lets the top plate go between the stack and the rack, most of a plate short of the first slot.</summary>
    public override void Blunder(Player player)
    {
        var top = Stacked(player).MaxBy(plate => plate.Transform.Position.Y)!;
        var from = top.Transform.Position;
        player.Shove(player.Find<PlateStackHandler>(), from, Vector3.Lerp(from, Slots(player)[0].Transform.Position, 0.25f));
    }

    static List<PlateItem> Stacked(Player player) => player.FindAll<PlateItem>().FindAll(plate => !Slots(player).Exists(slot => PlateIn(player, slot) == plate));

    /// <summary>From the end by the stack on.</summary>
    static List<PlateHolder> Slots(Player player)
    {
        var stack = Aim.Project(player.Find<PlateStackHandler>().Transform.Position);
        return [.. player.FindAll<PlateHolder>().OrderBy(slot => Vector2.Distance(Aim.Project(slot.Transform.Position), stack))];
    }

    static PlateItem? PlateIn(Player player, PlateHolder slot) => player.FindAll<PlateItem>()
        .Find(plate => Vector2.Distance(Aim.Project(plate.Transform.Position), Aim.Project(slot.Transform.Position)) < InSlot);

    /// <summary>The widths that the plates are made in, smallest first.</summary>
    static List<float> Sizes(Player player) => [.. player.FindAll<PlateItem>().Select(Width).Distinct().Order()];

    static int Rank(List<float> sizes, PlateItem plate) => sizes.IndexOf(Width(plate));

    static float Width(PlateItem plate) => plate.Need<BoxCollider>().Size.X;
}
