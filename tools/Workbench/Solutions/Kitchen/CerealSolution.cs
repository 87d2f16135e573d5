using OrmitGames.MiniGames.Cereal;
using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Holds the finger down and keeps the carton's spout over the box with the same name on it, until the heading asks for the boxes
/// to be shelved; then slides each box onto a free place in the cabinet.
/// </summary>
public sealed class CerealSolution : Solution
{
    /// <summary>In screen units: how far the spout may be off the box's middle, and the margin that the finger keeps from the edge.</summary>
    const float OnTarget = 10, Margin = 120;

    /// <summary>How many of its widths to the side of a box the spout pours in a blunder.</summary>
    const float Beside = 2.5f;

    public override void Play(Player player)
    {
        string pouring = Heading(player);
        if (player.FindAll<CerealBox>().Any(box => !IsShelved(player, box)) && Carton(player) is not null)
        {
            player.Press(Screen.Center);
            while (!player.IsWon && Heading(player) == pouring) Pour(player, offset: 0);
            player.Release();
        }

        // The full boxes line up, and the view turns to the cabinet.
        player.WaitUntil(() => Looks.IsInView(player.Find("Slot")), limit: 10);
        player.WaitUntilStill(player.FindAll<CerealBox>());
        while (player.FindAll<CerealBox>().FirstOrDefault(box => !IsShelved(player, box)) is { } box)
        {
            player.Slide(box, player.Find("Slot"));
            player.Wait(0.6f);
        }
    }

    public override IEnumerable<string> Untidy(Player player) =>
        player.FindAll<CerealBox>().Where(box => !IsShelved(player, box)).Select(box => box.Name);

    /// <summary>Pours for a while with the spout well beside the box.</summary>
    public override void Blunder(Player player)
    {
        player.Press(Screen.Center);
        for (int steps = 0; steps < 20; steps++) Pour(player, offset: Beside);
        player.Release();
    }

    /// <summary>Moves the finger by as much as the spout is off its aim, or waits while the carton is away.</summary>
    /// <param name="offset">In widths of the box, to the right of its middle.</param>
    static void Pour(Player player, float offset)
    {
        if (Carton(player) is not { } carton || player.FindAll<CerealBox>().Find(box => box.Name == $"{Label(carton)} box") is not { } box
            || !Looks.IsInView(carton))
        {
            player.Wait(0.1f);
            return;
        }
        var outline = Looks.Drawn(box)!.Value;
        float aim = outline.Center.X + offset * outline.Width, off = aim - Aim.Project(player.Find<Spiller>().Transform.Position).X;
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

    /// <summary>The carton that pours, and whose name is printed on it.</summary>
    static SceneObject? Carton(Player player) =>
        player.Find<Pourer>().Object.Tree().FirstOrDefault(part => part.IsActive && part.Name.EndsWith(" carton", StringComparison.Ordinal));

    static string Label(SceneObject carton) => carton.Name[..carton.Name.LastIndexOf(' ')];

    static string Heading(Player player) => player.MiniGame.MiniGameHudCanvasHandler.HeaderText.Text;

    /// <summary>Whether it stands where a place in the cabinet is, or was drawn before a box covered it.</summary>
    static bool IsShelved(Player player, CerealBox box) =>
        player.Find("Slots").Transform.Children.Any(place => Vector2.Distance(Aim.Project(place.Position), Aim.Project(box.Transform.Position)) < OnTarget);
}
