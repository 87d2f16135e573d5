/*
 * Pouring lets the carton tip, PreInitialize rests it, and Sorting leaves it be.
 */
namespace OrmitGames.MiniGames.Cereal;

public enum CerealGameState { PreInitialize, Pouring, Sorting }
