/*
 * Sets up the table-wiping game around one shared SurfaceCleaning, sized to the café table, which
 * supplies the sheet to be wiped, the steps that work on it and the width of the view.
 */
using OrmitGames.MiniGames.FoamAndWipe;
using static OrmitGames.Content.CafeTable;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>The guests' round table. In play, a sheet of spills that can be painted lies just over its top.</summary>
sealed class CleanTableCoffeeScene() : MiniGameScene("Clean the table", CoffeeSpots.CleanTableCoffee)
{
    static readonly SurfaceCleaning Cleaning = SurfaceCleaning.RoundTable(Radius, Height, viewWidth: 0.82f);

    public override Prop Icon => s => s.Add(Table).At(new(0.1f, Height + 0.01f, 0.05f), Cloth(0.6f, 0.3f), scale: 2);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Table", Table);
        game.Untidy.Place("Spills", s => s.PrintOnTop(new(0, Height + SurfaceCleaning.Lift, 0), Outline.Circle(Radius), Spills));
        // Must come before the steps, since AddSteps takes this sheet; it is given the same Spills
        // coat as the untidy print above, so the mess matches in both.
        var table = Cleaning.AddTop(game.Scenery, Sticky, Spills);
        game.Play(new CleanTableMiniGameExecutor { Steps = Cleaning.AddSteps(game, table) });
        game.Tidy.Place("Cup", s => s.At(new(0.12f, Height, -0.1f), Props.Mug(Cream)));
        game.CloseUp();
        game.View(Metres(0, Height, -0.03f), Cleaning.ViewWidth * Shape.Metre, pitch: 66);
    }
}
