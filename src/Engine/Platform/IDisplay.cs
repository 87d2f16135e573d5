namespace OrmitGames.Engine;

/// <summary>The real screen, if the host has one.</summary>
public interface IDisplay
{
    int PixelWidth { get; }

    /// <summary>The most pictures to draw in a second. The rules tick at their own rate regardless.</summary>
    int TargetFrameRate { set; }

    /// <summary>Keeps the screen from going to sleep.</summary>
    void KeepAwake();
}
