/*
 * Makes the abstract foaming and wiping steps concrete, adding no behaviour.
 */
namespace OrmitGames.MiniGames.FoamAndWipe;

public sealed class TableFoamingStep : FoamingStep;

public sealed class CleanWithClothStep : WipingStep;
