namespace OrmitGames.MiniGames.CleanGlasses;

/// <summary>Where a glass is on its way from dirty to hanging on a rack.</summary>
public enum GlassProcess
{
    /// <summary>Waiting to be picked for washing.</summary>
    Select,

    /// <summary>Upside down on the washer.</summary>
    Clean,

    /// <summary>Washed.</summary>
    Place,

    /// <summary>To be hung on a rack.</summary>
    Order,
}

/// <summary>
/// A dirty glass. Touched, it flies upside down onto the washer; held there, it comes clean and hops to its place on the bar; then it is
/// carried onto a rack, where it hangs upside down, and can be taken off again. It carries two units of its mini-game's bar: one for
/// coming clean and one for hanging.
/// </summary>
public sealed class CleanGlassesItem : BaseItem
{
    /// <summary>The bar of the whole mini-game: four glasses, each washed and hung.</summary>
    public const int BarUnits = 8;

    const float MoveTime = 0.35f, JumpPower = 0.35f, WashAfter = 0.4f, WaterBeforeWash = 0.6f;
    const string Progress = "_Progress";

    CleanGlassesWasher washer = null!;
    CleanGlassesStep cleanGlassesStep = null!;
    BaseProgressBar bar = null!;
    Transform placer = null!;
    Vector3 basePosition;
    float duration;
    bool isTaken, isSent, isRemoved;

    /// <summary>Its local height over the washer's head, over a rack's point and over its place on the bar.</summary>
    public float WashPlaceOffsetY { get; init; }
    public float RackPlaceOffsetY { get; init; }
    public float OrderPlaceOffsetY { get; init; }

    /// <summary>The index, among its materials, of the one that shows the dirt. It reads the wash as the number "_Progress", from 0 to 1.</summary>
    public int MaterialOrder { get; init; }

    public GlassProcess GlassProcess { get; set; }
    public bool IsReady { get; private set; }

    /// <summary>Hanging on a rack.</summary>
    public bool IsPlaced { get; private set; }

    public OrderGlassesStep? OrderGlassesStep { get; set; }

    /// <summary>The rack that it has last been carried into, whether or not it hangs there.</summary>
    public GlassRack? GlassRack { get; set; }

    /// <summary>Where it was last hung, or picked off a rack.</summary>
    public Vector3 WorldPos { get; set; }

    /// <summary>The first collider on it or below it.</summary>
    public Collider? Col => field ??= GetInChildren<Collider>();

    /// <summary>The first mesh on it or below it.</summary>
    public MeshView? MeshRenderer => field ??= GetInChildren<MeshView>();

    public void Init(CleanGlassesWasher washer, CleanGlassesStep step)
    {
        (this.washer, cleanGlassesStep, bar) = (washer, step, step.Bar);
        (placer, basePosition) = (washer.Washer, Transform.LocalPosition);
        bar.SetTotalItemCount(BarUnits);
    }

