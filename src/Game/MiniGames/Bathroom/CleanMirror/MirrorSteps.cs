/*
 * Names the shared foaming and wiping steps for the mirror, unchanged.
 */
using OrmitGames.MiniGames.FoamAndWipe;

namespace OrmitGames.MiniGames.CleanMirror;

public sealed class MirrorFoamingStep : FoamingStep;

public sealed class MirrorSqueegeeStep : WipingStep;
