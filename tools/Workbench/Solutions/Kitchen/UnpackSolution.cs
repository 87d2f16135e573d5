using OrmitGames.MiniGames.Unpack;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Gives each set the compartment of its colour, and puts by on a mat whatever comes before its turn.</summary>
public sealed class UnpackSolution : Solution
{
    public override bool Resumes => false;

    public override void Play(Player player)
    {
        var game = (UnpackMiniGameExecutor)player.MiniGame;
        bool IsNext(UnpackItem item) => game.ItemSlots[game.Slots[item.GroupID]].Count == item.SortID;

        while (!player.IsWon)
        {
            var item = player.FindAll<UnpackItem>(item => !item.IsRightItem && IsNext(item)).FirstOrDefault();
            if (item == null) player.Tap(game.SpawnerBox);
            item ??= game.SpawnedItem ?? throw new PlayFailure("nothing came out of the box");
            var slot = IsNext(item) ? game.Slots[item.GroupID] : game.Slots.Last(mat => game.ItemSlots[mat] is []);
            player.Slide(item, Aim.Project(slot.Need<Collider>().Bounds.Center) - UnpackMover.FingerOffset * Screen.Size);
            PlayFailure.Unless(item.CurrentSlot == slot, $"{item.Name} missed its slot");
        }
    }
}
