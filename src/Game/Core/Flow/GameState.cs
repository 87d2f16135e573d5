/*
 * Names the phases that GameService stores and announces; Ready is the value of an unset field.
 */
namespace OrmitGames;

public enum GameState { Ready, Playing, Paused, Won, Failed, Skipped, Quit }
