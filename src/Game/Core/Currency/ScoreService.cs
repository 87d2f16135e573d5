/*
 * Adds points to a score held in memory and copies the result to the saved final and best scores.
 * Add and Reset change the values first and raise their event last, so listeners read finished
 * numbers. Setting CurrentScore directly changes neither saved score and raises no event.
 */
namespace OrmitGames.Services;

/// <summary>A running score, with the last and the best one saved. Only the debug options use it.</summary>
public sealed class ScoreService : BaseService<ScoreService>
{
    public event Action? OnScoreAdded, OnScoreReset;

    public override string SaveKeyPrefix => "Ormit.ScoreService";

    public double CurrentScore { get; set => field = value > 0 ? value : 0; }
    public double PreviousScore { get; set; }

    public double FinalScore
    {
        get => SaveService.Get(SaveKeyPrefix + ".FinalScore", 0d);
        set => SaveService.Set(SaveKeyPrefix + ".FinalScore", value);
    }

    public double BestScore
    {
        get => SaveService.Get(SaveKeyPrefix + ".BestScore", 0d);
        set => SaveService.Set(SaveKeyPrefix + ".BestScore", value);
    }

    public bool HasNewBestScore => FinalScore > BestScore;

    public void Add(int amount)
    {
        PreviousScore = CurrentScore;
        // The setter stops at zero: 5 with -8 added gives 0, and the best score stays as it was.
        CurrentScore += amount;
        FinalScore = CurrentScore;
        BestScore = Math.Max(FinalScore, BestScore);
        OnScoreAdded?.Invoke();
    }

    public void Reset()
    {
        CurrentScore = PreviousScore = FinalScore = BestScore = 0;
        OnScoreReset?.Invoke();
    }
}
