namespace OrmitGames.UISystem;

/// <summary>A whole screen, which lives as long as its scene and is only shown and hidden.</summary>
public abstract class BaseMenu : BasePanel, IMenu;
