namespace OrmitGames.MiniGames.ClothesSorting;

/// <summary>The basket for one kind of clothes. The heap in it is a blend shape, which is at its full height with the last piece.</summary>
public sealed class ClothesSortingBox : Component
{
    const float Full = 100;

    float targetHeight;
    Tween? rising;

    public int Id { get; init; }
    public required int TotalItemCount { get; init; }
    public required Transform TargetTransform { get; init; }
    public required MeshView Renderer { get; init; }

    public float BlendKey
    {
        get => Renderer.GetBlendWeight(0);
        set => Renderer.SetBlendWeight(0, Maths.Clamp(value, 0, Full));
    }

    public void MoveParcelUp(float delay)
    {
        targetHeight += Full / TotalItemCount;
        rising?.Kill();
        rising = this.TweenValue(() => BlendKey, key => BlendKey = key, targetHeight, 0.2f).Delayed(delay);
    }
}
