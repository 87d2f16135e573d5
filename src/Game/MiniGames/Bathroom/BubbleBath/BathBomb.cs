/*
 * Holds the pair of colours that a bomb gives the water, and plays out its landing. BathAdditive
 * calls OnLanded once, which announces the colours, leaves the effect behind and starts the
 * fizzing that ends in the object's destruction.
 */
namespace OrmitGames.MiniGames.BubbleBath;

public sealed record BathBombColorSetting(Color WaterColor, Color DepthColor);

/// <summary>Bobs, spins and fizzes away where it lands.</summary>
public sealed class BathBomb : ThrownAdditive
{
    const float FizzTime = 2;

    public event Action<BathBombColorSetting>? WaterCollisionAction;

    public required BathBombColorSetting ThisBathBombColorSettings { get; init; }

    protected override void OnLanded()
    {
        // Also raised when the bomb missed the water and its fall timed out, so the step that
        // listens can still go on.
        WaterCollisionAction?.Invoke(ThisBathBombColorSettings);
        PlayCollisionParticle();
        Disappear(FizzTime);
        Body.IsKinematic = true;
    }

    /// <summary>
    /// Sinks 0.7, rises 0.35 and then shrinks: 0.25 + 0.35 + 2 seconds, and 0.1 more before the
    /// object is destroyed. The looped spin has no end of its own and lasts until then.
    /// </summary>
    void Disappear(float duration)
    {
        Skin.TweenTurn(new(0, 360, 0), 6).Eased(Ease.Linear).Looped();
        this.NewSequence()
            .Append(Skin.TweenLocalPositionY(-0.7f, 0.25f).Relative())
            .Append(Skin.TweenLocalPositionY(0.35f, 0.35f).Relative())
            .Append(Skin.TweenScale(0, duration).Eased(Ease.InOutSine))
            .OnComplete(() => this.After(0.1f, Object.Destroy));
    }
}
