namespace OrmitGames.MiniGames.BillardBalls;

/// <summary>
/// Balls into the rack. Once every ball is in, the view draws back to the whole table, the drag bounds widen, and the complete button
/// shows; the scene wires that button to end the game. A ball pulled out again hides the button until it is back.
/// </summary>
public sealed class BillardBallsMiniGameExecutor : BaseMiniGameExecutor
{
    const float ZoomTime = 0.4f;

    public required Transform BallColliderArea { get; init; }
    public required float ScaleZ { get; init; }
    public required BillardBallsMover Mover { get; init; }
    public required Transform CameraPlacer { get; init; }
    public required float Fov { get; init; }
    public SceneObject? BarPoolObject { get; init; }

    /// <summary>How a ball lies in the rack, in degrees.</summary>
    public Vector3 BallPlaceRotation { get; init; }

    public float DragLimit { get; init; } = 10;
    public float DampingRatio { get; init; } = 0.5f;

    /// <summary>How fast a slow ball in the rack turns to <see cref="BallPlaceRotation"/>, as a share a second.</summary>
    public float RotRatio { get; init; }

    public List<BillardBallPlacer> Placers { get; private set; } = [];
    public List<BillardBall> BillardBalls { get; private set; } = [];

    public override void Initialize()
    {
        base.Initialize();
        foreach (var ball in BillardBalls) ball.Init(this);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        SetObjects();
    }

    /// <summary>Shows the button while every ball is in, and draws the view back each time the last one goes in.</summary>
    public void OnBallsChanged()
    {
        bool allIn = IsAllItemsCorrect();
        MiniGameHudCanvasHandler.EnableCompleteButton(allIn);
        if (allIn) ZoomOutCamera();
    }

    public void ZoomOutCamera()
    {
        var camera = MiniGameCamera;
        camera.NewSequence().Append(camera.Transform.TweenLocalPosition(CameraPlacer.LocalPosition, ZoomTime).Eased(Ease.Linear)).AppendCall(Mover.UpdateClamps);
        camera.TweenValue(() => camera.FieldOfView, fov => camera.FieldOfView = fov, Fov, ZoomTime).Eased(Ease.Linear);
        BallColliderArea.LocalScale = BallColliderArea.LocalScale with { Z = ScaleZ };
    }

    void SetObjects()
    {
        if (BarPoolObject == null)
        {
            Log.Error("Pool object is null");
            return;
        }
        (Placers, BillardBalls) = (BarPoolObject.GetAllInChildren<BillardBallPlacer>(), BarPoolObject.GetAllInChildren<BillardBall>());
        foreach (var spot in Placers) spot.Init();
    }
}
