namespace OrmitGames.MiniGames.Lamp;

public sealed class LampMiniGameExecutor : BaseMiniGameExecutor
{
    /// <summary>The lamp's own light, which stays on in the room.</summary>
    public required SceneObject Light { get; init; }

    /// <summary>Brightens the scenery of play.</summary>
    public required SceneObject DirectionalLight { get; init; }

    public void TurnTheLightOn()
    {
        Light.SetActive(true);
        DirectionalLight.SetActive(true);
    }

    protected override void SetCompletedConditionsOnAwake() => Light.SetActive(true);
}
