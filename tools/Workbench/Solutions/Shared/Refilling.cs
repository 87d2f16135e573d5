using OrmitGames.MiniGames.Refill;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Refills each dispenser as it comes forward, by what is seen of it: a shut one that is low is unscrewed with a drag to the right, an
/// open one is poured into until its liquid stops rising, and a full one is screwed shut with a drag to the left.
/// </summary>
static class Refilling
{
    /// <summary>How long the liquid may take to begin to rise, and how long it must then stand still, in ticks.</summary>
    const int StartTicks = 240, StillTicks = 30;

    /// <summary>The share of a jar's height above which its liquid looks full. A full jar stands about three quarters full.</summary>
    const float High = 0.65f;

    static readonly Vector2 Middle = new(540, 660), Reach = new(380, 0);

    /// <summary>Does what the dispenser nearest the eye asks for, once it has come to rest.</summary>
    public static void Move(Player player)
    {
        var dispenser = Forward(player);
        player.WaitUntilStill([dispenser.Skin]);
        if (IsOpen(dispenser)) PourWhileOpen(player, dispenser);
        else if (Level(dispenser) < High) player.Slide(Middle - Reach, Middle + Reach);
        else player.Slide(Middle + Reach, Middle - Reach);
    }

    /// <summary>
    /// Once the bottle and the head have come to rest, pours into a jar that is still open. A jar that looks nearly full may still
    /// want a drop; a full one has its head put back while the bottle goes home, and is then no longer open.
    /// </summary>
    static void PourWhileOpen(Player player, Dispenser dispenser)
    {
        player.WaitUntilStill([.. player.FindAll<PouringBottle>(), dispenser.Pump]);
        if (IsOpen(dispenser)) PourUntilStill(player, dispenser);
    }

    /// <summary>Whether it still looks open or low.</summary>
    public static bool IsUnfilled(Dispenser dispenser) => IsOpen(dispenser) || Level(dispenser) < High;

    /// <summary>Turns the head of the shut dispenser the way that screws it tighter.</summary>
    public static void Blunder(Player player)
    {
        player.WaitUntilStill([Forward(player).Skin]);
        player.Slide(Middle + Reach, Middle - Reach);
    }

    /// <summary>The one that stands nearest the eye.</summary>
    static Dispenser Forward(Player player) =>
        player.FindAll<Dispenser>().MinBy(dispenser => Vector3.Distance(dispenser.Skin.Position, Sight.Camera.Transform.Position))!;

    /// <summary>
    /// Once the bottle has come over the jar, holds the finger down until the liquid has risen and then stopped, or lets go if it does
    /// not begin to rise.
    /// </summary>
    public static void PourUntilStill(Player player, FillingVessel vessel, Vector2? at = null)
    {
        player.WaitUntilStill(player.FindAll<PouringBottle>().Select(bottle => bottle.Skin));
        float start = Level(vessel), last = start;
        int still = 0, ticks = 0;
        player.Hold(at ?? Middle, until: () =>
        {
            float now = Level(vessel);
            still = now > start && now - last < 1e-4f ? still + 1 : 0;
            last = now;
            return still > StillTicks || ++ticks > StartTicks && now <= start;
        });
    }

    /// <summary>
    /// Whether its head has come off: it is drawn clear above the jar, further than a head that is only loosened on its thread rises.
    /// </summary>
    static bool IsOpen(Dispenser dispenser) =>
        Jar(dispenser) is { } jar && Looks.Drawn(dispenser.Pump) is { } head && head.Min.Y > jar.Max.Y + jar.Height / 2;

    /// <summary>How high the surface of its liquid is drawn, as a share of the jar's height on the screen.</summary>
    public static float Level(FillingVessel vessel) => Jar(vessel) is { } jar && Looks.Drawn(vessel.CollisionGO) is { } surface
        ? (surface.Center.Y - jar.Min.Y) / jar.Height
        : 0;

    /// <summary>Where the jar itself is drawn, without its head and its liquid.</summary>
    static Rect? Jar(FillingVessel vessel) => Looks.Drawn(vessel.Skin.Object.GetAll<MeshView>());
}
