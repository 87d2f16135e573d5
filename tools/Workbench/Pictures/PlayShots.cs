namespace OrmitGames.Workbench;

/// <summary>Watches a solution play, keeps the best picture so far of its middle and of its end, and hands them over when disposed.</summary>
sealed class PlayShots : IDisposable
{
    const float Halfway = 0.4f, WellIntoGesture = 0.2f;
    const int TicksBetweenEndPictures = 5;

    readonly GameDriver game;
    readonly Playthrough play;
    readonly Studio studio;
    readonly Action<string, Texture> deliver;
    Texture? mid, done;
    int midScore, ticksSinceWin;

    public PlayShots(GameDriver game, Playthrough play, Studio studio, Action<string, Texture> deliver)
    {
        (this.game, this.play, this.studio, this.deliver) = (game, play, studio, deliver);
        game.Ticked += Watch;
    }

    public void Dispose()
    {
        game.Ticked -= Watch;
        if (mid is not null) deliver(nameof(mid), mid);
        if (done is not null) deliver(nameof(done), done);
    }

    void Watch()
    {
        if (play.MiniGame.IsCompleted)
        {
            if (done is null || !play.HasWonPanelCome && ++ticksSinceWin % TicksBetweenEndPictures == 0) Retake(ref done);
            return;
        }
        // Best is half done with something in hand; failing that half done, or something in hand, or any moment at all.
        int score = 1 + (play.MiniGame.BaseProgressBar.GetValue() >= Halfway ? 2 : 0) + (Fingers.All is [{ Age: >= WellIntoGesture }] ? 1 : 0);
        if (score <= midScore) return;
        midScore = score;
        Retake(ref mid);
    }

    void Retake(ref Texture? picture)
    {
        picture?.Dispose();
        picture = studio.Shoot();
    }
}
