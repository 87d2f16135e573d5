namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>Brings in the spray, and puts it away once the surface is foamed over.</summary>
public abstract class FoamingStep : SurfaceStepBase
{
    protected override void SetUpSurface()
    {
        Surface.FoamingGameSetup();
        Surface.FoamingStepCompleteAction += PutToolAway;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Surface.FoamingStepCompleteAction -= PutToolAway;
    }
}
