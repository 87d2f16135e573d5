namespace OrmitGames.Framework.Popup;

/// <summary>Makes the framework's popups from their templates, and knows which are open.</summary>
public sealed class OrmitPopupHandler
{
    const float OpeningDuration = 0.25f;

    /// <summary>What popups are placed under, and the templates that can be asked for by type.</summary>
    public sealed record Settings(Transform Transform, IReadOnlyList<OrmitPopup> PopupTemplates);

    readonly Settings settings;
    readonly List<OrmitPopup> activePopups = [];

    public OrmitPopupHandler(Settings settings)
    {
        this.settings = settings;
        SignalBus.Subscribe<OrmitPopupOnCloseSignal>(signal => activePopups.Remove(signal.OrmitPopup));
    }

    /// <summary>In the order in which they were shown.</summary>
    public IReadOnlyList<OrmitPopup> ActivePopups => activePopups;

    /// <summary>Shows the template of exactly this type, if there is one.</summary>
    public T? Show<T>(float delay = 0) where T : OrmitPopup
    {
        if (settings.PopupTemplates.FirstOrDefault(Is<T>) is { } template)
            return (T)Show(template, delay);
        Log.Error("Popup can not be found on PopupManager List. Please add prefab to list on PopupManager");
        return null;
    }

    public OrmitPopup Show(OrmitPopup popupTemplate, float delay = 0)
    {
        var popup = popupTemplate.Copy();
        popup.Object.SetActive(false);
        settings.Transform.AddChild(popup.Object);
        activePopups.Add(popup);
        if (delay > 0)
            popup.After(delay, () => Open(popup));
        else
            Open(popup);
        return popup;
    }

    public bool Hide<T>() where T : OrmitPopup
    {
        var popup = activePopups.Find(Is<T>);
        popup?.Close();
        return popup is not null;
    }

    public void CloseAllPopups()
    {
        foreach (var popup in activePopups.AsEnumerable().Reverse())
            popup.Close();
    }

    static bool Is<T>(OrmitPopup popup) => popup.GetType() == typeof(T);

    static void Open(OrmitPopup popup)
    {
        popup.Object.SetActive(true);
        popup.Transform.LocalPosition = Vector3.Zero;
        popup.Show(OpeningDuration);
    }
}
