/*
 * Hands the finished flag to each setting, which picks one of its two poses and applies it in
 * local or world space.
 */
namespace OrmitGames;

/// <summary>Puts objects into their tidy or untidy pose, by whether the mini-game is finished.</summary>
public sealed class TranslationHolder : Component
{
    public List<TranslationSetting> Settings { get; init; } = [];

    public void Initialize(bool isCompleted) => Settings.ForEach(setting => setting.Initialize(isCompleted));
}

public sealed record TranslationSetting(Transform Target, TranslationD Incomplete, TranslationD Complete, bool SetActiveWhenCompleted = false)
{
    public void Initialize(bool isCompleted)
    {
        // This only switches the target on; an unfinished game leaves its active state as it was.
        if (isCompleted && SetActiveWhenCompleted) Target.Object.SetActive(true);
        (isCompleted ? Complete : Incomplete).InitializeTarget(Target);
    }
}

public readonly record struct TranslationD(Vector3 Position, Quaternion Rotation, bool IsLocal = true)
{
    /// <summary>
    /// A null or destroyed target is passed over.
    /// </summary>
    public void InitializeTarget(Transform? target)
    {
        if (IsLocal) target.IfExists?.SetLocalPose(Position, Rotation);
        else target.IfExists?.SetPose(Position, Rotation);
    }
}
