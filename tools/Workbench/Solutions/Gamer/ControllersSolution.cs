using OrmitGames.MiniGames.Controllers;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Carries each pad over a cell of the box that shows its own kind, on which no pad is drawn yet, and presses complete as soon as the
/// button shows, as a player would.
/// </summary>
public sealed class ControllersSolution : Solution
{
    /// <summary>In screen units.</summary>
    const float HalfCell = 40;

    public override void Play(Player player)
    {
        player.Wait(1);
        var complete = player.MiniGame.MiniGameHudCanvasHandler.CompleteButton!;
        while (!complete.Object.IsActive && Loose(player).FirstOrDefault() is { } pad && FreeCell(player, BoxFor(player, pad)) is { } cell)
        {
            player.Drag(pad, cell, along: Vector3.Up);
            player.Wait(0.8f);
        }
        player.TapComplete();
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => Loose(player).Select(pad => pad.Name);

    /// <summary>Lets a pad go over the box of the other kind, where its ghost shows red.</summary>
    public override void Blunder(Player player)
    {
        player.Wait(1);
        var pad = Loose(player).First();
        var other = player.Find<PadBoxItem>(box => box.Kind != pad.Kind);
        player.Drag(pad, other.Cells[1].Transform.Position, along: Vector3.Up);
        player.Wait(0.8f);
    }

    /// <summary>The pads not drawn inside the walls of a box, whose own mesh is the box without its lid and what it holds.</summary>
    static List<ControllerItem> Loose(Player player) =>
        player.FindAll<ControllerItem>(pad => !player.FindAll<PadBoxItem>().Any(box => IsIn(pad, box)));

    static bool IsIn(ControllerItem pad, PadBoxItem box)
    {
        var (walls, seen) = (box.Need<MeshView>().Bounds, Looks.Box(pad));
        return Looks.IsDrawn(pad) && seen.Min.Y < walls.Max.Y && MathF.Abs(seen.Center.X - walls.Center.X) < walls.Extents.X
            && MathF.Abs(seen.Center.Z - walls.Center.Z) < walls.Extents.Z;
    }

    /// <summary>Each box shows the pad it takes on its front.</summary>
    static PadBoxItem BoxFor(Player player, ControllerItem pad) => player.Find<PadBoxItem>(box => box.Kind == pad.Kind);

    /// <summary>A cell with no pad drawn within half a cell of it: a seated pad rests a little above its cell's floor.</summary>
    static Vector3? FreeCell(Player player, PadBoxItem box)
    {
        var pads = player.FindAll<ControllerItem>();
        return box.Cells.Select(cell => cell.Transform.Position).Cast<Vector3?>()
            .FirstOrDefault(place => !pads.Any(pad => Looks.IsAt(pad, place!.Value, HalfCell)));
    }
}
