/*
 * Behaves just as BaseMenu does, under a type of its own.
 */
namespace OrmitGames.UISystem;

public sealed class PauseMenu : BaseMenu;
