using OrmitGames.MiniGames.CameraFilm;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Follows the tutorial hand: the roll into its chamber, the film's end across to the spool, and the back swung shut.</summary>
public sealed class CameraFilmSolution : Solution
{
    /// <summary>In screen units: how far past the spool the film is pulled, and the swing of the back.</summary>
    const float Beyond = 40, Swing = 520;

    /// <summary>In degrees: how far from square a shut back may look.</summary>
    const float Shut = 2;

    public override void Play(Player player)
    {
        player.Wait(2);
        var (roll, chamber) = (player.Find<FilmItem>(), player.Find<Holder>());
        if (!Looks.IsAt(roll, chamber.Transform.Position)) player.Slide(roll, chamber);
        player.Wait(0.5f);
        var (leader, spool) = (player.Find<ExternalFilmItem>(), player.Find("Spool"));
        if (!IsAcross(leader, spool))
        {
            float way = Aim.Project(spool.Transform.Position).X - Aim.Project(leader.Transform.Position).X;
            player.Swipe(leader, new(way + Maths.Sign(way) * Beyond, 0), speed: 500);
        }
        player.Wait(0.5f);
        if (!IsShut(player))
        {
            var edge = player.Find("Door's edge").Transform.Position;
            player.Swipe(edge, (Aim.Project(player.Find("Camera").Transform.Position) - Aim.Project(edge)).Normalized * Swing, speed: 600);
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        List<string> untidy = [];
        var roll = player.Find<FilmItem>();
        if (!Looks.IsAt(roll, player.Find<Holder>().Transform.Position)) untidy.Add(roll.Name);
        var leader = player.Find<ExternalFilmItem>();
        if (!IsAcross(leader, player.Find("Spool"))) untidy.Add(leader.Name);
        if (!IsShut(player)) untidy.Add("Door");
        return untidy;
    }

    /// <summary>Slides the roll only part of the way, and lets it go a few of its widths before the chamber.</summary>
    public override void Blunder(Player player)
    {
        player.Wait(2);
        var (roll, chamber) = (player.Find<FilmItem>(), Aim.Project(player.Find<Holder>().Transform.Position));
        var from = Aim.Project(roll.Transform.Position);
        float width = Vector2.Distance(Aim.Project(roll.Transform.Position + Vector3.Forward * Looks.Width(roll, Vector3.Right)), from);
        player.Slide(roll, chamber + (from - chamber).Normalized * 2.5f * width);
    }

    static bool IsAcross(ExternalFilmItem leader, SceneObject spool) => Looks.IsAt(leader, spool.Transform.Position, Looks.Over);

    static bool IsShut(Player player) => MathF.Abs(Maths.DeltaAngle(player.Find("Door").Transform.LocalRotation.EulerAngles.Y, 0)) < Shut;
}
