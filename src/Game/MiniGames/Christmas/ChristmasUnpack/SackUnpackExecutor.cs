namespace OrmitGames.MiniGames.ChristmasUnpack;

/// <summary>
/// Hands things out of a sack, which swells as each comes out and then sags back. Each thing springs out and grows with an overshoot,
/// and lands in a slot softly.
/// </summary>
public sealed class SackUnpackExecutor : SpawnerUnpackExecutor
{
    const float FullSwell = 100, GrowthOvershoot = 3;

    Routine? sackRoutine;

    /// <summary>The sack; its first blend shape swells it.</summary>
    public required MeshView SackRenderer { get; init; }

    /// <summary>In seconds: how long one swelling lasts.</summary>
    public float SackRoutineTime { get; init; } = 0.5f;

    /// <summary>How far the sack is swollen over a swelling, from 0 to 1.</summary>
    public required Curve SackRoutineCurve { get; init; }

    /// <summary>The share of the way to the curve that the sack goes each tick.</summary>
    public float SackRoutineLerp { get; init; } = 0.3f;

    public override string ItemSaveName => "ChristmasUnpackSaveData";

    protected override (Ease Flight, Ease Growth) BringOutEases => (Ease.OutBack, Ease.OutBackBy(GrowthOvershoot));

    protected override Haptic SlotHaptic => Haptic.SoftImpact;

    /// <summary>Starts a new swelling from however swollen the sack is now.</summary>
    public void ActivateSackRoutine()
    {
        sackRoutine?.Stop();
        sackRoutine = StartRoutine(Swell());
    }

    protected override void BringOut(UnpackItemBase item)
    {
        base.BringOut(item);
        ActivateSackRoutine();
    }

    IEnumerable<Wait> Swell()
    {
        float time = 0, weight = SackRenderer.GetBlendWeight(0), lerp = Maths.Clamp01(SackRoutineLerp);
        yield return Wait.NextFrame;
        while (true)
        {
            time = Maths.Clamp01(time + Clock.DeltaTime / SackRoutineTime);
            weight += lerp * (Maths.Clamp01(SackRoutineCurve.At(time)) * FullSwell - weight);
            SackRenderer.SetBlendWeight(0, time < 1 ? weight : 0);
            if (time >= 1) yield break;
            yield return Wait.NextFrame;
        }
    }
}
