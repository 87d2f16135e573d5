namespace OrmitGames.MiniGames.PourAndSort;

/// <summary>
/// Brings one empty box after another under the pourer, each with a new kind to pour, and then has the full ones shelved. The games
/// differ in how a box comes in, where a full one waits, how it is seated and what counts towards the end.
/// </summary>
public abstract class PourAndSortMiniGameExecutor : BaseMiniGameExecutor
{
    public const int BoxCount = 3;

    const float PourerStartOffset = 0.6f, PourerLeaveTime = 1;

    List<FillBox> emptyBoxes = [];
    FillBox? emptyBoxTarget;
    Tween? change;
    Sequence? camSeq;
    int typeIndex;
    bool firstBox = true;

    public required Pourer PourerBox { get; init; }

    /// <summary>The pourer travels along its parent's z, about this sibling of its.</summary>
    public required Transform PourerBoxPivot { get; init; }

    /// <summary>How far it may go below and above the pivot.</summary>
    public required float PourerMoveDistanceMin { get; init; }
    public required float PourerMoveDistanceMax { get; init; }

    /// <summary>The share of the remaining way that it covers in a tick.</summary>
    public required float PourerBoxLerp { get; init; }
    public float PourerMoveSensitivity { get; init; } = 1;

    /// <summary>The spill value's change in a second.</summary>
    public float PourerChangeDelta { get; init; } = 1;

    /// <summary>Where it goes to fetch the next kind.</summary>
    public required Transform PourerChangePivot { get; init; }
    public required Transform PourerMeshSlot { get; init; }
    public required IReadOnlyList<PourKind> Types { get; init; }

    /// <summary>The parent of the boxes, in the order of filling.</summary>
    public required Transform EmptyBoxesSlot { get; init; }
    public Vector3 EmptyBoxesSlotStartPosition { get; init; }
    public required Transform EmptyBoxPivot { get; init; }

    /// <summary>Where the full boxes line up.</summary>
    public required Transform FilledBoxPivot { get; init; }

    /// <summary>The pause before a box moves, and before the view turns to the cabinet.</summary>
    public required float BoxWaitSeqTime { get; init; }
    public required float EmptyBoxSeqTime { get; init; }
    public required float FilledBoxSeqTime { get; init; }

    /// <summary>The parent of the slots' placeholders.</summary>
    public required Transform CabinetSlots { get; init; }
    public required SceneObject CameraPouring { get; init; }
    public required SceneObject CameraSorting { get; init; }
    public BaseTutorialHandler? TutorialExtra { get; init; }

    public PourState GameState { get; private set; }
    public Vector3 PourerBoxTargetPosition { get; private set; }
    public List<FillBox> FilledBoxes { get; } = [];

    /// <summary>The pourer is away: it neither pours nor follows.</summary>
    public bool Changing { get; private set; }

    /// <summary>Boxes can be picked: the last has reached its row.</summary>
    public bool IsSortingActive { get; private set; }

    /// <summary>Which of the <see cref="FilledBoxes"/> the mover has picked, or -1.</summary>
    public int SelectedBoxIndex { get; set; } = -1;

    public int ItemCount => BoxCount;

    protected PourAndSortMover Mover => (PourAndSortMover)BaseMover!;
    protected PourAndSortCompletedHandler LevelCompletedHandler => (PourAndSortCompletedHandler)BaseLevelCompletedHandler!;

    /// <summary>How long the first box takes to come in; the others take <see cref="EmptyBoxSeqTime"/>.</summary>
    protected abstract float FirstBoxTime { get; }

    /// <summary>What the player is asked once the boxes are full.</summary>
    protected abstract string SortingHeader { get; }

    public override void PreInitialize()
    {
        base.PreInitialize();
        SetState(PourState.PreInitialize);
    }

    public override void Initialize()
    {
        base.Initialize();
        SetState(PourState.Pouring);
        foreach (var box in EmptyBoxesSlot.Children) box.Position += EmptyBoxesSlotStartPosition - EmptyBoxesSlot.LocalPosition;
    }

    /// <summary>Seats the picked box in a slot, whose placeholder gives way to it.</summary>
    public void OnSelectSlot(int index)
    {
        if (SelectedBoxIndex < 0) return;
        Mover.SlotedCount++;
        var (slot, box) = (CabinetSlots.Children[index], FilledBoxes[SelectedBoxIndex]);
        slot.Object.SetActive(false);
        box.DisableCollider();
        Seat(box.NewPositionSequence(), box.Transform, slot.Position);
        LevelCompletedHandler.EvaluateFinishCounter();
        SelectedBoxIndex = -1;
        Haptics.Play(Haptic.LightImpact);
    }

    /// <summary>The moves of a box into a slot.</summary>
    protected abstract void Seat(Sequence moves, Transform box, Vector3 slot);

    /// <summary>The move of an empty box to its place under the pourer.</summary>
    protected abstract Tween BringIn(Transform box, Vector3 place, float seconds);

    /// <summary>Where the full box of this number waits, in the world.</summary>
    protected abstract Vector3 RowPlace(int number);

    /// <summary>As each stage begins, after the pourer has been told.</summary>
    protected virtual void OnStateEntered(PourState state) { }

