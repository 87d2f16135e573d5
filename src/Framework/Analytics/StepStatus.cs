namespace OrmitGames.Framework.Analytics;

/// <summary>The status that a progress marker carries.</summary>
public static class StepStatus
{
    public const int Started = 0, Succeeded = 1, Failed = 2;
}
