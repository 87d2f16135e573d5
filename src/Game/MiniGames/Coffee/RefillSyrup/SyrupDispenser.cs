using OrmitGames.MiniGames.Refill;

namespace OrmitGames.MiniGames.RefillSyrup;

/// <summary>
/// A pump bottle of one syrup. Once it is filled and shut it waits in a row, and is then carried to the place on the stand that bears
/// its key. It sits on the part that moves, so that its collider goes with it.
/// </summary>
public sealed class SyrupDispenser() : Dispenser(fullValue: 1, SurfaceRise), IKeyedPiece
{
    /// <inheritdoc cref="FillingVessel(float, float, float)" path="/param[@name='surfaceRise']"/>
    public const float SurfaceRise = 1.25f;

    const float ReturnDuration = 0.5f, SnapDuration = 0.25f;

    Sequence? jumpSequence;

    public required string Key { get; init; }

    /// <summary>Where it waits to be carried to the stand. It shares the skin's parent.</summary>
    public required Transform PlacementMiniGamePos { get; init; }

    public bool IsComplete { get; private set; }

    public Transform Carried => Skin;

    /// <summary>Takes it out of the way of the ray that drags it.</summary>
    public void Selected() => Skin.SetLayer(Layers.IgnoreRaycast);

    public void UnSelected()
    {
        if (IsComplete) return;
        jumpSequence?.Kill();
        jumpSequence = this.NewSequence().Append(Skin.TweenLocalJump(PlacementMiniGamePos.LocalPosition, 2, 1, ReturnDuration));
        jumpSequence.OnComplete(() => Skin.SetLayer(Layers.Default));
    }

    public void SetComplete(KeyedTarget target)
    {
        if (IsComplete) return;
        Skin.SetLayer(Layers.IgnoreRaycast);
        Skin.TweenPosition(target.Transform.Position, SnapDuration);
        Skin.TweenScale(0.1f, SnapDuration).Relative().Eased(Ease.InOutCubic).BackAndForth(2);
        IsComplete = true;
    }
}
