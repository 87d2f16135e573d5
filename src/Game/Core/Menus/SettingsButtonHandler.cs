/*
 * Opens the settings on a click, unless they are already visible or on their way in.
 */
namespace OrmitGames.UISystem;

public sealed class SettingsButtonHandler : Component
{
    public void OnSettingsButtonClick()
    {
        var popups = Ormit.GetService<PopupService>();
        if (popups.Get<SettingsPopup>() is not ({ IsVisible: true } or { IsAppearing: true })) popups.Show<SettingsPopup>();
    }
}
