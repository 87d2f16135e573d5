namespace OrmitGames.MiniGames.Cutlery;

/// <summary>The cutlery rides above the tray's dividers while the drawer is open, and the cabinet over it is hidden to clear the view.</summary>
public sealed class CutleryMiniGameExecutor() : DrawerMiniGameExecutor(slideTime: 0.75f)
{
    /// <summary>A sibling of the drawer, where it stands open.</summary>
    public required Transform OpenTransform { get; init; }

    /// <summary>What hangs over the drawer.</summary>
    public required SceneObject UpperCabinet { get; init; }

    protected override float OpenZ => OpenTransform.LocalPosition.Z;

    public override void Initialize()
    {
        base.Initialize();
        UpperCabinet.SetActive(false);
    }

    protected override void Terminate()
    {
        base.Terminate();
        UpperCabinet.SetActive(true);
    }
}
