namespace OrmitGames.MiniGames.PosterOrganization;

/// <summary>A poster on the wall. Its pose at the start of play is kept in the world.</summary>
public sealed class PosterOrganizationItem : BaseItem
{
    /// <summary>The kind of holder that it hangs in: the group of that id.</summary>
    public int TypeId { get; init; }

    /// <summary>Where it hangs, once it has been put up.</summary>
    public Holder? Holder { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        RememberWorldPose();
    }
}
