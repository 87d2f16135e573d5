namespace OrmitGames.MiniGames.OrganizeMugs;

/// <summary>
/// Shows the mugs and their tray for play. Once won, the stand with its mugs goes over to the room's finished look, and the tray is put
/// away; a room loaded with the mini-game done shows the mugs on their hooks.
/// </summary>
public sealed class OrganizeMugsMiniGameExecutor : BaseMiniGameExecutor
{
    const float Pause = 0.5f, Stagger = 0.05f;

    /// <summary>The parent of the mugs, hidden until play.</summary>
    public required SceneObject Mugs { get; init; }

    /// <summary>What the mugs stand on at first, hidden but in play.</summary>
    public required SceneObject Tray { get; init; }

    /// <summary>The stand, its hooks and the mugs.</summary>
    public required Transform Setup { get; init; }

    public required Transform UpgradeParent { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        Mugs.SetActive(true);
        Tray.SetActive(true);
    }

    /// <summary>A wave of hops along the mugs.</summary>
    protected override void PreTerminate()
    {
        base.PreTerminate();
        foreach (var (index, mug) in ItemsOf<OrganizeMugsItem>().Index())
            mug.Hop(Pause + index * Stagger, mug.Holder.IfExists?.Transform.Position.Y ?? mug.InitialPosition.Y);
    }

    protected override void Terminate()
    {
        base.Terminate();
        Tray.SetActive(false);
        Setup.SetParent(UpgradeParent);
    }

    protected override void SetCompletedConditionsOnAwake()
    {
        Mugs.SetActive(true);
        Setup.SetParent(UpgradeParent);
    }
}
