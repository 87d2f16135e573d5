using OrmitGames.MiniGames.CameraFilm;

namespace OrmitGames.Workbench.Solutions;

public sealed class CameraFilmSolution : Solution
{
    public override void Play(Player player)
    {
        player.Wait(2);
        var roll = player.Find<FilmItem>();
        if (!roll.IsCorrect) player.Slide(roll, player.Find<Holder>());
        player.Wait(0.5f);
        var leader = player.Find<ExternalFilmItem>();
        if (!leader.IsCorrect) player.Swipe(leader, new(420, 0), speed: 500);
        player.Wait(0.5f);
        if (!player.Find<CoverItem>().IsCorrect) player.Swipe(player.Find("Door's edge").Transform.Position, new(-520, 0), speed: 600);
        player.WaitUntil(() => player.IsWon);
    }
}
