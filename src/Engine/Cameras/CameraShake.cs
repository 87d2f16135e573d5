namespace OrmitGames.Engine;

/// <summary>How far a shake reaches along and (in degrees) around the camera's own axes, and how many times a second it swings.</summary>
public sealed record ShakeProfile(Vector3 Reach, Vector3 Angles = default, float Frequency = 9);

/// <summary>Shakes the picture of the virtual camera on its object while it has a profile. The object itself stays still.</summary>
public sealed class CameraShake : Component
{
    float phase;

    public ShakeProfile? Profile { get; set; }
    public float AmplitudeGain { get; set; } = 1;
    public float FrequencyGain { get; set; } = 1;

    internal Vector3 Offset => Profile is null ? default : Profile.Reach * Noise(phase) * AmplitudeGain;
    internal Quaternion Turn => Profile is null ? Quaternion.Identity : Quaternion.Euler(Profile.Angles * Noise(phase * 0.83f) * AmplitudeGain);

    protected internal override void OnUpdate() =>
        phase = Profile is null ? 0 : phase + Clock.DeltaTime * Profile.Frequency * FrequencyGain * MathF.Tau;

    // Waves whose lengths share no multiple never visibly repeat.
    static Vector3 Noise(float phase) =>
        Vector3.Sin(new Vector3(1, 1.17f, 0.89f) * phase) * 0.65f + Vector3.Sin(new Vector3(-1.73f, 0.61f, 2.09f) * phase) * 0.35f;
}
