namespace OrmitGames.MiniGames.BuildSnowman;

/// <summary>Sits on a snowball that other parts stand on. Those parts find their ghosts only once the snowball is in place.</summary>
public sealed class BuildSnowmanPlaceHolder : Component
{
    /// <summary>The parts that stand on it.</summary>
    public required List<BuildSnowmanItem> BuildSnowmanItems { get; init; }

    public bool IsPlaceHolderActive { get; private set; }

    public void Init()
    {
        foreach (var part in BuildSnowmanItems) part.PlaceHolder = this;
    }

    public void SetPlaceHolderActive(bool isActive) => IsPlaceHolderActive = isActive;
}
