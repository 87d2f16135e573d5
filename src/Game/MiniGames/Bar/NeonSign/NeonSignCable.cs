namespace OrmitGames.MiniGames.NeonSign;

/// <summary>
/// The plug at the loose end of a cable. It notes the last socket that it touches, goes in there or home when it is let go, and is right
/// when it is in the socket of its own number.
/// </summary>
public sealed class NeonSignCable : SelfCountingItem, ITriggerListener
{
    const float TravelTime = 0.2f;

    NeonSignMover? neonSignMover;
    bool isReturning;

    public required HangingCable ConnectedCableRenderer { get; init; }

    public int SocketID { get; private set; }

    /// <summary>The plug's local position when play began: its home.</summary>
    public Vector3 InitialTransform { get; private set; }

    public bool IsPluggedIn { get; private set; }

    public bool CanPlugIn { get; private set; }

    public Transform? PlaceTransform { get; private set; }

    public NeonSocket? ConnectedSocket { get; private set; }

    public NeonSignMiniGameExecutor? Executor { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        InitialTransform = Transform.LocalPosition;
    }

    public void Init(BaseMover? mover, NeonSignMiniGameExecutor executor, int socketID)
    {
        (neonSignMover, Executor, SocketID) = (mover as NeonSignMover, executor, socketID);
        Watch(executor);
    }

    /// <summary>Brings the plug and its cable so much nearer the viewer, so that it passes in front of those already in.</summary>
    public void MoveForward(float value)
    {
        Transform.LocalPosition -= new Vector3(value, 0, 0);
        ConnectedCableRenderer.Transform.LocalPosition -= new Vector3(value, 0, 0);
    }

    public void SetPlacement(NeonSocket socket) => (ConnectedSocket, CanPlugIn, PlaceTransform) = (socket, true, socket.PlacePosition);

    /// <summary>Into the socket last touched, so much nearer the viewer along the world's x.</summary>
    public void PlugIn(float x)
    {
        var socket = ConnectedSocket!;
        NewPositionSequence().Append(Transform.TweenPosition(PlaceTransform!.Position - new Vector3(x, 0, 0), TravelTime).Eased(Ease.Linear)).AppendCall(() =>
        {
            // It may have brushed another socket on the way; the one that it is in is the one that a pull frees.
            (IsPluggedIn, ConnectedSocket) = (true, socket);
            socket.HasCable = true;
            IsCorrect = socket.SocketID == SocketID;
            Haptics.Play(IsCorrect ? Haptic.LightImpact : Haptic.Warning);
            neonSignMover?.UpdatePluggedCount(1);
        });
    }

    /// <summary>Out of its socket, and no longer in: a plug still counted as in would be pulled out, and uncounted, once more at its next press.</summary>
    public void PlugOut(bool toReturn)
    {
        ConnectedSocket?.HasCable = false;
        if (toReturn) ReturnToBase();
        (IsPluggedIn, CanPlugIn) = (false, false);
        IsCorrect = false;
        ConnectedCableRenderer.Transform.LocalPosition = ConnectedCableRenderer.Transform.LocalPosition with { X = 0 };
    }

    /// <summary>
    /// Taken by the finger, which stops any trip under way. A plug caught on its way in would go in while held; one caught on its way
    /// home would leave every socket shut.
    /// </summary>
    public void Grab()
    {
        PositionSequence?.Kill();
        if (isReturning) ShutSockets(false);
    }

    /// <summary>Home, with every socket shut while it travels, so that it touches none on the way.</summary>
    public void ReturnToBase()
    {
        ShutSockets(true);
        (PlaceTransform, CanPlugIn) = (null, false);
        ConnectedCableRenderer.Transform.LocalPosition = ConnectedCableRenderer.Transform.LocalPosition with { X = 0 };
        NewPositionSequence().AppendCall(() => IsPluggedIn = false).Append(Transform.TweenLocalPosition(InitialTransform, TravelTime).Eased(Ease.Linear))
            .AppendCall(() =>
            {
                ShutSockets(false);
                ConnectedSocket = null;
            });
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (other.Get<NeonSocket>() is { } socket) SetPlacement(socket);
    }

    protected override void CameRight() => Executor?.BaseLevelCompletedHandler?.CheckIfLevelCompleted();

    void ShutSockets(bool shut)
    {
        isReturning = shut;
        foreach (var socket in Executor?.Sockets ?? []) socket.ControlCollider(!shut);
    }
}
