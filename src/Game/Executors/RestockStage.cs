namespace OrmitGames.ExecutorSystem;

/// <summary>Where a restocking game stands whose furniture first comes into place, and closes again after the win.</summary>
public enum RestockStage { Enter, Playing, Exit }

/// <summary>A restocking game whose strip takes touches only while it is <see cref="RestockStage.Playing"/>.</summary>
public interface IStagedRestock
{
    RestockStage State { get; }
}

/// <summary>
/// The stages of a restocking game whose furniture first comes into place. One run of the furniture's moves plays at a time; play
/// begins once it has come into place, and the slots' homes are where they stand then.
/// </summary>
public sealed class RestockStaging(BaseMiniGameExecutor executor)
{
    Sequence? moves;

    public RestockStage State { get; private set; }

    /// <summary>Brings the furniture into place with the moves that are added to the sequence, and then begins play.</summary>
    public void Enter(Func<Sequence, Sequence> comeIn)
    {
        State = RestockStage.Enter;
        comeIn(NewMoves()).AppendCall(BeginPlaying);
    }

    /// <summary>Puts the furniture away with the moves that are added to the sequence.</summary>
    public void Exit(Func<Sequence, Sequence> goAway)
    {
        State = RestockStage.Exit;
        goAway(NewMoves());
    }

    void BeginPlaying()
    {
        State = RestockStage.Playing;
        executor.Need<RestockLevelCompletedHandler>().SetAnimationPivots();
    }

    Sequence NewMoves()
    {
        moves?.Kill();
        return moves = executor.NewSequence();
    }
}
