namespace OrmitGames.PlaceItems;

/// <summary>Something that a held item can be over: a thing to put down, a spot for one, or a surface. Its type says which items it takes.</summary>
public interface IItem
{
    string ItemType { get; }

    Vector3 GetCurrentPos();
}

/// <summary>
/// A thing that is taken out of a tray and put on a spot of a shelf. Held, it follows the finger and shows see-through while no spot takes
/// it; let go, it lands on its spot or jumps back into its tray.
/// </summary>
public class ItemBase : Component, IItem
{
    const float JumpCeiling = 2, JumpTime = 0.35f, PunchTime = 0.5f;

    Body? body;
    bool isFadeCheck, isCloneMat;
    Material[] defaultMaterials = [], fadeMaterials = [];
    Material? cloneFadeMaterial;
    Vector3 startPos;
    Sequence? positionSequence, completeSequence, basketCollisionEffectSequence;

    /// <summary>Its identity in the save: a fixed text, alike on every launch.</summary>
    public required string ItemGuidID { get; init; }

    public virtual string ItemType { get; init; } = "Item";

    /// <summary>The types of the places it may be put on.</summary>
    public List<string> AvailableTypes { get; init; } = [];

    public MeshView? Skin { get; init; }
    public BaseParticle? SuccessParticlePrefab { get; init; }
    public Collider? Collider { get; init; }

    /// <summary>The see-through look of it while it is held away from a spot.</summary>
    public Material? FadeMaterial { get; init; }

    public Color ThisColor { get; private set; }
    public BasketBase? BasketBase { get; private set; }

    /// <summary>The group of colours that it belongs to, where its tray gives it one.</summary>
    public string? Key { get; set; }

    /// <summary>The spot it is on, or the one that it goes back to when it is let go elsewhere.</summary>
    public TargetBase? CurrentTargetBase { get; set; }

    public bool IsSelected { get; private set; }

    protected Body? Rb => body ??= Get<Body>();

    /// <summary>Whether a finger may take it now.</summary>
    public virtual bool CanBePicked => true;

    /// <summary>How far it leans over when picked up, in degrees about the world's z; none keeps its turn.</summary>
    protected virtual float? HeldRoll => null;

    public virtual Vector3 GetCurrentPos() => Transform.Position;

    public virtual void Init(BasketBase basketBase) => (BasketBase, startPos) = (basketBase, Transform.LocalPosition);

    /// <summary>Picks it up, also in mid-jump back to its tray: the jump ends where it is.</summary>
    public virtual void SelectItem()
    {
        positionSequence?.Kill();
        SetDefaultMaterialList();
        IsSelected = true;
        Haptics.Play(Haptic.LightImpact);
        Collider?.Enabled = false;
        CurrentTargetBase?.SetNull();
        Transform.SetParent(null);
        SetRigidbodyKinematic(true);
        if (HeldRoll is { } roll) Transform.Rotation = Quaternion.Euler(0, 0, roll);
    }

    /// <summary>Lands it on <see cref="CurrentTargetBase"/>, under the shelf's parent, or sends it back to its tray.</summary>
    public virtual void UnSelectItem(Transform shelfParent)
    {
        IsSelected = false;
        Collider?.Enabled = true;
        if (CurrentTargetBase != null)
        {
            CurrentTargetBase.SetFull(this);
            Transform.Position = CurrentTargetBase.GetCurrentPos();
            PlayCompleteTween();
            Transform.SetParent(shelfParent);
        }
        else
        {
            ToBasket();
            Haptics.Play(Haptic.Warning);
        }
        SetFade(false);
    }

    public virtual void ToBasket()
    {
        var spawnPoint = BasketBase!.SpawnPoint;
        Transform.SetParent(spawnPoint);
        float drop = MathF.Abs(Transform.Position.Y - spawnPoint.Position.Y);
        MovePos(startPos, drop, () =>
        {
            SetRigidbodyKinematic(false);
            PlayBasketCollisionEffect();
        });
    }

    /// <summary>Sets its place in the world at once, or draws it that way by a share of the gap in each tick.</summary>
    public virtual void MovePos(Vector3 pos, bool whileLerp, float lerpSpeed) =>
        Transform.Position = whileLerp ? Transform.Position + (pos - Transform.Position) * Maths.Clamp01(Clock.DeltaTime * lerpSpeed) : pos;

    /// <summary>Jumps it to a place in its parent, as high and as long as the way is, within bounds.</summary>
    public virtual void MovePos(Vector3 pos, float distance, Action? isComplete)
    {
        positionSequence?.Kill();
        positionSequence = this.NewSequence().Append(Transform.TweenLocalJump(pos, MathF.Min(distance, JumpCeiling), 1, MathF.Min(distance, JumpTime)).Eased(Ease.Linear));
        if (isComplete != null) positionSequence.AppendCall(isComplete);
    }

    public virtual void SetColor(Color color)
    {
        ThisColor = color;
        SetFadeMaterial();
    }

    public virtual void PlayBasketCollisionEffect() { }

    public virtual void PlaySuccessParticle() => ParticleHandler.PlayParticle(SuccessParticlePrefab, Skin);

