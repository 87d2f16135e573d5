namespace OrmitGames.Engine;

/// <summary>A widget that the player works. Its whole rectangle takes touches, whatever is drawn there.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, and so is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
                if (node.Get<UiGroup>() is { Enabled: true, Interactable: false }) return false;
            return Interactable;
        }
    }
}
