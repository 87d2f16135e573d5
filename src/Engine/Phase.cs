namespace OrmitGames.Engine;

/// <summary>The stages of a tick, in order.</summary>
public enum Phase
{
    SceneLoads,
    Input,
    PhysicsStep,
    Physics,
    FirstFrames,
    Updates,
    Waits,
    Tweens,
    LateUpdates,
    Cameras,
    EndOfFrame,
    Destruction,
    AfterTick,
}
