namespace OrmitGames.MiniGames.ComputerCase;

/// <summary>The see-through outline of a part inside the case. It tints while its part is dragged, and is taken once.</summary>
public sealed class PartGhost : Component
{
    const float ShowTime = 0.2f, TintTime = 0.15f;

    bool isAcceptable;
    Color restingColor;

    /// <summary>The save id of the part that belongs here.</summary>
    public required string Id { get; init; }
    public required MeshView Outline { get; init; }
    public Color AcceptableColor { get; init; }
    public Color UnacceptableColor { get; init; }

    public event Action? ItemArrived;

    /// <summary>Once a part is set into it, the outline goes, since the part stands just where it was.</summary>
    public bool IsEmpty
    {
        get;
        set
        {
            field = value;
            Outline.Object.SetActive(value);
            if (!value) ItemArrived?.Invoke();
        }
    } = true;

    /// <summary>Its part has been picked up.</summary>
    public void ShowReflection() => TintTo(UnacceptableColor, ShowTime);

    public void SetColor(bool acceptable)
    {
        if (acceptable == isAcceptable) return;
        isAcceptable = acceptable;
        TintTo(acceptable ? AcceptableColor : UnacceptableColor, TintTime);
    }

    /// <summary>Its part has been let go.</summary>
    public void HideReflection() => TintTo(restingColor, ShowTime);

    protected override void OnCreate() => restingColor = Outline.Material.Color;

    void TintTo(Color color, float time)
    {
        Tweens.Kill(this);
        foreach (var material in Outline.Materials) this.TweenValue(() => material.Color, tint => material.Color = tint, color, time).WithId(this);
    }
}
