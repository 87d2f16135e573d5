using OrmitGames.MiniGames.FoamAndWipe;

namespace OrmitGames.MiniGames.CleanMirror;

/// <summary>The glass over the basin. Once it is clean its dirt and foam fade, and the glass stays.</summary>
public sealed class Mirror : FoamSurface
{
    protected override float FoamedAbove => 0.95f;

    protected override int FirstFading => DirtIndex;
}
