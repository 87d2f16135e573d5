namespace OrmitGames.LevelSystem;

/// <summary>One object of one level of an upgrade. It grows into place when its level is shown.</summary>
public class UpgradableItem : Component
{
    public const float GrowTime = 0.25f;

    Sequence? growing;

    /// <summary>The level that it belongs to.</summary>
    public required int Id { get; init; }

    public required string UpgradeId { get; init; }

    /// <summary>1 for the first step up, 2 for the second.</summary>
    public int OrderId { get; set; }

    public double Price { get; set; }
    public bool IsPurchased { get; set; }
    public Sprite? Sprite { get; init; }
    public MeshView? Renderer { get; init; }
    public BaseParticle? Particle { get; init; }

    /// <summary>Further objects that come and go with it.</summary>
    public List<Transform> ExternalTransformList { get; init; } = [];

    protected virtual Vector3 SeedScale => Vector3.Zero;

    public void ActivateItem(bool isTweenActive)
    {
        growing?.Kill();
        growing = isTweenActive ? this.NewSequence() : null;
        Bring(Transform, SeedScale);
        foreach (var external in ExternalTransformList) Bring(external, Vector3.Zero);
    }

    public void DeactivateItem()
    {
        foreach (var part in ExternalTransformList.Append(Transform)) part.Object.SetActive(false);
    }

    public void PlayParticle(float particleDelay)
    {
        if (Particle != null && Renderer != null) this.After(Wait.UnscaledSeconds(particleDelay), () => ParticleHandler.PlayParticle(Particle, Renderer));
    }

    void Bring(Transform part, Vector3 seedScale)
    {
        part.LocalScale = growing == null ? Vector3.One : seedScale;
        growing?.Join(part.TweenScale(1, GrowTime).Eased(Ease.OutBack));
        part.Object.SetActive(true);
    }
}

/// <summary>Grows out of the wall behind it.</summary>
public sealed class ForwardUpgradableItem : UpgradableItem
{
    protected override Vector3 SeedScale => new(1, 1, 0);
}

/// <summary>Grows up from its foot.</summary>
public class WallUpgradableItem : UpgradableItem
{
    protected override Vector3 SeedScale => new(1, 0, 1);
}

public sealed class FridgeUpgradableItem : WallUpgradableItem;
