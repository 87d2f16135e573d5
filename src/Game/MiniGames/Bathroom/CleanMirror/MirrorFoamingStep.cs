/*
 * Readies the mirror for foam and puts the tool away once the mirror reports it done; OnDisable
 * drops the subscription on the shared mirror.
 */
namespace OrmitGames.MiniGames.CleanMirror;

public sealed class MirrorFoamingStep : CleanMirrorStepBase
{
    protected override void SetUpMirror()
    {
        Mirror.FoamingGameSetup();
        Mirror.FoamingStepCompleteAction += PutToolAway;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Mirror.FoamingStepCompleteAction -= PutToolAway;
    }
}
