using OrmitGames.MiniGames.BoxScaleSizeOrder;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Takes each box out of a box that is not the next larger, then drops the boxes that are not yet in the next larger, from the second
/// largest down, onto the largest. A box comes up with all that is in it, and one already in the next larger stays there, so what is
/// right stays counted.
/// </summary>
public sealed class BoxScaleSizeOrderSolution : Solution
{
    /// <summary>How near the middle of a box another stands in it, as a share of its width. A nest bounces when it is done, so height does not count.</summary>
    const float Inside = 0.25f;

    public override void Play(Player player)
    {
        var boxes = BySize(player);
        for (int i = 0; i < boxes.Count - 1; i++)
        {
            if (Holder(boxes, i) is { } holder && holder != boxes[i + 1]) Carry(boxes[i], boxes[i].InitialPosition);
        }
        for (int i = boxes.Count - 2; i >= 0; i--)
        {
            if (!IsInTheNext(boxes, i)) Carry(boxes[i], boxes[^1].Transform.Position);
        }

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
        return boxes.SkipLast(1).Where((_, i) => !IsInTheNext(boxes, i)).Select(box => box.Name);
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

    /// <summary>The box that the one at <paramref name="i"/> is drawn standing in: the smallest larger one in its place.</summary>
    static BoxItem? Holder(List<BoxItem> boxes, int i) => boxes.Skip(i + 1).FirstOrDefault(other => AreTogether(boxes[i], other));

    static bool IsInTheNext(List<BoxItem> boxes, int i) => AreTogether(boxes[i], boxes[i + 1]);

    static bool AreTogether(BoxItem one, BoxItem other) =>
        Vector2.Distance(one.Transform.Position.XZ, other.Transform.Position.XZ) < Inside * Math.Min(Width(one), Width(other));

    static float Width(BoxItem box) => box.Need<BoxCollider>().Size.X;
}
