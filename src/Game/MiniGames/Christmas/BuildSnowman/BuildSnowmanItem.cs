namespace OrmitGames.MiniGames.BuildSnowman;

/// <summary>
/// A part of the snowman. A snowball that others stand on may go to its ghost at any time; any other part only once the snowball below
/// it is in place. The part looks behind itself for its ghost while it is carried.
/// </summary>
public sealed class BuildSnowmanItem : BaseItem
{
    const float Settle = 0.25f;

    BuildSnowmanStep step = null!;
    bool canPlace;

    /// <summary>Whether other parts stand on it.</summary>
    public bool IsPlaceHolder { get; init; }

    /// <summary>Its own ghost.</summary>
    public required BuildSnowmanReflection Reflection { get; init; }

    /// <summary>The snowball that it stands on, or its own when it is one.</summary>
    public BuildSnowmanPlaceHolder? PlaceHolder { get; set; }

    public int Id { get; private set; }
    public bool IsPlaced { get; private set; }

    bool MayPlace => IsPlaceHolder || PlaceHolder?.IsPlaceHolderActive == true;

    public override void Initialize()
    {
        base.Initialize();
        if (IsPlaceHolder) PlaceHolder = Need<BuildSnowmanPlaceHolder>();
    }

    /// <summary>From now on its coming right and going wrong move the bar.</summary>
    public void GatherExecutor(BuildSnowmanStep owner) => step = owner;

    public void SetID(int id) => Id = id;

    public void ControlCollider(bool isOn) => Collider?.Enabled = isOn;

    public void ActivateReflection(bool isOn)
    {
        if (!MayPlace) return;
        Reflection.EnableCollider(isOn);
        Reflection.EnableMeshRenderer(isOn);
    }

    /// <summary>Looks behind itself, along its own back, for the first ghost there.</summary>
    public void SendRaycast(RaycastOperations rays)
    {
        var found = rays.GetObjectOfTypeByRaycastingWithDirectionWithinAll<BuildSnowmanReflection>(this, Transform.Rotation * Vector3.Back);
        canPlace = found == Reflection && MayPlace;
        Reflection.VisualizeFeedback(found == Reflection);
        Reflection.IsBeingVisualized = true;
    }

    /// <summary>Lets go of it: onto its ghost if it may go there, and otherwise back to where it was.</summary>
    public void Place()
    {
        ControlCollider(false);
        Reflection.EnableMeshRenderer(false);
        if (!canPlace)
        {
            GoBack();
            return;
        }
        Transform.SetParent(Reflection.Transform);
        NewPositionSequence().Append(Transform.TweenLocalPosition(Vector3.Zero, Settle)).OnComplete(() =>
        {
            if (IsPlaceHolder) PlaceHolder!.SetPlaceHolderActive(true);
            SetIsPlaced(true);
            Haptics.Play(Haptic.MediumImpact);
            Reflection.EnableCollider(false);
            Reflection.IsBeingVisualized = false;
        });
    }

    /// <summary>A touch too short to be a drag: it goes back wherever it is.</summary>
    public void Reset()
    {
        Reflection.EnableMeshRenderer(false);
        GoBack();
    }

    void GoBack() => NewPositionSequence()
        .Append(Transform.TweenLocalPosition(InitialPosition, Settle))
        .Join(Transform.TweenLocalRotation(InitialRotation, Settle))
        .OnComplete(() =>
        {
            SetIsPlaced(false);
            ControlCollider(true);
            Reflection.EnableCollider(false);
            Reflection.IsBeingVisualized = false;
            Haptics.Play(Haptic.LightImpact);
        });

    void SetIsPlaced(bool value)
    {
        IsPlaced = value;
        if (IsCorrect != value)
        {
            IsCorrect = value;
            ReportCorrectness();
        }
        step.CheckIsCompleted();
    }

    void ReportCorrectness()
    {
        if (!IsCorrect)
        {
            step.ProgressBar.RemoveSingleValue();
            return;
        }
        PlayParticle();
        step.ProgressBar.AddSingleValue();
        Haptics.Play(Haptic.LightImpact);
    }
}
