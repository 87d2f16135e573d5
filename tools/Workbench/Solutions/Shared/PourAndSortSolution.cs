using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Holds the finger down and keeps the falling stream over the box with the same name as what the pourer holds, until the heading asks
/// for the boxes to be put away; then slides each box into a place that its look says it belongs in.
/// </summary>
/// <param name="holder">The last word of the name on what the pourer holds, such as "carton".</param>
/// <param name="container">The last word of the name on each box, such as "box".</param>
public abstract class PourAndSortSolution(string holder, string container) : Solution
{
    /// <summary>In screen units: how far the spout may be off the box's middle, and the margin that the finger keeps from the edge.</summary>
    const float OnTarget = 10, Margin = 120;

    /// <summary>How many of its widths to the side of a box the spout pours in a blunder.</summary>
    const float Beside = 2.5f;

    public override void Play(Player player)
    {
        Pour(player);

        // The full boxes line up, and the view turns to the cabinet.
        player.WaitUntil(() => Looks.IsInView(player.Find("Slots").Transform.Children[0].Object), limit: 10);
        player.WaitUntilStill(Boxes(player));
        while (Boxes(player).FirstOrDefault(box => !IsShelved(player, box)) is { } box)
        {
            player.Slide(box, PlacesFor(player, box).First(place => place.Object.IsActive).Object);
            player.Wait(0.6f);
        }
    }

    /// <summary>Fills every box, while the heading asks for that.</summary>
    public void Pour(Player player)
    {
        string pouring = Heading(player);
        if (!Boxes(player).Any(box => !IsShelved(player, box)) || Held(player) is null) return;
        player.Press(Screen.Center);
        while (!player.IsWon && Heading(player) == pouring) Pour(player, offset: 0);
        player.Release();
    }

    public override IEnumerable<string> Untidy(Player player) => Boxes(player).Where(box => !IsShelved(player, box)).Select(box => box.Name);

    /// <summary>Pours for a while with the spout well beside the box.</summary>
    public override void Blunder(Player player)
    {
        player.Press(Screen.Center);
        for (int steps = 0; steps < 20; steps++) Pour(player, offset: Beside);
        player.Release();
    }

    /// <summary>The places in the cabinet that the box's look says it may go in.</summary>
    protected abstract IEnumerable<Transform> PlacesFor(Player player, FillBox box);

    static List<FillBox> Boxes(Player player) => player.FindAll<FillBox>();

    /// <summary>Moves the finger by as much as the spout is off its aim, or waits while the pourer is away.</summary>
    /// <param name="offset">In widths of the box, to the right of its middle.</param>
    void Pour(Player player, float offset)
    {
        if (Held(player) is not { } held || Boxes(player).Find(box => box.Name == $"{Label(held)} {container}") is not { } box || !Looks.IsInView(held))
        {
            player.Wait(0.1f);
            return;
        }
        var outline = Looks.Drawn(box)!.Value;
        float aim = outline.Center.X + offset * outline.Width, off = aim - StreamAt(player, outline);
        if (MathF.Abs(off) < OnTarget)
        {
            player.Wait(0.1f);
            return;
        }
        float to = player.FingerPosition.X + off;
        if (to < Margin || to > Screen.Width - Margin)
        {
            player.Release();
            player.Press(new Vector2(to < Margin ? Screen.Width - Margin : Margin, Screen.Center.Y));
            return;
        }
        player.MoveBy(new(off, 0), Player.HandSpeed / 4);
        player.Wait(0.2f);
    }

    /// <summary>Where on the screen the pieces fall past the box's mouth, or else where the spout is.</summary>
    static float StreamAt(Player player, Rect box)
    {
        var falling = player.FindAll<PouredPiece>().Where(piece => piece.GetInParent<FillBox>() is null)
            .Select(piece => Aim.Project(piece.Transform.Position)).Where(seen => seen.Y > box.Y + box.Height && seen.Y < box.Y + 2 * box.Height).ToList();
        return falling.Count > 0 ? falling.Average(seen => seen.X) : Aim.Project(player.Find<Spiller>().Transform.Position).X;
    }

    /// <summary>What the pourer holds, with its name printed on it.</summary>
    SceneObject? Held(Player player) =>
        player.Find<Pourer>().Object.Tree().FirstOrDefault(part => part.IsActive && part.Name.EndsWith($" {holder}", StringComparison.Ordinal));

    protected static string Label(SceneObject named) => named.Name[..named.Name.LastIndexOf(' ')];

    static string Heading(Player player) => player.MiniGame.MiniGameHudCanvasHandler.HeaderText.Text;

    /// <summary>Whether it stands where one of its places is, or was drawn before it covered that.</summary>
    bool IsShelved(Player player, FillBox box) =>
        PlacesFor(player, box).Any(place => Vector2.Distance(Aim.Project(place.Position), Aim.Project(box.Transform.Position)) < OnTarget);
}
