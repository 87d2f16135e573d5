using OrmitGames.MiniGames.ToiletPaper;

namespace OrmitGames.Workbench.Solutions;

public sealed class ToiletPaperSolution : Solution
{
    public override void Play(Player player)
    {
        var roll = player.Find<RollToiletPaper>();
        player.Rub(new Vector2(540, 800), new(0, 300), until: () => roll.IsComplete);
        player.Wait(0.6f);
        foreach (var paper in player.FindAll<Paper>(paper => !paper.IsComplete))
            player.Slide(paper, player.Find<PaperTarget>(target => target.Key == paper.Key).Transform.Position);
    }
}
