/*
 * Sets the bin to its play size at the start and the end, hides the litter of a game already
 * completed, and otherwise shrinks it away after termination.
 */
namespace OrmitGames.MiniGames.CollectTrash;

/// <summary>Back in the room, the bin empties itself.</summary>
public sealed class CollectTrashMiniGameExecutor : BaseMiniGameExecutor
{
    public required Transform BinTransform { get; init; }
    public float ScaleFactor { get; init; } = 1;

    public override void Initialize()
    {
        base.Initialize();
        BinTransform.LocalScale = new(ScaleFactor);
    }

    protected override void SetCompletedConditionsOnAwake() => DeactivateMiniGameItems();

    protected override void Terminate()
    {
        base.Terminate();
        // Each catch punches the bin's scale, so the exact size is set again.
        BinTransform.LocalScale = new(ScaleFactor);
    }

    protected override void PostTerminate()
    {
        base.PostTerminate();
        ForEachItem(item =>
        {
            item.PlayParticle();
            // Swells slightly before shrinking, and is deactivated only once it has vanished.
            item.Transform.TweenScale(0, 0.5f).Eased(Ease.InBack).OnComplete(item.DeactivateGameObject);
        });
    }
}
