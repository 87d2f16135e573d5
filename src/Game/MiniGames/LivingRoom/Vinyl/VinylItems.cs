namespace OrmitGames.MiniGames.Vinyl;

/// <summary>A record's sleeve.</summary>
public sealed class VinylBoxItem : BaseItem
{
    protected override void GatherRenderer() => Renderer = GetInChildren<MeshView>(includeInactive: true);
}

/// <summary>The record that is played.</summary>
public sealed class VinylItem : BaseItem;
