namespace OrmitGames.MiniGames.ClothesColorOrder;

public sealed class ClothesColorOrderMiniGameExecutor : BaseMiniGameExecutor
{
    const float Shutting = 1;

    /// <summary>A door or lid that stands open until the clothes are sorted, and is out of the way in play. Shut, it is unturned in the world.</summary>
    public required Transform Wardrobe { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        Wardrobe.Object.SetActive(false);
    }

    protected override void SetCompletedConditionsOnAwake() => Wardrobe.Rotation = Quaternion.Identity;

    protected override void Terminate()
    {
        base.Terminate();
        Wardrobe.Object.SetActive(true);
    }

    protected override void PostTerminate()
    {
        base.PostTerminate();
        Wardrobe.TweenRotation(Quaternion.Identity, Shutting);
    }
}
