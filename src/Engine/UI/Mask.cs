namespace OrmitGames.Engine;

/// <summary>Cuts its tree to a rounded rectangle, for the eye and for touches. Of masks within masks only the innermost has round corners.</summary>
public sealed class Mask : Widget
{
    /// <summary>Half the size or more makes a circle.</summary>
    public float Radius { get; set; }

    /// <summary>Cuts a hole instead.</summary>
    public bool Inverted { get; set; }

    /// <summary>The rectangle to cut to, when it is not the mask's own.</summary>
    public UiRect? Shape { get; set; }
}
