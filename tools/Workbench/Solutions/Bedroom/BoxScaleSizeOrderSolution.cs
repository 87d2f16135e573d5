using OrmitGames.MiniGames.BoxScaleSizeOrder;

namespace OrmitGames.Workbench.Solutions;

public sealed class BoxScaleSizeOrderSolution : Solution
{
    public override void Play(Player player)
    {
        var boxes = player.FindAll<BoxItem>().OrderBy(box => box.OrderId).ToList();
        foreach (var box in boxes.Where(box => box.ParentBoxItem != null)) Carry(box, box.InitialPosition);
        foreach (var box in boxes.SkipLast(1).Reverse()) Carry(box, boxes[^1].Transform.Position);

        void Carry(BoxItem box, Vector3 to)
        {
            player.Drag(box, to);
            player.Wait(0.2f);
        }
    }

    /// <summary>It is shut in the cupboard, and a restart leaves it out.</summary>
    public override bool MayDifferAfterRestart(SceneObject thing) => thing.Name == "Nest";
}