    /// <summary>Flies upside down onto the washer's head, and has the washer lower it once it lands. Only the first call counts.</summary>
    public void AutoPlace()
    {
        if (isTaken) return;
        isTaken = true;
        foreach (var glass in cleanGlassesStep.GlassesItems) glass.ControlCollision(false);
        Transform.SetParent(placer);
        NewPositionSequence()
            .Append(Transform.TweenLocalPosition(new(0, WashPlaceOffsetY, 0), MoveTime).Eased(Ease.Linear))
            .Join(Transform.TweenLocalRotation(new Vector3(0, 0, 180), MoveTime).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                Haptics.Play(Haptic.MediumImpact);
                ControlCollision(true);
                (GlassProcess, IsReady) = (GlassProcess.Clean, true);
                washer.Move(withCallback: true);
            });
    }

    /// <summary>Each tick that the finger has been down so many seconds: the water rises, and once there is enough of it the glass comes clean.</summary>
    public void Clean(float age)
    {
        if (age >= WashAfter && (!washer.UseRateOverTime || washer.CurrentRate / washer.MaxRateOverTime >= WaterBeforeWash)) Wash();
        washer.IncreaseWaterRate(true);
    }

    public void CheckCleaning(bool isCleaning) => washer.IncreaseWaterRate(isCleaning);

    public void MoveWasher()
    {
        washer.Move(withCallback: false);
        Haptics.Play(Haptic.LightImpact);
    }

    public void RestateWasher()
    {
        washer.Restate(withCallback: false);
        Haptics.Play(Haptic.LightImpact);
    }

    /// <summary>Hops off the washer onto the next free place on the bar, once. It takes that place as it leaves, so no later glass is sent there.</summary>
    public void GoToPlacePoint()
    {
        if (isSent) return;
        isSent = true;
        foreach (var glass in cleanGlassesStep.GlassesItems) glass.ControlCollision(true);
        ControlCollision(false);
        var place = cleanGlassesStep.TakePlace();
        Transform.SetParent(place);
        NewPositionSequence()
            .Append(Transform.TweenLocalJump(new(0, OrderPlaceOffsetY, 0), JumpPower, 1, MoveTime).Eased(Ease.Linear))
            .Join(Transform.TweenLocalRotation(Vector3.Zero, MoveTime).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                Haptics.Play(Haptic.MediumImpact);
                placer = place;
                PlayParticle();
                bar.AddSingleValue();
                cleanGlassesStep.CheckStepCompleted();
            });
    }

    /// <summary>Its base for the order step: where it stands now.</summary>
    public void SetLocalPosition() => basePosition = Transform.LocalPosition;

    public void ControlCollision(bool isEnabled) => Col?.Enabled = isEnabled;

    public void RemoveParent() => Transform.SetParent(null);

    /// <summary>
    /// Taken from its place on the bar: it comes away and turns upside down, to hang. Caught on its way onto a rack or back from one, it
    /// gives up the rack that it was bound for: that way is cut short, and the rack would stay taken by a glass that no longer goes there.
    /// </summary>
    public void OnRackPlace()
    {
        NewPositionSequence();
        LeaveRack();
        RemoveParent();
        RotateTo(new(180, 0, 0));
    }

    /// <summary>Hangs from a rack's point. It counts once it is there, and only if it is still bound to the rack then.</summary>
    public void SnapToPoint(Transform point)
    {
        Transform.SetParent(point);
        GlassRack?.IsRackFilled = true;
        NewPositionSequence()
            .Append(Transform.TweenLocalPosition(new(0, RackPlaceOffsetY, 0), MoveTime).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                if (GlassRack == null) return;
                Haptics.Play(Haptic.MediumImpact);
                PlayParticle();
                (IsCorrect, IsPlaced, isRemoved) = (true, true, false);
                OrderGlassesStep?.CheckStepCompleted();
                WorldPos = Transform.Position;
                bar.AddSingleValue();
            });
    }

    /// <summary>
    /// Back to its place on the bar, upright. Its unit stays taken back: it was taken when the glass came off its rack, and is given
    /// again only when it hangs once more.
    /// </summary>
    public void ToBase()
    {
        IsCorrect = false;
        OrderGlassesStep?.CheckStepCompleted();
        Transform.SetParent(placer);
        NewPositionSequence()
            .Append(Transform.TweenLocalPosition(basePosition, MoveTime).Eased(Ease.Linear))
            .Join(Transform.TweenLocalRotation(Vector3.Zero, MoveTime).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                Haptics.Play(Haptic.MediumImpact);
                IsPlaced = false;
                GlassRack?.IsRackFilled = false;
                GlassRack = null;
            });
    }

    /// <summary>Comes off its rack. Taking it off takes its unit of the bar back, once however often it is taken off before it hangs again.</summary>
    public void OnRackReset(bool removeProgress)
    {
        LeaveRack();
        if (removeProgress)
        {
            if (isRemoved) return;
            isRemoved = true;
            bar.RemoveSingleValue();
        }
        Haptics.Play(Haptic.SoftImpact);
    }

    public void RotateTo(Vector3 euler) => NewRotationSequence().Append(Transform.TweenLocalRotation(euler, MoveTime));

    protected override void GatherRenderer() => Renderer = MeshRenderer;

    void LeaveRack()
    {
        GlassRack?.IsRackFilled = false;
        GlassRack = null;
    }

    /// <summary>The dirt fades as the wash goes on, and is gone once it is done.</summary>
    void Wash()
    {
        float washDuration = washer.WashDuration;
        duration = Maths.Clamp(duration + Clock.DeltaTime, 0, washDuration);
        if (MeshRenderer is { } view && MaterialOrder < view.MaterialCount)
        {
            var dirt = view.Materials[MaterialOrder];
            float shown = dirt[Progress], washed = duration / washDuration;
            dirt[Progress] = shown == 1 ? 0 : Maths.Clamp01((washed - shown) / (1 - shown));
        }
        if (duration < washDuration) return;
        GlassProcess = GlassProcess.Place;
        washer.Restate(withCallback: true);
    }
}
