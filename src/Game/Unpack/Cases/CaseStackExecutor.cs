namespace OrmitGames.UnpackSystem;

/// <summary>
/// A stack of cases, each lying crooked on one of the slots of the case below. A case set onto its right slot stays there with a
/// sparkle. Every case is counted as lying in its start slot from the start, so only the right slots count towards the finish.
/// </summary>
public sealed class CaseStackExecutor : ExecutorUnpackBase
{
    const float TutorialDelay = 0.2f;

    public required BaseTutorialHandler BaseTutorialHandler { get; init; }

    /// <summary>The set piece, and the room's anchor that it joins once the stack is straight.</summary>
    public required Transform LevelSetup { get; init; }
    public required Transform UpgradeItem { get; init; }

    /// <summary>Played on a case as it lands in its right slot.</summary>
    public BaseParticle? Particle { get; init; }

    public override string ItemSaveName => "GameCasesSaveData";

    public override void Initialize()
    {
        base.Initialize();
        this.After(TutorialDelay, BaseTutorialHandler.Initialize);
        Mover.FingerDragCompleted += OnFingerDragComplete;
        foreach (var (index, item) in ItemsToPlay.Index())
            Mover.UnpackData.PlaceAtStart(item, index == 0 ? Mover.Slotifier.Slots[0] : ((CaseItem)item).CurrentSlotAtStart!);
    }

    public override void OnItemSloted(UnpackItemBase item, SlotBase slot)
    {
        base.OnItemSloted(item, slot);
        if (slot.CheckIfCorrectSlot(item))
        {
            ((CaseItem)item).PlayedParticleOnce = true;
            if (!item.IsStatic) ParticleHandler.PlayParticle(Particle, item.MeshRenderer);
            item.IsStatic = true;
            item.Collider.Object.Layer = Layers.IgnoreRaycast;
        }
        Haptics.Play(Haptic.LightImpact);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        base.SetCompletedConditionsOnAwake();
        LevelSetup.SetParent(UpgradeItem, keepWorldPose: true);
    }

    protected override void Terminate()
    {
        base.Terminate();
        Mover.FingerDragCompleted -= OnFingerDragComplete;
        LevelSetup.SetParent(UpgradeItem, keepWorldPose: true);
    }

    void OnFingerDragComplete() => BaseTutorialHandler.Terminate();
}
