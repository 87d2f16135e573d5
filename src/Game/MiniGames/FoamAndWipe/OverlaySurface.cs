namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>
/// An overlay of dirt and foam over something of the room, which fades away whole once it is clean. Its foam is unseen until foaming
/// starts, and then shows at <see cref="FoamOpacity"/>.
/// </summary>
public abstract class OverlaySurface : FoamSurface
{
    float foamOpacity;

    protected override int FirstFading => 0;

    /// <summary>How opaque the foam is while it is sprayed on, given how opaque it was made.</summary>
    protected virtual float FoamOpacity(float authored) => authored;

    public override void FoamingGameSetup()
    {
        Coats[FoamIndex].Color = Color.White.WithAlpha(foamOpacity);
        base.FoamingGameSetup();
    }

    protected override void OnCreate()
    {
        foamOpacity = FoamOpacity(Coats[FoamIndex].Alpha);
        Coats[FoamIndex].Color = Color.White.WithAlpha(0);
    }
}
