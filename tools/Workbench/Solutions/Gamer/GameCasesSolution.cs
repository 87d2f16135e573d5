namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Goes up the stack and slides each case that lies crooked, with all it carries, onto the middle of the top of the case below, until
/// every case lies square on the one below; the stack then finishes by itself.
/// </summary>
public sealed class GameCasesSolution : Solution
{
    /// <summary>In screen units and degrees: how far off the middle of the case below, and how far turned from it, a case looks crooked.</summary>
    const float Off = 6, Turned = 3;

    const float Settle = 0.6f;

    public override void Play(Player player)
    {
        while (Crooked(player).FirstOrDefault() is var (item, below) && item != null)
        {
            Slide(player, item, TopMiddle(below));
            player.Wait(Settle);
            PlayFailure.Unless(player.IsWon || !IsCrooked(item, below), $"{item.Name} was slid onto the middle of {below.Name}, and still lies crooked");
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => Crooked(player).Select(pair => pair.Item.Name);

    /// <summary>Slides the lowest crooked case well to one side of the case below, where it lies no straighter.</summary>
    public override void Blunder(Player player)
    {
        var (item, below) = Crooked(player).First();
        var side = Aim.Project(TopMiddle(below)) - Looks.SeenAt(item);
        var way = side.X == 0 ? new Vector2(1, 0) : new Vector2(-MathF.Sign(side.X), 0);
        Slide(player, item, Aim.Project(TopMiddle(below)) + way * Looks.SeenSize(below) * 0.35f);
        player.Wait(Settle);
    }

    /// <summary>Takes a case by the middle of its spine, which shows whatever lies on it, and carries it.</summary>
    static void Slide(Player player, CaseItem item, Aim to)
    {
        var box = item.Bounds;
        player.Press(Aim.Project(box.Center with { Z = box.Max.Z }));
        player.Steer(item, to);
        player.Release();
    }

    /// <summary>The cases from the bottom up, each with the one it lies on.</summary>
    static IEnumerable<(CaseItem Item, CaseItem Below)> Crooked(Player player)
    {
        var cases = player.FindAll<CaseItem>(Looks.IsDrawn).OrderBy(item => item.Transform.Position.Y).ToList();
        return cases.Zip(cases.Skip(1), (below, item) => (item, below)).Where(pair => IsCrooked(pair.item, pair.below));
    }

    static bool IsCrooked(CaseItem item, CaseItem below) =>
        Vector2.Distance(Aim.Project(item.Bounds.Center with { Y = item.Bounds.Min.Y }), Aim.Project(TopMiddle(below))) > Off
        || Vector3.Dot(item.Transform.Forward, below.Transform.Forward) < MathF.Cos(Turned * MathF.PI / 180);

    static Vector3 TopMiddle(CaseItem item) => item.Bounds.Center with { Y = item.Bounds.Max.Y };
}
