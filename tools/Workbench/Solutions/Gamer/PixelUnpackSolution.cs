using OrmitGames.MiniGames.PixelUnpack;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Taps a box until something comes out, then holds it, sees which surfaces light up, and tries spots along each, the roomiest first,
/// until the thing shows solid, where it lets go. Once a box has nothing more to give, one more tap folds it away.
/// </summary>
public sealed class PixelUnpackSolution : Solution
{
    const float Settle = 0.6f;

    /// <summary>How many spots to try across a surface at each height, some nearer together than a thing is wide.</summary>
    const int Across = 12;

    public override void Play(Player player)
    {
        player.Wait(0.5f);
        while (!player.IsWon && Boxes(player).FirstOrDefault() is { } box)
        {
            if (Loose(player).FirstOrDefault() is { } piece) SetDown(player, piece);
            else
            {
                player.Tap(box.Skin.Object);
                player.Wait(Settle);
            }
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) =>
        [.. Boxes(player).Select(box => box.Name), .. Loose(player).Select(piece => piece.Name)];

    /// <summary>Opens the first box, takes out what comes, and lets it go on a surface that does not light up for it.</summary>
    public override void Blunder(Player player)
    {
        player.Wait(0.5f);
        var box = Boxes(player).First();
        player.Tap(box.Skin.Object);
        player.Wait(Settle);
        player.Tap(box.Skin.Object);
        player.Wait(Settle);
        var piece = Loose(player).First();
        player.Press(piece);
        var dark = player.FindAll<PixelSurface>(surface => !Lit(surface)).First();
        player.Steer(piece, Spots(player, dark, piece).First(), along: Vector3.UnitZ);
        player.Release();
        player.Wait(Settle);
    }

    static void SetDown(Player player, PixelPiece piece)
    {
        player.Press(piece);
        foreach (var surface in player.FindAll<PixelSurface>(Lit))
            foreach (var spot in Spots(player, surface, piece))
            {
                player.Steer(piece, spot, along: Vector3.UnitZ);
                if (piece.View.Alpha > 0.99f)
                {
                    player.Release();
                    player.Wait(Settle);
                    return;
                }
            }
        player.Release();
        throw new PlayFailure($"{piece.Name} never showed solid over a lit surface");
    }

    /// <summary>
    /// Spots on screen across a surface's picture, on its top edge, where things stand on a shelf or desk, and then halfway up, where they
    /// lie on a rug. At each height those that leave the held thing the most room beside what is already drawn there come first, and
    /// of those as roomy, the ones nearer the middle.
    /// </summary>
    static IEnumerable<Vector3> Spots(Player player, PixelSurface surface, PixelPiece held)
    {
        var (drawn, size) = (Looks.Box(surface), Looks.Bulk(held));
        var others = player.FindAll<PixelPiece>(piece => piece != held && Looks.IsDrawn(piece)).Select(Looks.Box).ToList();
        foreach (float height in (float[])[drawn.Max.Y, drawn.Center.Y])
        {
            var beside = others.Where(box => box.Min.Y < height + size.Y && box.Max.Y > height).ToList();
            float Room(float x) =>
                beside.Select(box => MathF.Max(box.Min.X - (x + size.X / 2), x - size.X / 2 - box.Max.X)).DefaultIfEmpty(float.PositiveInfinity).Min();
            var spots = from i in Enumerable.Range(0, Across)
                        let spot = new Vector3(drawn.Min.X + drawn.Size.X * (i + 0.5f) / Across, height, drawn.Center.Z)
                        where Sight.IsOnScreen(Aim.Project(spot))
                        orderby Room(spot.X) descending, MathF.Abs(spot.X - drawn.Center.X)
                        select spot;
            foreach (var spot in spots) yield return spot;
        }
    }

    /// <summary>While a thing is held, the surfaces it may stand on show brighter.</summary>
    static bool Lit(PixelSurface surface) => surface.View.Tint.R > 1;

    static IEnumerable<PixelBox> Boxes(Player player) => player.FindAll<PixelBox>(box => Looks.IsDrawn(box.Skin.Object));

    /// <summary>What still stands where its box let it out, at the box's mouth.</summary>
    static IEnumerable<PixelPiece> Loose(Player player) =>
        player.FindAll<PixelPiece>(piece => Looks.IsDrawn(piece) && player.FindAll<PixelBox>().Any(box => Looks.IsAt(piece, box.Mouth.Position)));
}
