/*
 * Follows the framework's rewarded availability from enabling to disabling, switching two groups
 * of objects in opposite directions.
 */
namespace OrmitGames;

/// <summary>Shows one set of objects while a rewarded video is ready, and another while none is.</summary>
public sealed class RewardedAvailabilityChecker : Component
{
    public IReadOnlyList<SceneObject> OnRewardedObjects { get; init; } = [];
    public IReadOnlyList<SceneObject> OffRewardedObjects { get; init; } = [];

    public void OnRewardedAvailabilityChanged(bool hasRewarded)
    {
        foreach (var item in OnRewardedObjects) item.SetActive(hasRewarded);
        // Runs second, so an object in both lists ends up with this loop's value.
        foreach (var item in OffRewardedObjects) item.SetActive(!hasRewarded);
    }

    protected override void OnEnable()
    {
        // The event tells only of changes, so the present value is applied here; without it the
        // objects would keep their old state until the next change.
        OnRewardedAvailabilityChanged(OrmitFramework.HasRewardedVideo);
        OrmitFramework.OnRewardedAvailabilityChanged += OnRewardedAvailabilityChanged;
    }

    protected override void OnDisable() => OrmitFramework.OnRewardedAvailabilityChanged -= OnRewardedAvailabilityChanged;
}
