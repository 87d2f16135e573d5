namespace OrmitGames.MiniGames.MilkCookies;

/// <summary>A glass is poured full of milk, and then the cookies are laid out on their plate.</summary>
public sealed class MilkCookiesMiniGameExecutor : LookSwapMiniGameExecutor
{
    /// <summary>
    /// Looks at the milk and cookies while the won panel comes. The pouring camera is still on then, so this one must rank above it.
    /// </summary>
    public required VirtualCamera CompleteCamera { get; init; }

    protected override void Terminate()
    {
        base.Terminate();
        CompleteCamera.Enabled = false;
    }

    protected override void CompleteSteps()
    {
        CompleteCamera.Enabled = true;
        base.CompleteSteps();
    }
}
