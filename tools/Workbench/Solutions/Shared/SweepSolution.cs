namespace OrmitGames.Workbench.Solutions;

/// <summary>Drives a cleaning machine over the nearest dirt that still lies where it fell, until none does.</summary>
public abstract class SweepSolution<TMachine> : Solution where TMachine : DirtMachine
{
    const float Full = 0.5f;

    /// <summary>Nothing once won: a finished chair puts its machine away at once.</summary>
    public override void Play(Player player)
    {
        if (player.IsWon) return;
        var machine = player.Find<TMachine>();
        player.Press(machine);
        while (!player.IsWon && Lying(player).MinBy(dirt => Vector3.Distance(dirt.Transform.Position, machine.Transform.Position)) is { } next)
        {
            player.Steer(machine, next.Transform.Position);
            player.Wait(0.05f);
        }
        player.Release();
        player.WaitUntil(() => player.IsWon);
    }

    /// <summary>The surface, while any dirt lies on it: one sweep takes many specks at once.</summary>
    public override IEnumerable<string> Untidy(Player player) => Lying(player) is [_, ..] ? ["Dirt"] : [];

    /// <summary>None: the machine only cleans, and its reach is clamped to the surface.</summary>
    public override void Blunder(Player player) { }

    /// <summary>Drawn where it fell, and not shrinking into the machine.</summary>
    static List<DirtItem> Lying(Player player) =>
        player.FindAll<DirtItem>(dirt => Looks.IsAt(dirt, dirt.InitialPosition) && dirt.Transform.WorldScale.X > Full * dirt.Transform.Parent!.WorldScale.X);
}
