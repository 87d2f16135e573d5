namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>Brings in the wiping tool. Once the foam is nearly gone the surface clears and sparkles, and the tool leaves.</summary>
public abstract class WipingStep : SurfaceStepBase
{
    protected override void SetUpSurface()
    {
        Surface.MirrorSqueegeeStepGameSetup();
        Surface.MirrorSqueegeeStepAction += MirrorSqueegeeStepComplete;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Surface.MirrorSqueegeeStepAction -= MirrorSqueegeeStepComplete;
    }

    void MirrorSqueegeeStepComplete()
    {
        Surface.AllPaintableClear();
        Surface.PlayCompleteParticle();
        PutToolAway();
    }
}
