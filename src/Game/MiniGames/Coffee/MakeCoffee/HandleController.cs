namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>The portafilter. It shows the ghost of where it goes while it is twisted, and sparkles when a step ends.</summary>
public sealed class HandleController : Component
{
    const float ShownAlpha = 0.4f, FadeIn = 0.3f, Flash = 0.2f, Grow = 0.5f, GrownScale = 1.2f, FadeOut = 0.3f;

    Sequence? fading, flashing;

    public required MakeCoffeeItem MakeCoffeeItem { get; init; }

    public void PlayParticle() => MakeCoffeeItem.PlayParticle();

    /// <summary>Fades the ghost in; once the step is done, flashes it in the complete colour and lets it go.</summary>
    public void EnableReflection(SceneObject reflection, Color completeColor, bool isCompleted)
    {
        var material = reflection.Need<MeshView>().Material;
        fading?.Kill();
        fading = this.NewSequence().Append(Fade(material, ShownAlpha, FadeIn).Eased(Ease.Linear));
        if (!isCompleted) return;

        flashing?.Kill();
        flashing = this.NewSequence()
            .Append(this.TweenValue(() => material.Color, colour => material.Color = colour, completeColor.WithAlpha(ShownAlpha), Flash).Eased(Ease.Linear))
            .Append(reflection.Transform.TweenScale(GrownScale, Grow).Eased(Ease.InOutSine))
            .Join(Fade(material, 0, FadeOut).Eased(Ease.InOutSine))
            .AppendCall(() => reflection.SetActive(false));
    }

    ValueTween<float> Fade(Material material, float alpha, float duration) =>
        this.TweenValue(() => material.Alpha, value => material.Alpha = value, alpha, duration);
}
