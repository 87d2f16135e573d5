using OrmitGames.MiniGames.PeelPalette;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Strokes upward over the palette until the dried crust has come away, waits for the rolled-up crust to be held up, and flicks it
/// away with one quick stroke.
/// </summary>
public sealed class PeelPaletteSolution : Solution
{
    /// <summary>In world units, a quarter of a metre: a crust whose foot is nearer than this to the palette's foot still lies on it.</summary>
    const float OnPalette = 0.25f;

    /// <summary>In screen units: a long stroke from low on the screen, and a short quick flick.</summary>
    static readonly Vector2 From = new(540, 560), Stroke = new(0, 800), Flick = new(0, 500);

    public override void Play(Player player)
    {
        player.Wait(1.2f);
        var paint = Paint(player);
        while (IsOnPalette(player, paint) && !player.IsWon)
        {
            player.Swipe(From, Stroke);
            player.Wait(0.3f);
        }
        player.WaitUntil(() => !IsOnPalette(player, paint), what: "the crust to come away");
        player.Wait(2.5f);
        while (Looks.IsDrawn(paint) && !player.IsWon)
        {
            player.Swipe(From, Flick, speed: Player.TopSpeed);
            player.Wait(0.5f);
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        var paint = Paint(player);
        return IsOnPalette(player, paint) ? [paint.Name] : [];
    }

    /// <summary>Drags down the palette, which only presses the crust harder onto it.</summary>
    public override void Blunder(Player player)
    {
        player.Wait(1.2f);
        player.Swipe(From + Stroke, -Stroke);
        player.Wait(0.5f);
    }

    static SceneObject Paint(Player player) => player.Find<PaletteItem>().PaintObject;

    static bool IsOnPalette(Player player, SceneObject paint)
    {
        if (!Looks.IsDrawn(paint)) return false;
        var (crust, palette) = (Looks.Box(paint), Looks.Box(player.Find<PaletteItem>()));
        return MathF.Abs(crust.Min.Y - palette.Min.Y) < OnPalette && palette.Contains(crust.Center with { Y = palette.Center.Y });
    }
}