    /// <summary>Makes its see-through look anew, in its own colour at the see-through alpha.</summary>
    public virtual void SetFadeMaterial()
    {
        if (FadeMaterial == null) return;
        cloneFadeMaterial = FadeMaterial.Copy();
        ThisColor = ThisColor.WithAlpha(FadeMaterial.Color.A);
        cloneFadeMaterial.Color = ThisColor;
    }

    public virtual void SetRigidbodyKinematic(bool isKinematic) => Rb?.IsKinematic = isKinematic;

    public void PlayCompleteTween()
    {
        Haptics.Play(Haptic.Success);
        completeSequence?.Kill();
        Transform.LocalScale = Vector3.One;
        completeSequence = this.NewSequence().Append(Transform.PunchScale(new(0.1f), PunchTime, 2, 1).Eased(Ease.OutQuad));
        PlaySuccessParticle();
    }

    /// <summary>Shows it see-through, or as it is.</summary>
    public void SetFade(bool isFade)
    {
        if (isFade == isFadeCheck || Skin == null) return;
        isFadeCheck = isFade;
        var materials = isFade ? fadeMaterials : defaultMaterials;
        for (int i = 0; i < materials.Length; i++) Skin.SetMaterial(i, materials[i]);
    }

    /// <summary>Puts it on a parent at a saved pose, in a saved colour, as a thing that can no longer be taken.</summary>
    public void LoadThisGO(ItemInfo itemInfos, Transform parent)
    {
        GoToMetaScene();
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.SetLocalPose(itemInfos.position, Quaternion.Euler(itemInfos.rotation));
        SetColor(itemInfos.Color);
    }

    /// <summary>Leaves only its look: no body and no colliders now, and no rules a second later.</summary>
    public void GoToMetaScene()
    {
        Rb.IfExists?.RemoveNow();
        foreach (var collider in GetAllInChildren<Collider>(includeInactive: true)) collider.RemoveNow();
        this.After(1, Remove);
    }

    /// <summary>The squash of a thing that lands in its tray.</summary>
    protected void PunchOnLanding()
    {
        basketCollisionEffectSequence?.Kill();
        Transform.LocalScale = Vector3.One;
        basketCollisionEffectSequence = this.NewSequence().Append(Transform.PunchScale(new(0, -0.1f, 0), PunchTime, 2, 1).Eased(Ease.OutQuad));
    }

    /// <summary>
    /// Writes the hue on its own copy of the skin's first material too. The material keeps its own opacity: the colour that is kept
    /// carries the see-through look's alpha, which would leave a reloaded item half clear.
    /// </summary>
    protected void SetAlbedo(Color color)
    {
        if (Skin != null) Skin.Material.Color = color.WithAlpha(Skin.Material.Alpha);
    }

    protected override void OnCreate()
    {
        SetRigidbodyKinematic(true);
        if (Skin != null) ThisColor = Skin.SharedMaterials[0].Color;
    }

    void SetDefaultMaterialList()
    {
        if (isCloneMat) return;
        startPos = Transform.LocalPosition;
        defaultMaterials = Skin == null ? [] : [.. Skin.Materials];
        cloneFadeMaterial ??= FadeMaterial;
        fadeMaterials = cloneFadeMaterial == null ? defaultMaterials : [.. defaultMaterials.Select(_ => cloneFadeMaterial)];
        isCloneMat = true;
    }
}

/// <summary>A thing whose skin shows the colour that it is given.</summary>
public abstract class TintedItem : ItemBase
{
    public override void SetColor(Color color)
    {
        base.SetColor(color);
        SetAlbedo(color);
    }
}

/// <summary>A pastry: it leans as it is carried, squashes as it lands in its tray and never falls.</summary>
public abstract class PastryItem : TintedItem
{
    public override void PlayBasketCollisionEffect() => PunchOnLanding();

    public override void SetRigidbodyKinematic(bool isKinematic) { }
}

public sealed class CakeItem : PastryItem
{
    protected override float? HeldRoll => 12;
}

public sealed class ChocolateItem : PastryItem
{
    protected override float? HeldRoll => 11.749f;
}

public sealed class DonutItem : PastryItem
{
    protected override float? HeldRoll => 12;
}

public sealed class PaintItem : TintedItem
{
    protected override float? HeldRoll => 55;
}

public sealed class SprayItem : TintedItem
{
    protected override float? HeldRoll => 90;
}

/// <summary>A reel of thread. Its tray may give it the key of its group of colours.</summary>
public sealed class ThreadItem : TintedItem
{
    protected override float? HeldRoll => 33;
}

/// <summary>
/// A box keeps the colour that it was made in, is carried upright, and squashes as it lands in its tray. One with a box on top of it
/// stays put, since the upper one would be left standing on nothing.
/// </summary>
public sealed class BoxItem : ItemBase
{
    public override bool CanBePicked => !(CurrentTargetBase is BoxTarget { UpBoxTarget.SelectedItemBase: not null } below && below.SelectedItemBase == this);

    protected override float? HeldRoll => 0;

    public override void SetColor(Color color) { }

    public override void PlayBasketCollisionEffect() => PunchOnLanding();
}
