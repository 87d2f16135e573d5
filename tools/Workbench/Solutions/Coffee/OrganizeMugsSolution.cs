using OrmitGames.MiniGames.OrganizeMugs;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Hangs each mug from the tray on a bare peg of its colour, which is the first word of its name as its glaze shows, and the pegs of a
/// colour are named for it. Then it slides the mugs of each line until their heights grow away from the line's café mug, when that is
/// the smallest, or towards it, when that is the largest.
/// </summary>
public sealed class OrganizeMugsSolution : Solution
{
    /// <summary>In seconds: a mug let go over a peg goes onto it in this time.</summary>
    const float Settle = 0.5f;

    /// <summary>In screen units: a mug this near a peg hangs on it, also while it hops at the end.</summary>
    const float OnPeg = 40;

    static readonly string[] Colours = ["Red", "Blue", "Yellow"];

    public override bool BarMayGoBack => true;

    public override void Play(Player player)
    {
        while (Loose(player).FirstOrDefault(player.CanReach) is { } mug)
        {
            player.Drag(mug, FreePeg(player, ColourOf(mug)));
            player.Wait(Settle);
        }
        for (int pass = 0; pass < RowMoves.Passes && !player.IsWon; pass++)
            foreach (string colour in Colours)
                for (int place = 0; place < Line(player, colour).Count && !player.IsWon; place++)
                {
                    var (now, wanted) = (Line(player, colour), Wanted(player, colour));
                    if (now[place] != wanted[place]) player.Shove(wanted[place], wanted[place].Transform.Position, now[place].Transform.Position);
                }
    }

    /// <summary>The mugs off their pegs. Once all hang by colour the stand is tidy, and sorting them by size is the player's choice.</summary>
    public override IEnumerable<string> Untidy(Player player) => Loose(player).Select(mug => mug.Name);

    /// <summary>Hangs a mug on a bare peg of another colour.</summary>
    public override void Blunder(Player player)
    {
        var mug = Loose(player).First(player.CanReach);
        player.Drag(mug, FreePeg(player, Colours.First(colour => colour != ColourOf(mug))));
    }

    static List<OrganizeMugsItem> Loose(Player player) => player.FindAll<OrganizeMugsItem>(mug => !IsOnLine(player, mug));

    static bool IsOnLine(Player player, OrganizeMugsItem mug) =>
        Pegs(player, ColourOf(mug)).Exists(peg => Looks.IsAt(mug, peg.Transform.Position, OnPeg));

    static Vector3 FreePeg(Player player, string colour) => player.Bare(Pegs(player, colour))?.Transform.Position
        ?? throw new PlayFailure($"every {colour.ToLowerInvariant()} peg looks taken");

    static List<Holder> Pegs(Player player, string colour) => player.Find<HolderGroup>(group => group.Name == $"{colour} pegs").HolderList;

    /// <summary>The hung mugs of a colour, from the café mug's end of their line on.</summary>
    static List<OrganizeMugsItem> Line(Player player, string colour)
    {
        float end = Aim.Project(CafeMug(player, colour).Transform.Position).X;
        return [.. player.FindAll<OrganizeMugsItem>(mug => ColourOf(mug) == colour && IsOnLine(player, mug))
            .OrderBy(mug => MathF.Abs(Aim.Project(mug.Transform.Position).X - end))];
    }

    /// <summary>The same mugs as they should hang: growing away from a small café mug, shrinking away from a large one.</summary>
    static List<OrganizeMugsItem> Wanted(Player player, string colour)
    {
        var line = Line(player, colour);
        bool isCafeSmallest = line.TrueForAll(mug => Height(mug) > Height(CafeMug(player, colour)));
        return isCafeSmallest ? [.. line.OrderBy(Height)] : [.. line.OrderByDescending(Height)];
    }

    static SceneObject CafeMug(Player player, string colour) => player.Find($"{colour} café mug");

    static float Height(SceneElement mug) => Looks.Box(mug).Size.Y;

    static string ColourOf(OrganizeMugsItem mug) => mug.Name[..mug.Name.IndexOf(' ')];
}
