using OrmitGames.MiniGames.Magnet;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Puts each magnet on the outline of its shape; the outlines are named for the shapes printed on the door.</summary>
public sealed class MagnetSolution : Solution
{
    /// <summary>A magnet covers its outline while it is off it by less than this share of its size, bouncing in the wave at the win too.</summary>
    const float Covers = 0.25f;

    public override void Play(Player player)
    {
        while (Loose(player).MaxBy(player.CanReach) is { } magnet) player.Drag(magnet, OutlineOf(player, magnet));
    }

    public override IEnumerable<string> Untidy(Player player) => Loose(player).Select(magnet => magnet.Name);

    /// <summary>Puts a magnet on the outline of another shape.</summary>
    public override void Blunder(Player player)
    {
        var magnet = Loose(player).First(player.CanReach);
        var other = Loose(player).First(other => other != magnet);
        player.Drag(magnet, OutlineOf(player, other));
    }

    static SceneObject OutlineOf(Player player, MagnetItem magnet) => player.Find($"{magnet.Name} outline");

    static IEnumerable<MagnetItem> Loose(Player player) => player.FindAll<MagnetItem>(magnet =>
        Vector2.Distance(Aim.Project(magnet.Transform.Position), Aim.Project(OutlineOf(player, magnet).Transform.Position)) > Covers * Looks.SeenSize(magnet));
}
