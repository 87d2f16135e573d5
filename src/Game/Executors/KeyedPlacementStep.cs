namespace OrmitGames.ExecutorSystem;

/// <summary>
/// Pieces are dragged over whatever the finger's ray meets, and snap to the target with their own key as soon as the ray meets it.
/// The step ends once no target is left.
/// </summary>
public abstract class KeyedPlacementStep<TPiece> : TouchStep where TPiece : Component, IKeyedPiece
{
    /// <summary>Those that are still empty. The hand leads from <see cref="FirstPiece"/> to the first.</summary>
    protected List<KeyedTarget> Targets { get; set; } = [];

    /// <summary>The piece in the finger.</summary>
    protected TPiece? Held { get; private set; }

    /// <summary>What the header asks for while it runs, if it asks anything new.</summary>
    public string? Header { get; init; }

    /// <summary>It must leave out the layer of a held piece.</summary>
    public int RayLayerMask { get; init; } = Layers.MaskOf(Layers.Default);
    public float MovementLerpSpeed { get; init; } = 15;

    protected abstract TPiece FirstPiece { get; }

    public override void Init(StepListMiniGameExecutor executor)
    {
        base.Init(executor);
        if (Header != null) executor.MiniGameHudCanvasHandler.UpdateHeaderText(Header, withTween: true);
    }

    protected override BaseHandTutorial? ShowHand() => Targets is [var first, ..]
        ? ShowSlidingHand(TutorialService.GetUIPosition(FirstPiece.Carried.Position), TutorialService.GetUIPosition(first.Transform.Position))
        : null;

    protected bool Cast(Vector2 screen, out Hit hit) =>
        Physics.Raycast(Camera.Main!.ScreenToRay(screen), out hit, float.PositiveInfinity, RayLayerMask);

    /// <summary>Takes up a piece that the ray meets, if none is held and it is not done.</summary>
    protected void TryPick(Hit hit)
    {
        if (Held != null || hit.Collider.Get<TPiece>() is not { IsComplete: false } piece) return;
        Held = piece;
        piece.Selected();
        Haptics.Play(Haptic.MediumImpact);
        DisableTutorial();
    }

    /// <summary>Sends the held piece back, if there is one.</summary>
    protected void Drop()
    {
        Held?.UnSelected();
        Held = null;
    }

    /// <summary>Eases the held piece towards a point, the faster the further it has to go.</summary>
    protected void Follow(Vector3 aim) => Held!.Carried.Position = Held.Carried.Position.LerpTo(aim, MovementLerpSpeed * Clock.DeltaTime);

    /// <summary>
    /// Takes up a piece where the finger comes down. The held one follows what the ray meets at the finger plus a screen offset, so
    /// that the finger does not hide it, or a point that far before the camera where the ray meets nothing, and snaps on to its own
    /// target as soon as the ray meets that.
    /// </summary>
    protected void PickAndCarry(Finger finger, Vector2 offset, float lastRayDistance)
    {
        if (finger.IsNew && Cast(finger.Position, out var touched)) TryPick(touched);
        if (Held != null)
        {
            var carried = finger.Position + offset;
            if (!Cast(carried, out var hit)) Follow(Aim(Camera.Main!.ScreenToWorld(new(carried, lastRayDistance))));
            else if (!TrySnap(hit)) Follow(Aim(hit.Point));
        }
        if (finger.IsLifted) Drop();
    }

    /// <summary>Where a piece carried by <see cref="PickAndCarry"/> goes, for a point that the finger is over.</summary>
    protected virtual Vector3 Aim(Vector3 point) => point;

    /// <summary>Snaps the held piece on to the target that the ray meets, if that is its own. Whether it did.</summary>
    protected bool TrySnap(Hit hit)
    {
        if (Held is not { } piece || hit.Collider.Get<KeyedTarget>() is not { } target || target.Key != piece.Key) return false;
        CompleteTask(target);
        piece.SetComplete(target);
        Held = null;
        return true;
    }

    void CompleteTask(KeyedTarget target)
    {
        if (Targets.Remove(target)) target.CompleteTask();
        if (Targets.Count == 0) Finish();
    }

    /// <summary>Every target is taken.</summary>
    protected virtual void Finish()
    {
        Executor.NextStep();
        EndInput();
    }
}
