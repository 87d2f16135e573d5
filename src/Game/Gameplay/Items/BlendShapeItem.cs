namespace OrmitGames.ObjectSystem;

/// <summary>
/// An item that is tidied by reshaping it, from a blend weight of 100 down to 0. Play sets the weight at once, and the mesh follows.
/// All such items of a mini-game share one saved weight.
/// </summary>
public abstract class BlendShapeItem : BaseItem
{
    public const float Untidiest = 100;

    const float Duration = 0.2f;

    Tween? reshaping;

    /// <summary>The weight that the mesh's first blend shape is on its way to.</summary>
    public float ShapeKeyValue { get; private set; }

    public override bool IsCorrect => Maths.Approximately(ShapeKeyValue, 0);

    /// <summary>Where the weight is looked for when the mini-game has saved none.</summary>
    protected abstract string FallbackKey { get; }

    protected MeshView View => Need<MeshView>();

    string SaveKey => GetInParent<BaseMiniGameExecutor>()!.Prefix;

    public override void Initialize()
    {
        base.Initialize();
        ShapeKeyValue = View.GetBlendWeight(0);
    }

    /// <summary>Not the mesh's own weight, which still lags at the moment of completion.</summary>
    public override void SaveCompletedStatus() => SaveService.Set(SaveKey, ShapeKeyValue);

    public override void LoadCompletedStatusAndSet() => View.SetBlendWeight(0, SaveService.Get(SaveKey, SaveService.Get(FallbackKey, 0f)));

    protected void ReshapeBy(float change, Ease ease)
    {
        ShapeKeyValue = Maths.Clamp(ShapeKeyValue + change, 0, Untidiest);
        reshaping?.Kill();
        reshaping = this.TweenValue(() => View.GetBlendWeight(0), weight => View.SetBlendWeight(0, weight), ShapeKeyValue, Duration).Eased(ease);
    }
}
