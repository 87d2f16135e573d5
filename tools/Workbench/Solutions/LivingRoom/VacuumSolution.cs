using OrmitGames.MiniGames.Vacuum;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Runs the vacuum over the nearest dirt that still lies where it fell, until none does.</summary>
public sealed class VacuumSolution : Solution
{
    const float Full = 0.5f;

    public override void Play(Player player)
    {
        var vacuum = player.Find<VacuumItem>();
        player.Press(vacuum);
        while (!player.IsWon && Lying(player).MinBy(dirt => Vector3.Distance(dirt.Transform.Position, vacuum.Transform.Position)) is { } next)
        {
            player.Steer(vacuum, next.Transform.Position);
            player.Wait(0.05f);
        }
        player.Release();
        player.WaitUntil(() => player.IsWon);
    }

    /// <summary>The floor, while any dirt lies on it: one sweep takes many specks at once.</summary>
    public override IEnumerable<string> Untidy(Player player) => Lying(player) is [_, ..] ? ["Dirt"] : [];

    /// <summary>None: the vacuum only cleans.</summary>
    public override void Blunder(Player player) { }

    /// <summary>Drawn where it fell, and not shrinking into the machine.</summary>
    static List<DirtItem> Lying(Player player) =>
        player.FindAll<DirtItem>(dirt => Looks.IsAt(dirt, dirt.InitialPosition) && dirt.Transform.WorldScale.X > Full * dirt.Transform.Parent!.WorldScale.X);
}
