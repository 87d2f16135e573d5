using OrmitGames.MiniGames.Spices;

namespace OrmitGames.Workbench.Solutions;

public sealed class SpicesSolution : Solution
{
    public override void Play(Player player)
    {
        var turntable = player.Find<SpiceBringer>().SpiceTransform;
        while (player.FindAll<SpiceStickerItem>(label => !label.IsCorrect).MinBy(label => label.Id) is { } label)
        {
            var jar = player.Find<SpiceItem>(jar => jar.Id == label.Id);
            player.WaitUntil(() => jar.Transform.Position.IsAt(turntable.Position));
            player.Peel(label, jar.SpiceHolderTransform);
        }
        player.Wait(1.5f);
        foreach (var jar in player.FindAll<SpiceItem>(jar => !jar.IsCorrect))
            player.Drag(jar, player.Find<Holder>(holder => holder.Id == jar.HolderId));
    }
}
