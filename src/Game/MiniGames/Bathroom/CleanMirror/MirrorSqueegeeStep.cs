/*
 * Readies the mirror for the squeegee and waits for its signal. The end clears the paintable
 * layers and plays the particle before the tool leaves, since its leaving completes the step.
 */
namespace OrmitGames.MiniGames.CleanMirror;

public sealed class MirrorSqueegeeStep : CleanMirrorStepBase
{
    protected override void SetUpMirror()
    {
        Mirror.MirrorSqueegeeStepGameSetup();
        Mirror.MirrorSqueegeeStepAction += MirrorSqueegeeStepComplete;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Mirror.MirrorSqueegeeStepAction -= MirrorSqueegeeStepComplete;
    }

    void MirrorSqueegeeStepComplete()
    {
        Mirror.AllPaintableClear();
        Mirror.PlayCompleteParticle();
        PutToolAway();
    }
}
