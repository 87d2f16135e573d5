using OrmitGames.MiniGames.SoapRefill;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Refills each dispenser as it comes forward, by what is seen of it: a shut one that is low on soap is unscrewed with a drag to the
/// right, an open one is poured into until its soap stops rising, and a full one is screwed shut with a drag to the left.
/// </summary>
public sealed class SoapRefillSolution : Solution
{
    const int Moves = 80;

    /// <summary>How long the soap may take to begin to rise, and how long it must then stand still, in ticks.</summary>
    const int StartTicks = 240, StillTicks = 30;

    /// <summary>The share of a jar's height above which its soap looks full.</summary>
    const float High = 0.5f;

    static readonly Vector2 Middle = new(540, 660), Reach = new(380, 0);

    public override void Play(Player player)
    {
        for (int moves = 0; moves < Moves && !player.IsWon; moves++)
        {
            var dispenser = Forward(player);
            player.WaitUntilStill([dispenser.Skin]);
            if (IsOpen(dispenser) && Level(dispenser) < High) PourUntilStill(player, dispenser);
            else if (IsOpen(dispenser)) player.Wait(0.3f);
            else if (Level(dispenser) < High) player.Slide(Middle - Reach, Middle + Reach);
            else player.Slide(Middle + Reach, Middle - Reach);
        }
    }

    public override IEnumerable<string> Untidy(Player player) =>
        player.FindAll<SoapDispenser>(dispenser => IsOpen(dispenser) || Level(dispenser) < High).Select(dispenser => dispenser.Name);

    /// <summary>Turns the head of the shut dispenser the way that screws it tighter.</summary>
    public override void Blunder(Player player)
    {
        player.WaitUntilStill([Forward(player).Skin]);
        player.Slide(Middle + Reach, Middle - Reach);
    }

    /// <summary>The one that stands nearest the eye.</summary>
    static SoapDispenser Forward(Player player) =>
        player.FindAll<SoapDispenser>().MinBy(dispenser => Vector3.Distance(dispenser.Skin.Position, Sight.Camera.Transform.Position))!;

    /// <summary>
    /// Once the bottle has come over the jar, holds the finger down until the soap has risen and then stopped, or lets go if it does
    /// not begin to rise.
    /// </summary>
    static void PourUntilStill(Player player, SoapDispenser dispenser)
    {
        player.WaitUntilStill(player.FindAll<SoapBottle>().Select(bottle => bottle.Skin));
        float start = Level(dispenser), last = start;
        int still = 0, ticks = 0;
        player.Hold(Middle, until: () =>
        {
            float now = Level(dispenser);
            still = now > start && now - last < 1e-4f ? still + 1 : 0;
            last = now;
            return still > StillTicks || ++ticks > StartTicks && now <= start;
        });
    }

    /// <summary>Whether its head has come off: it is drawn clear above the jar.</summary>
    static bool IsOpen(SoapDispenser dispenser) => Jar(dispenser) is { } jar && Looks.Drawn(dispenser.Pump) is { } head && head.Min.Y > jar.Max.Y;

    /// <summary>How high the froth on its soap is drawn, as a share of the jar's height on the screen.</summary>
    static float Level(SoapDispenser dispenser) => Jar(dispenser) is { } jar && Looks.Drawn(dispenser.CollisionGO) is { } froth
        ? (froth.Center.Y - jar.Min.Y) / jar.Height
        : 0;

    /// <summary>Where the jar itself is drawn, without its head and its soap.</summary>
    static Rect? Jar(SoapDispenser dispenser) => Looks.Drawn(dispenser.Skin.Object.GetAll<MeshView>());
}
