using OrmitGames.MiniGames.FoamAndWipe;
using static OrmitGames.Content.PubTable;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The high table between the pool table and the right wall, with its two stools. Its top is a sheet of spills that can be painted,
/// seen in the room too, until the table has been cleaned.
/// </summary>
sealed class CleanTableScene() : MiniGameScene("Clean the table", BarSpots.CleanTable)
{
    static readonly SurfaceCleaning Cleaning = SurfaceCleaning.RoundTable(Radius, Height, viewWidth: 0.7f, Towel);

    /// <summary>In metres, from the table's foot: where the stools stand, and which way they are turned.</summary>
    static readonly (Vector3 At, float Yaw)[] Stools = [(new(0.4f, 0, -0.05f), 80), (new(-0.08f, 0, 0.42f), -15)];

    public override Prop Icon => s => s.Add(Table).At(new(0.06f, Height + 0.01f, 0.05f), Cleaning.Cloth(0.6f, 0.3f), scale: 2);

    protected override void Build(MiniGameTree game)
    {
        game.Root.Place("Table", Table);
        foreach (var (stool, i) in Stools.Select((stool, i) => (stool, i)))
            game.Root.Place($"Stool {i + 1}", Stool, Metres(stool.At.X, stool.At.Y, stool.At.Z), new(0, stool.Yaw, 0));
        var top = Cleaning.AddTop(game.Root, Sticky, Spills);
        game.Play(new CleanTableMiniGameExecutor { Steps = Cleaning.AddSteps(game, top), DirtyGO = top.Transform });

        game.Untidy.Place("Glasses", Glasses);
        game.Tidy.Place("Candle", Candle, Metres(-0.06f, Height, -0.08f));
        game.CloseUp();
        game.View(Metres(0, Height, -0.02f), Cleaning.ViewWidth * Shape.Metre, pitch: 66);
    }

    /// <summary>Two pints drained and left at the table's edge.</summary>
    static void Glasses(Shape s) => s
        .At(new(0.16f, Height, -0.15f), EmptyPint)
        .At(new(-0.19f, Height, 0.1f), EmptyPint);
}
