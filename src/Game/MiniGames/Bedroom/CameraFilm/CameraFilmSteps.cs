namespace OrmitGames.MiniGames.CameraFilm;

/// <summary>Moves on at the first release that finds its item correct.</summary>
public abstract class CameraStep() : ReleaseStep(completeDelay: 1)
{
    public required BaseItem Item { get; init; }

    /// <summary>Without one, the header stays as it is.</summary>
    public string? HeaderText { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        if (HeaderText != null) Executor.MiniGameHudCanvasHandler.UpdateHeaderText(HeaderText, withTween: true);
    }

    protected override bool IsDone() => Item.IsCorrect;
}

/// <summary>Takes no touch while the camera is still turning round.</summary>
public sealed class CameraFilmRollStep : CameraStep
{
    const float StartDelay = 1.5f;

    public override void Initialize() => this.After(Wait.UnscaledSeconds(StartDelay), base.Initialize);
}

public sealed class CameraExternalFilmStep : CameraStep;

public sealed class CameraCoverStep : CameraStep;
