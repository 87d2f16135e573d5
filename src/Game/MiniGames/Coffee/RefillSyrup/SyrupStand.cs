namespace OrmitGames.MiniGames.RefillSyrup;

/// <summary>The stand that the filled dispensers go on. It is put out only once they are all filled.</summary>
public sealed class SyrupStand : Component
{
    public required Transform Skin { get; init; }

    public void Init()
    {
        Skin.Object.SetActive(true);
        Skin.LocalScale = Vector3.Zero;
        Skin.TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }

    protected override void OnFirstFrame()
    {
        Skin.LocalScale = Vector3.Zero;
        Skin.Object.SetActive(false);
    }
}
