using OrmitGames.MiniGames.Cutlery;

namespace OrmitGames.Workbench.Solutions;

public sealed class CutlerySolution : Solution
{
    public override void Play(Player player) => player.PutInPlace<CutleryItem>();
}
