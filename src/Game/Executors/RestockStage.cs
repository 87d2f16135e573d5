namespace OrmitGames.ExecutorSystem;

/// <summary>Where a restocking game stands whose furniture first comes into place, and closes again after the win.</summary>
public enum RestockStage { Enter, Playing, Exit }

/// <summary>A restocking game whose strip takes touches only while it is <see cref="RestockStage.Playing"/>.</summary>
public interface IStagedRestock
{
    RestockStage State { get; }
}
