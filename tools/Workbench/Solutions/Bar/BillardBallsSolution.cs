using OrmitGames.MiniGames.BillardBalls;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Rolls each ball that lies astray onto a free chalk ring inside the rack, and presses complete once the view has drawn back.</summary>
public sealed class BillardBallsSolution : Solution
{
    public override void Play(Player player)
    {
        player.Wait(1);
        for (int round = 0; round < 4 && Astray(player).Count > 0 && !IsCompleteShown(player); round++)
        {
            // The rings furthest into the rack first, so that no ball is carried through those already in.
            foreach (var ball in Astray(player).OrderBy(ball => Distance(player, ball)))
                if (Marks(player).Where(ring => !player.FindAll<BillardBall>().Any(other => IsOn(other, ring))).OrderByDescending(ring => Distance(player, ring))
                    .Cast<Vector3?>().FirstOrDefault() is { } ring)
                {
                    player.Drag(ball, ring);
                    player.Wait(0.3f);
                }
            player.WaitUntilStill(player.FindAll<BillardBall>());
        }
        player.TapComplete();
        player.WaitUntil(() => player.IsWon);
    }

    /// <summary>Once the view has drawn back to the whole table, a ball knocked out of the rack is too small on the screen for it to take.</summary>
    public override bool Resumes => false;

    /// <summary>A ball that is let go may knock one out of the rack, which then no longer counts.</summary>
    public override bool BarMayGoBack => true;

    /// <summary>A ball knocked a little aside still lies inside the rack's frame: within its own width of a ring.</summary>
    public override IEnumerable<string> Untidy(Player player) =>
        player.FindAll<BillardBall>().Where(ball => !Marks(player).Any(ring => Looks.IsAt(ball, ring, Looks.SeenSize(ball)))).Select(ball => ball.Name);

    /// <summary>Lets a ball go on the felt just outside the rack, two of its widths short of the nearest ring.</summary>
    public override void Blunder(Player player)
    {
        player.Wait(1);
        var ball = player.FindAll<BillardBall>()[0];
        var ring = Marks(player)[0];
        var way = (ball.Transform.Position - ring).Normalized;
        player.Drag(ball, ring + way * 2 * Looks.Width(ball, Vector3.Up));
        player.Wait(1);
    }

    /// <summary>How far a place or a ball lies from the rack's point, the ring nearest the table's middle.</summary>
    static float Distance(Player player, Vector3 place) => Vector3.Distance(place, Marks(player).MaxBy(ring => ring.X));

    static float Distance(Player player, BillardBall ball) => Distance(player, ball.Transform.Position);

    /// <summary>Where a ball's middle is when it sits on one of the chalk rings.</summary>
    static List<Vector3> Marks(Player player)
    {
        float lift = Looks.Bulk(player.FindAll<BillardBall>()[0]).Y / 2;
        return [.. player.Find("Marks").GetAllInChildren<MeshView>().Select(mark => mark.Transform.Position + Vector3.Up * lift)];
    }

    static List<BillardBall> Astray(Player player) => [.. player.FindAll<BillardBall>().Where(ball => !Marks(player).Any(ring => IsOn(ball, ring)))];

    /// <summary>The button comes once the game takes every ball as racked, which may be before each sits squarely on its ring.</summary>
    static bool IsCompleteShown(Player player) => player.MiniGame.MiniGameHudCanvasHandler.CompleteButton?.GetInChildren<Button>() is { IsRunning: true };

    /// <summary>Near enough to sit on the ring as a finger lets it go.</summary>
    static bool IsOn(BillardBall ball, Vector3 ring) => Looks.IsAt(ball, ring, Looks.Over);
}
