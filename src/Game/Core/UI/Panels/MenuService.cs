namespace OrmitGames.UISystem;

public sealed class MenuService : BasePanelService<MenuService, IMenu>
{
    public List<IMenu> Menus => All();

    public void Show<T>(float? delay = null, float? duration = null, bool hideAll = false) where T : class, IMenu
    {
        if (hideAll) HideAll();
        Get<T>()?.Appear(delay, duration);
    }

    /// <summary>A menu that is still appearing is not visible yet, and so stays unless forced.</summary>
    public void HideAll(bool forceHide = false)
    {
        foreach (var menu in Menus)
            if (forceHide || menu.IsVisible) menu.Disappear();
    }
}
