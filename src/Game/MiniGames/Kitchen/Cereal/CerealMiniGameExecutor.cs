namespace OrmitGames.MiniGames.Cereal;

/// <summary>Brings one empty box after another under the pourer, each with a new kind of cereal, and then has the full ones shelved.</summary>
public sealed class CerealMiniGameExecutor : BaseMiniGameExecutor
{
    public const int BoxCount = 3;

    const float PourerStartOffset = 0.6f, PourerLeaveTime = 1, SeatingTime = 0.25f;
    const string SortingHeader = "Shelve the boxes";

    List<CerealBox> emptyBoxes = [];
    CerealBox? emptyBoxTarget;
    Tween? cerealChange;
    int cerealIndex;
    bool firstBox = true;

    public required CerealPourerBox PourerBox { get; init; }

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
    public required IReadOnlyList<CerealTypeSetting> CerealTypes { get; init; }

    /// <summary>The parent of the boxes, in the order of filling.</summary>
    public required Transform EmptyBoxesSlot { get; init; }
    public Vector3 EmptyBoxesSlotStartPosition { get; init; }
    public required Transform EmptyBoxPivot { get; init; }

    /// <summary>Full boxes line up from here along its right, a unit apart.</summary>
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

    public CerealGameState GameState { get; private set; }
    public Vector3 PourerBoxTargetPosition { get; private set; }
    public List<CerealBox> FilledBoxes { get; } = [];

    /// <summary>The pourer is away: it neither pours nor follows.</summary>
    public bool ChangingCereal { get; private set; }

    /// <summary>Boxes can be picked: the last has reached its row.</summary>
    public bool IsSortingActive { get; private set; }

    /// <summary>Which of the <see cref="FilledBoxes"/> the mover has picked, or -1.</summary>
    public int SelectedBoxIndex { get; set; } = -1;

    CerealMover CerealMover => (CerealMover)BaseMover!;
    CerealLevelCompletedHandler LevelCompletedHandler => (CerealLevelCompletedHandler)BaseLevelCompletedHandler!;

    public override void PreInitialize()
    {
        base.PreInitialize();
        SetState(CerealGameState.PreInitialize);
    }

    public override void Initialize()
    {
        base.Initialize();
        SetState(CerealGameState.Pouring);
        foreach (var box in EmptyBoxesSlot.Children) box.Position += EmptyBoxesSlotStartPosition - EmptyBoxesSlot.LocalPosition;
    }

    /// <summary>Seats the picked box: first level with the slot, then in.</summary>
    public void OnSelectSlot(int index)
    {
        if (SelectedBoxIndex < 0) return;
        CerealMover.SlotedCount++;
        var (slot, box) = (CabinetSlots.Children[index], FilledBoxes[SelectedBoxIndex]);
        slot.Object.SetActive(false);
        box.DisableCollider();
        box.NewPositionSequence()
            .Append(box.Transform.TweenPosition(box.Transform.Position with { Y = slot.Position.Y }, SeatingTime))
            .Append(box.Transform.TweenPosition(slot.Position, SeatingTime));
        LevelCompletedHandler.EvaluateFinishCounter();
        SelectedBoxIndex = -1;
        Haptics.Play(Haptic.LightImpact);
    }

    protected override void OnLateUpdate()
    {
        if (GameState != CerealGameState.Pouring) return;
        float spill = CerealMover.IsFingerDown && !ChangingCereal ? 1 : 0;
        PourerBox.SetSpillScalar(Maths.MoveTowards(PourerBox.SpillScalar, spill, PourerChangeDelta * Clock.DeltaTime));
        if (CerealMover.IsFingerDown) SteerPourer();
        if (!ChangingCereal) PourerBox.Transform.LocalPosition = PourerBox.Transform.LocalPosition.LerpTo(PourerBoxTargetPosition, PourerBoxLerp);
        if (emptyBoxTarget is { FillRate: 1 } box) OnEmptyBoxFilled(box);
    }

    void SetState(CerealGameState state)
    {
        GameState = state;
        SetGameplayState(state);
        if (FilledBoxes.Count == BoxCount) this.NewSequence().AppendWait(BoxWaitSeqTime).AppendCall(() => SetCameraState(state));
        else SetCameraState(state);
    }

    void SetGameplayState(CerealGameState state)
    {
        PourerBox.SetAnimation(state);
        switch (state)
        {
            case CerealGameState.PreInitialize:
                PourerBoxTargetPosition = PourerBoxPivot.LocalPosition + Vector3.Back * PourerStartOffset;

                // The scenery around the boxes is still hidden, so only their own flags tell.
                emptyBoxes = EmptyBoxesSlot.GetAllInChildren<CerealBox>(includeInactive: true).FindAll(box => box.Object.ActiveSelf);
                SetCereal();
                break;
            case CerealGameState.Pouring:
                GetEmptyBox();
                break;
            case CerealGameState.Sorting:
                PourerBox.SetSpillScalar(0);
                MiniGameHudCanvasHandler.UpdateHeaderText(SortingHeader, withTween: true);
                break;
        }
    }

    void SetCameraState(CerealGameState state)
    {
        CameraPouring.SetActive(state != CerealGameState.Sorting);
        CameraSorting.SetActive(state == CerealGameState.Sorting);
    }

    void SetCereal()
    {
        if (cerealIndex >= CerealTypes.Count) return;
        var kind = CerealTypes[cerealIndex++];
        if (PourerMeshSlot.Children is [var old, ..]) old.Object.Destroy();
        kind.BoxPrefab.Instantiate(PourerMeshSlot).Transform.Rotate(new(0, 180, 0));
        PourerBox.SetSpillerPrefab(kind.PiecePrefab);
    }

    void SteerPourer()
    {
        float travel = CerealMover.FingerPositionDeltaScalar.X * PourerMoveSensitivity * Clock.DeltaTime, middle = PourerBoxPivot.LocalPosition.Z;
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
            .Append(box.Transform.TweenPosition(EmptyBoxPivot.Position, firstBox ? 0 : EmptyBoxSeqTime));
        emptyBoxes.RemoveAt(0);
        firstBox = false;
        return true;
    }

    void OnEmptyBoxFilled(CerealBox box)
    {
        box.PlayParticle();
        var toRow = box.NewPositionSequence()
            .AppendWait(BoxWaitSeqTime)
            .Append(box.Transform.TweenPosition(FilledBoxPivot.Position + FilledBoxPivot.Right * FilledBoxes.Count, FilledBoxSeqTime))
            .AppendCall(box.SavePosition);
        FilledBoxes.Add(box);
        box.SetAnimation(open: false);
        emptyBoxTarget = null;
        BaseProgressBar.AddSingleValue();
        Haptics.Play(Haptic.LightImpact);

        bool hasNext = GetEmptyBox();
        OnStartChangeCereal(comesBack: hasNext);
        if (hasNext) return;
        toRow.AppendCall(ActivateSorting);
        SetState(CerealGameState.Sorting);
    }

    void OnStartChangeCereal(bool comesBack)
    {
        ChangingCereal = PourerBox.Spiller.CantSpawn = true;
        cerealChange?.Kill();
        cerealChange = PourerBox.Transform.TweenPosition(PourerChangePivot.Position, PourerLeaveTime).OnComplete(comesBack ? OnEndChangeCereal : null);
    }

    void OnEndChangeCereal()
    {
        ChangingCereal = PourerBox.Spiller.CantSpawn = false;
        SetCereal();
    }

    void ActivateSorting()
    {
        IsSortingActive = true;
        TutorialExtra?.Initialize();
    }
}
