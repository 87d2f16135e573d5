using OrmitGames.MiniGames.CoffeeTable;

namespace OrmitGames.Workbench.Solutions;

/// <summary>The remotes go onto their imprints in the tray, the flowers into the vase, and the towel wipes the coffee until none shows.</summary>
public sealed class CoffeeTableSolution : Solution
{
    const float CameraMove = 1.6f, MostlyWiped = 0.1f;
    const int Wipes = 4;

    public override void Play(Player player)
    {
        player.Wait(CameraMove);
        player.PutInPlace<CoffeeTableItem>();
        player.Wait(CameraMove);
        player.PutInPlace<CoffeeTableFlowerItem>();
        player.Wait(CameraMove);
        var towel = player.Find<CoffeeTableTowelItem>();
        for (int wipe = 0; wipe < Wipes && ShowingOf(towel.Stain) > 0; wipe++)
            player.Scrub(towel, towel.Stain, until: () => ShowingOf(towel.Stain) < MostlyWiped);
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        List<string> untidy = [.. player.Unplaced<CoffeeTableItem>(), .. player.Unplaced<CoffeeTableFlowerItem>()];
        if (player.FindAll<CoffeeTableTowelItem>() is [var towel] && ShowingOf(towel.Stain) > 0) untidy.Add(towel.Stain.Name);
        return untidy;
    }

    public override void Blunder(Player player)
    {
        player.Wait(CameraMove);
        player.DropOneBeside<CoffeeTableItem>(Vector3.Up);
    }

    /// <summary>The share of the stain that is still drawn above the table top, which wiping presses it under.</summary>
    static float ShowingOf(MeshView stain) => !Looks.IsDrawn(stain) || stain.Mesh is not { Vertices.Length: > 0 } mesh
        ? 0
        : mesh.Vertices.Count(vertex => vertex.Position.Y > -0.005f) / (float)mesh.Vertices.Length;
}
