namespace OrmitGames.SceneSystem;

/// <summary>The scenery of one mini-game, shown only while that mini-game runs.</summary>
public class BaseEnvironmentHandler : Component
{
    public virtual void OnAwake() { }

    public void Activate() => Object.SetActive(true);

    public void Deactivate() => Object.SetActive(false);
}

public sealed class EnvironmentHandler : BaseEnvironmentHandler;
