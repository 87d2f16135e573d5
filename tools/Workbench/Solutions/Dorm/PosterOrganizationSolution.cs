using OrmitGames.MiniGames.PosterOrganization;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Puts each poster up on a bare patch of its kind: a taped one where orange tape waits, a pinned one by red pins, a framed one on a
/// nail. Its kind is the first word of its name, as its tape, pins or frame show it, and the places of a kind are named for it.
/// </summary>
public sealed class PosterOrganizationSolution : Solution
{
    public override void Play(Player player) => player.LayAll(() => Ready(player), poster => FreePlace(player, poster));

    public override IEnumerable<string> Untidy(Player player) => Loose(player).Select(poster => poster.Name);

    /// <summary>Lets a poster go on a bare patch of another kind.</summary>
    public override void Blunder(Player player)
    {
        var poster = Loose(player).First(player.CanReach);
        var patch = player.FindAll<HolderGroup>(group => group.Name != KindOf(poster)).Select(group => player.Bare(group.HolderList))
            .FirstOrDefault(bare => bare != null) ?? throw new PlayFailure("no patch of another kind is bare");
        player.Drag(poster, patch);
    }

    /// <summary>Those that do not hang flat on a place of their kind: one that hangs over another poster there is loose too.</summary>
    static List<PosterOrganizationItem> Loose(Player player)
    {
        var posters = player.FindAll<PosterOrganizationItem>();
        bool IsFlatAt(PosterOrganizationItem poster, Vector3 place) => Looks.IsAt(poster, place) && !posters.Exists(other =>
            other != poster && Looks.IsAt(other, place) && other.Transform.Position.Z < poster.Transform.Position.Z);
        return posters.FindAll(poster => !PlacesOf(player, poster).Any(place => IsFlatAt(poster, place.Transform.Position)));
    }

    /// <summary>The loose posters that a bare place waits for, as another loose one may lie over the last place of a kind; else all.</summary>
    static List<PosterOrganizationItem> Ready(Player player)
    {
        var loose = Loose(player);
        return loose.FindAll(poster => player.Bare(PlacesOf(player, poster)) != null) is [_, ..] ready ? ready : loose;
    }

    static Vector3 FreePlace(Player player, PosterOrganizationItem poster) => player.Bare(PlacesOf(player, poster))?.Transform.Position
        ?? throw new PlayFailure($"no place for a {KindOf(poster).ToLowerInvariant()} poster is bare");

    static List<Holder> PlacesOf(Player player, PosterOrganizationItem poster) =>
        player.Find<HolderGroup>(group => group.Name == KindOf(poster)).HolderList;

    static string KindOf(PosterOrganizationItem poster) => poster.Name[..poster.Name.IndexOf(' ')];
}
