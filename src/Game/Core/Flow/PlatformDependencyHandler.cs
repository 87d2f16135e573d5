namespace OrmitGames;

/// <summary>Keeps its object active only on the platforms that it names.</summary>
public sealed class PlatformDependencyHandler : Component
{
    public bool IsIOS { get; init; }
    public bool IsAndroid { get; init; }

    protected override void OnCreate() => Object.SetActive(ApplicationService.iOS() && IsIOS || ApplicationService.Android() && IsAndroid);
}
