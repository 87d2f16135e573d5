using OrmitGames.MiniGames.PosterOrganization;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Puts each poster up on a bare patch of its kind: a taped one where orange tape waits, a pinned one by red pins, a framed one on a
/// nail. Its kind is the first word of its name, as its tape, pins or frame show it, and the places of a kind are named for it.
/// </summary>
public sealed class PosterOrganizationSolution : Solution
{
    public override void Play(Player player) => player.LayAll(() => Loose(player), poster => FreePlace(player, poster));

    public override IEnumerable<string> Untidy(Player player) => Loose(player).Select(poster => poster.Name);

    /// <summary>Lets a poster go on a bare patch of another kind.</summary>
    public override void Blunder(Player player)
    {
        var poster = Loose(player).First(player.CanReach);
        var other = player.FindAll<HolderGroup>(group => group.Name != KindOf(poster)).First();
        player.Drag(poster, player.Bare(other.HolderList)!);
    }

    static List<PosterOrganizationItem> Loose(Player player) =>
        player.FindAll<PosterOrganizationItem>(poster => !PlacesOf(player, poster).Any(place => Looks.IsAt(poster, place.Transform.Position)));

    static Vector3 FreePlace(Player player, PosterOrganizationItem poster) =>
        player.Bare(PlacesOf(player, poster))?.Transform.Position ?? throw new PlayFailure($"no place for a {KindOf(poster).ToLowerInvariant()} poster is bare");

    static List<Holder> PlacesOf(Player player, PosterOrganizationItem poster) => player.Find<HolderGroup>(group => group.Name == KindOf(poster)).HolderList;

    static string KindOf(PosterOrganizationItem poster) => poster.Name[..poster.Name.IndexOf(' ')];
}