    /// <summary>When the view has turned to the cabinet, a little after the last box was filled.</summary>
    protected virtual void OnSortingViewShown() { }

    /// <summary>First thing when a box is full.</summary>
    protected virtual void OnBoxFilled() { }

    protected override void OnLateUpdate()
    {
        if (GameState != PourState.Pouring) return;
        float spill = Mover.IsFingerDown && !Changing ? 1 : 0;
        PourerBox.SetSpillScalar(Maths.MoveTowards(PourerBox.SpillScalar, spill, PourerChangeDelta * Clock.DeltaTime));
        if (Mover.IsFingerDown) SteerPourer();
        if (!Changing) PourerBox.Transform.LocalPosition = PourerBox.Transform.LocalPosition.LerpTo(PourerBoxTargetPosition, PourerBoxLerp);
        if (emptyBoxTarget is { FillRate: 1 } box) OnEmptyBoxFilled(box);
    }

    void SetState(PourState state)
    {
        GameState = state;
        SetGameplayState(state);
        camSeq?.Kill();
        if (FilledBoxes.Count != BoxCount)
        {
            SetCameraState(state);
            return;
        }
        camSeq = this.NewSequence().AppendWait(BoxWaitSeqTime).AppendCall(() =>
        {
            SetCameraState(state);
            OnSortingViewShown();
        });
    }

    void SetGameplayState(PourState state)
    {
        PourerBox.SetAnimation(state);
        switch (state)
        {
            case PourState.PreInitialize:
                PourerBoxTargetPosition = PourerBoxPivot.LocalPosition + Vector3.Back * PourerStartOffset;

                // The scenery around the boxes is still hidden, so only their own flags tell.
                emptyBoxes = EmptyBoxesSlot.GetAllInChildren<FillBox>(includeInactive: true).FindAll(box => box.Object.ActiveSelf);
                SetKind();
                break;
            case PourState.Pouring:
                GetEmptyBox();
                break;
            case PourState.Sorting:
                PourerBox.SetSpillScalar(0);
                MiniGameHudCanvasHandler.UpdateHeaderText(SortingHeader, withTween: true);
                break;
        }
        OnStateEntered(state);
    }

    void SetCameraState(PourState state)
    {
        CameraPouring.SetActive(state != PourState.Sorting);
        CameraSorting.SetActive(state == PourState.Sorting);
    }

    void SetKind()
    {
        if (typeIndex >= Types.Count) return;
        var kind = Types[typeIndex++];
        if (PourerMeshSlot.Children is [var old, ..]) old.Object.Destroy();
        kind.BoxPrefab.Instantiate(PourerMeshSlot).Transform.Rotate(new(0, 180, 0));
        PourerBox.SetSpillerPrefab(kind.PiecePrefab);
    }

    void SteerPourer()
    {
        float travel = Mover.FingerPositionDeltaScalar.X * PourerMoveSensitivity * Clock.DeltaTime, middle = PourerBoxPivot.LocalPosition.Z;
        var target = PourerBoxTargetPosition - PourerBox.Transform.Forward * travel;
        PourerBoxTargetPosition = target with { Z = Maths.Clamp(target.Z, middle - PourerMoveDistanceMin, middle + PourerMoveDistanceMax) };
    }

    bool GetEmptyBox()
    {
        if (emptyBoxes is not [var box, ..]) return false;
        emptyBoxTarget = box;
        box.SetAnimation(open: true);
        box.NewPositionSequence()
            .AppendWait(firstBox ? 0 : BoxWaitSeqTime)
            .Append(BringIn(box.Transform, EmptyBoxPivot.Position, firstBox ? FirstBoxTime : EmptyBoxSeqTime));
        emptyBoxes.RemoveAt(0);
        firstBox = false;
        return true;
    }

    void OnEmptyBoxFilled(FillBox box)
    {
        OnBoxFilled();
        box.PlayParticle();
        var toRow = box.NewPositionSequence()
            .AppendWait(BoxWaitSeqTime)
            .Append(box.Transform.TweenPosition(RowPlace(FilledBoxes.Count), FilledBoxSeqTime))
            .AppendCall(box.SavePosition);
        FilledBoxes.Add(box);
        box.SetAnimation(open: false);
        emptyBoxTarget = null;
        BaseProgressBar.AddSingleValue();
        Haptics.Play(Haptic.LightImpact);

        bool hasNext = GetEmptyBox();
        OnStartChange(comesBack: hasNext);
        if (hasNext) return;
        toRow.AppendCall(ActivateSorting);
        SetState(PourState.Sorting);
    }

    void OnStartChange(bool comesBack)
    {
        Changing = PourerBox.Spiller.CantSpawn = true;
        change?.Kill();
        change = PourerBox.Transform.TweenPosition(PourerChangePivot.Position, PourerLeaveTime).OnComplete(comesBack ? OnEndChange : null);
    }

    void OnEndChange()
    {
        Changing = PourerBox.Spiller.CantSpawn = false;
        SetKind();
    }

    void ActivateSorting()
    {
        IsSortingActive = true;
        TutorialExtra?.Initialize();
    }
}
