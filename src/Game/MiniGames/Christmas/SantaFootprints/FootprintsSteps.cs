/*
 * Gives this mini-game its own foaming and wiping step types, with all behaviour inherited.
 */
using OrmitGames.MiniGames.FoamAndWipe;

namespace OrmitGames.MiniGames.SantaFootprints;

public sealed class FootprintsFoamingStep : FoamingStep;

public sealed class FootprintsWipingStep : WipingStep;
