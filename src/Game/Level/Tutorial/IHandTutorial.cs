namespace OrmitGames.LevelSystem;

public interface IHandTutorial : IPanel;

public enum RepeatType
{
    /// <summary>The hand stays in sight between gestures.</summary>
    PingPong,

    /// <summary>The hand fades in for each gesture, and out after it.</summary>
    Restart,
}
