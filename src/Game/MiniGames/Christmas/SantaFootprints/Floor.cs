using OrmitGames.MiniGames.FoamAndWipe;

namespace OrmitGames.MiniGames.SantaFootprints;

/// <summary>
/// An overlay of sooty footprints and foam on the floor. Foam needs to cover a little under half of it, since prints lie only here and
/// there, and wiping must take nearly all of it off again.
/// </summary>
public sealed class Floor : OverlaySurface
{
    protected override float FoamedAbove => 0.45f;

    protected override float WipedAt => 0.06f;

    protected override float FoamOpacity(float authored) => 0.8f;
}
