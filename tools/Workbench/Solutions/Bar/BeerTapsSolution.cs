using OrmitGames.MiniGames.BeerTaps;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Takes each handle that leans, lets it settle under the finger, and pushes it back the way it leans, a little past upright.</summary>
public sealed class BeerTapsSolution : Solution
{
    /// <summary>In degrees: how far a handle may lean and still look straight.</summary>
    const float Upright = 3;

    /// <summary>Screen units to a degree of lean, as it feels under the finger; the push goes this much past upright, and this slowly.</summary>
    const float UnitsPerDegree = 2, Beyond = 1.4f, Speed = 240;

    public override void Play(Player player)
    {
        player.Wait(1);
        foreach (var tap in player.FindAll<BeerTapItem>())
            for (int tries = 0; tries < 3 && Leans(tap); tries++) Push(player, tap, Beyond);
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => player.FindAll<BeerTapItem>().Named(Leans);

    /// <summary>Pushes the handle that leans most further over.</summary>
    public override void Blunder(Player player)
    {
        player.Wait(1);
        Push(player, player.FindAll<BeerTapItem>().MaxBy(tap => Lean(tap).Length())!, -0.5f);
    }

    static void Push(Player player, BeerTapItem tap, float share)
    {
        player.Press(Grip(tap));
        player.Wait(0.4f);
        var lean = Lean(tap);
        player.MoveBy(new Vector2(lean.Y, -lean.X) * UnitsPerDegree * share, Speed);
        player.Release();
        player.Wait(0.4f);
    }

    static Vector3 Grip(BeerTapItem tap) => tap.TapHandle.TransformPoint(new(0, 0.3f, 0));

    static bool Leans(BeerTapItem tap) => tap.TapHandle.Rotation.AngleTo(Quaternion.Identity) > Upright;

    /// <summary>How the handle is seen to lean: forward or back, and to the side, in degrees.</summary>
    static Vector2 Lean(BeerTapItem tap)
    {
        var angles = tap.TapHandle.Rotation.EulerAngles;
        return new(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Z));
    }
}
