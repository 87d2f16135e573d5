/*
 * Creates popups from templates and closes those that are registered. Show makes a new popup and
 * has it appear, while the inherited Get and Hide work on existing ones.
 */
namespace OrmitGames.UISystem;

public sealed class PopupService : BasePanelService<PopupService, IPopup>
{
    public IReadOnlyList<BasePopup> PopupPrefabs { get; init; } = [];

    public List<IPopup> Popups => All();

    public T? Create<T>(Canvas? canvas = null, IPopup? template = null) where T : class, IPopup
    {
        var popup = CreateFrom<T>(PopupPrefabs, canvas, template);
        // The caller still gets null, on which Show does nothing.
        if (popup is null) Log.Error("Popup prefab can not be found on popupPrefabs List. Please add prefab to list on PopupService!");
        return popup;
    }

    /// <summary>Makes a new one, even while another of its type is open.</summary>
    public void Show<T>(float? delay = null, float? duration = null) where T : class, IPopup => Create<T>()?.Appear(delay, duration);

    /// <summary>
    /// Popups is a snapshot, so the register may change during the loop.
    /// </summary>
    public void HideAll(float? delay = null, float? duration = null) => Popups.ForEach(popup => popup.Disappear(delay, duration));
}
