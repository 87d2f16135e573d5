namespace OrmitGames.MetaSystem;

/// <summary>The tuning of the map's camera. Zooms are orthographic sizes: larger shows more.</summary>
public sealed class MetaCameraScriptable
{
    /// <summary>The camera's height, and the distance at which a finger's movement is turned into world units.</summary>
    public float DistanceFromSurface { get; init; } = 50;

    public float NormalViewOrthoSize { get; init; } = 12;
    public float ZoomInOrthoSize { get; init; } = 5;
    public float ZoomOutOrthoSize { get; init; } = 20;
    public float DefaultHouseFocusOrthoSize { get; init; } = 10;

    /// <summary>Taken off the focus zoom while a room is being entered.</summary>
    public float ChangingSceneZoomInDiff { get; init; } = 4;

    /// <summary>The zoom after a house card is closed.</summary>
    public float UIGlobalViewZoomOut { get; init; } = 15;

    /// <summary>The cards above the houses show only at this zoom or wider.</summary>
    public float HouseTopUIShowThreshold { get; init; } = 11;

    /// <summary>The width of the area that the view may cover.</summary>
    public float HorizontalMovement { get; init; } = 70;

    /// <summary>The depth of the area that the view may cover.</summary>
    public float VerticalMovement { get; init; } = 50;
}
