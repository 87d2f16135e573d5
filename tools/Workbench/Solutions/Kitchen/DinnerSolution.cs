using OrmitGames.MiniGames.Dinner;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Lays each set on a mat of its own, each piece on the imprint of its shape, and each dish on its imprint on the runner. A set is
/// told by its colour: a piece goes to the mat that shows its colour already, or else to a bare one.
/// </summary>
public sealed class DinnerSolution : Solution
{
    /// <summary>Hues further apart than this are different glazes.</summary>
    const float SameHue = 20;

    /// <summary>How many of its own sizes away from its imprint a piece is let go in a blunder.</summary>
    const float Beside = 2.5f;

    public override void Play(Player player)
    {
        while (Loose(player).MaxBy(player.CanReach) is { } item) player.Drag(item, PlaceFor(player, item));
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        var mats = player.FindAll<DinnerHolderGroup>();
        return Loose(player).Select(item => item.Name)
            .Concat(mats.Where(mat => IsMixed(Laid(player, mat))).Select(mat => $"the mixed {mat.Name}"));
    }

    /// <summary>Lets a piece go on the table well short of the mat it would go to.</summary>
    public override void Blunder(Player player)
    {
        var piece = Loose(player).Where(item => item.IsHolder).First(player.CanReach);
        var place = PlaceFor(player, piece);
        var toMiddle = Vector3.Normalize(new Vector3(-place.X, 0, -place.Z));
        var body = Looks.Bulk(piece);
        player.Drag(piece, place + toMiddle * Beside * MathF.Max(body.X, body.Z));
    }

    /// <summary>The imprint that it goes on.</summary>
    static Vector3 PlaceFor(Player player, DinnerItem item)
    {
        if (!item.IsHolder) return SpotMoves.PlaceOf(item);
        var mats = player.FindAll<DinnerHolderGroup>();
        var mat = mats.FirstOrDefault(mat => Laid(player, mat).Any(laid => Looks.HueGap(ColourOf(laid), ColourOf(item)) < SameHue))
            ?? mats.FirstOrDefault(mat => !Laid(player, mat).Any())
            ?? throw new PlayFailure($"no mat shows the colour of {item.Name}, and none is bare");
        return ImprintOf(mat, item);
    }

    /// <summary>
    /// What is not yet drawn where it goes: a piece off every imprint of its shape, or a dish off its own. A piece that was refused and
    /// put down on a mat, beside the imprints, is still loose.
    /// </summary>
    static IEnumerable<DinnerItem> Loose(Player player)
    {
        var mats = player.FindAll<DinnerHolderGroup>();
        return player.FindAll<DinnerItem>(item => item.IsHolder ? !mats.Exists(mat => IsOn(item, mat)) : !SpotMoves.LiesOnItsPlace(item));
    }

    static IEnumerable<DinnerItem> Laid(Player player, DinnerHolderGroup mat) => player.FindAll<DinnerItem>(item => item.IsHolder && IsOn(item, mat));

    /// <summary>Whether a piece is drawn on the imprint of its shape on that mat.</summary>
    static bool IsOn(DinnerItem piece, DinnerHolderGroup mat) => Looks.IsAt(piece, ImprintOf(mat, piece));

    static Vector3 ImprintOf(DinnerHolderGroup mat, DinnerItem piece) =>
        mat.Object.Tree().First(place => place.Name == $"{piece.Name.Split(' ')[0]} place").Transform.Position;

    static bool IsMixed(IEnumerable<DinnerItem> laid) => laid.Select(ColourOf).ToList() is var colours
        && colours.Exists(colour => Looks.HueGap(colour, colours[0]) >= SameHue);

    static Color ColourOf(DinnerItem item) => Looks.ColourOf(item);
}
