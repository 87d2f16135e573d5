using OrmitGames.MiniGames.ComputerCase;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Taps the carton until a part lies out for every outline in the tower, drags each part onto the outline of its shape, and pushes the
/// panel to the left until it is shut.
/// </summary>
public sealed class ComputerCaseSolution : Solution
{
    /// <summary>In screen units: one stroke of the hand across the panel.</summary>
    const float Stroke = 700;

    /// <summary>In world units: how far from the tower's middle a panel still looks open.</summary>
    const float Shut = 0.05f;

    public override void Play(Player player)
    {
        player.Wait(1);
        var box = player.Find<UnpackSpawnerBox>();
        while (Empty(player).Count > Loose(player).Count && box.Object.IsActive)
        {
            player.Tap(box);
            player.Wait(0.6f);
        }
        player.Wait(2);
        while (Loose(player).FirstOrDefault() is { } part && OutlineFor(player, part) is { } outline)
        {
            player.Drag(part, outline);
            player.Wait(0.5f);
        }
        player.Wait(1.5f);
        var tower = player.Find<ComputerCaseItem>();
        while (IsOpen(tower) && !player.IsWon)
        {
            player.Swipe(Looks.SeenAt(tower.Cover) + new Vector2(Stroke / 2, 0), new(-Stroke, 0), speed: 1200);
            player.Wait(0.3f);
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        var untidy = Empty(player).Select(ghost => ghost.Name).ToList();
        if (IsOpen(player.Find<ComputerCaseItem>())) untidy.Add("Panel");
        return untidy;
    }

    /// <summary>Taps the tower itself, which holds nothing to take out.</summary>
    public override void Blunder(Player player)
    {
        player.Wait(1);
        player.Tap(player.Find<ComputerCaseItem>());
        player.Wait(0.5f);
    }

    static bool IsOpen(ComputerCaseItem tower) => !tower.Cover.Object.IsActive || MathF.Abs(tower.Cover.LocalPosition.X) > Shut;

    /// <summary>The outlines still drawn in the tower.</summary>
    static List<PartGhost> Empty(Player player) => player.FindAll<PartGhost>(ghost => Looks.IsDrawn(ghost.Outline));

    /// <summary>The parts out of the carton and not yet in the tower.</summary>
    static List<ComputerItem> Loose(Player player) => player.FindAll<ComputerItem>(part => part.Transform.Parent?.Get<PartGhost>() == null);

    /// <summary>An outline of the part's own shape: its name says which.</summary>
    static PartGhost? OutlineFor(Player player, ComputerItem part) => Empty(player).FirstOrDefault(ghost => ghost.Name.StartsWith(part.Name + " place"));
}
