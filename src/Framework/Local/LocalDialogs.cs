using OrmitGames.Framework.Popup;

namespace OrmitGames.Framework.Local;

/// <summary>Native dialogs as popups in the window.</summary>
public sealed class LocalDialogs(OrmitPopupHandler popups) : INativeDialogs
{
    public void Show(DialogTexts texts, Action<int> onAnswer) => popups.Show<DialogPopup>()?.Ask(texts, onAnswer);
}
