namespace OrmitGames.MiniGames.ChristmasUnpack;

/// <summary>A sack that things are handed out of: it swells each time one comes out, and then sags back.</summary>
public sealed class SwellingSack : Component
{
    const float FullSwell = 100;

    Routine? sackRoutine;

    /// <summary>The sack; its first blend shape swells it.</summary>
    public required MeshView SackRenderer { get; init; }

    /// <summary>In seconds: how long one swelling lasts.</summary>
    public float SackRoutineTime { get; init; } = 0.5f;

    /// <summary>How far the sack is swollen over a swelling, from 0 to 1.</summary>
    public required Curve SackRoutineCurve { get; init; }

    /// <summary>The share of the way to the curve that the sack goes each tick.</summary>
    public float SackRoutineLerp { get; init; } = 0.3f;

    /// <summary>Starts a new swelling from however swollen the sack is now.</summary>
    public void ActivateSackRoutine()
    {
        sackRoutine?.Stop();
        sackRoutine = StartRoutine(Swell());
    }

    protected override void OnEnable() => Need<UnpackSpawnerBox>().Spawned += ActivateSackRoutine;

    protected override void OnDisable() => Need<UnpackSpawnerBox>().Spawned -= ActivateSackRoutine;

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
