namespace OrmitGames.Engine;

/// <summary>Fades the mesh beside it from one pose to another. It rests in the mesh's own shape; every other pose is a blend shape.</summary>
public sealed class PoseBlender : Component
{
    Tween? fade;

    /// <summary>The trigger of each blend shape, in order. Any other trigger leads back to rest.</summary>
    public required IReadOnlyList<string> Triggers { get; init; }

    public float FadeDuration { get; init; } = 0.3f;

    public void SetTrigger(string trigger)
    {
        var view = Need<MeshView>();
        float[] from = [.. Triggers.Select((_, shape) => view.GetBlendWeight(shape))];
        fade?.Kill();
        fade = this.TweenValue(0f, 1f, FadeDuration, progress =>
        {
            for (int shape = 0; shape < from.Length; shape++)
                view.SetBlendWeight(shape, float.Lerp(from[shape], Triggers[shape] == trigger ? 100 : 0, progress));
        });
    }
}
