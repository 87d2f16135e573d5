using OrmitGames.MiniGames.BoxScaleSizeOrder;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Takes out whatever is in a box, then drops the boxes from the second largest down onto the largest.</summary>
public sealed class BoxScaleSizeOrderSolution : Solution
{
    /// <summary>How near the middle of a box another stands in it, as a share of its width. A nest bounces when it is done, so height does not count.</summary>
    const float Inside = 0.25f;

    public override void Play(Player player)
    {
        var boxes = BySize(player);
        foreach (var box in boxes.Where(box => IsInAnother(boxes, box))) Carry(box, box.InitialPosition);
        foreach (var box in boxes.SkipLast(1).Reverse()) Carry(box, boxes[^1].Transform.Position);

        void Carry(BoxItem box, Vector3 to)
        {
            player.Drag(box, to);
            player.Wait(0.2f);
        }
    }

    /// <summary>Each box that is not drawn standing in the next larger one.</summary>
    public override IEnumerable<string> Untidy(Player player)
    {
        var boxes = BySize(player);
        return boxes.SkipLast(1).Where((box, i) => !AreTogether(box, boxes[i + 1])).Select(box => box.Name);
    }

    /// <summary>Tries to put a box into the smaller one beside it.</summary>
    public override void Blunder(Player player)
    {
        var boxes = BySize(player);
        player.Drag(boxes[2], boxes[1].Transform.Position);
        player.Wait(0.5f);
    }

    /// <summary>It is shut in the cupboard, and a restart leaves it out.</summary>
    public override bool MayDifferAfterRestart(SceneObject thing) => thing.Name == "Nest";

    /// <summary>Smallest first, by how wide each is made.</summary>
    static List<BoxItem> BySize(Player player) => [.. player.FindAll<BoxItem>().OrderBy(Width)];

    static bool IsInAnother(List<BoxItem> boxes, BoxItem box) => boxes.Exists(other => other != box && AreTogether(box, other));

    static bool AreTogether(BoxItem one, BoxItem other) =>
        Vector2.Distance(one.Transform.Position.XZ, other.Transform.Position.XZ) < Inside * Math.Min(Width(one), Width(other));

    static float Width(BoxItem box) => box.Need<BoxCollider>().Size.X;
}
