using OrmitGames.MiniGames.CatHairRoll;

namespace OrmitGames.Workbench.Solutions;

public sealed class CatHairRollSolution : Solution
{
    public override void Play(Player player)
    {
        var roller = player.Find<RollItem>();
        if (player.FindAll<HairItem>(hair => !hair.IsCorrect).Count > 0)
        {
            player.Press(roller);
            foreach (var hair in player.FindAll<HairItem>().Where(hair => !hair.IsCorrect)) player.Steer(roller, hair);
            player.Release();
            player.Wait(1);
        }
        player.DropAll<CatToyItem>(player.Find("Toy box"));
    }
}
