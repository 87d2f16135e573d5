using OrmitGames.MiniGames.ClothesColorOrder;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Sorts the pile by eye: garments of one cut belong together, from the lightest shade to the darkest. It slides each garment by its fold
/// to the height at which it belongs, from the top down.
/// </summary>
public sealed class ClothesColorOrderSolution : Solution
{
    /// <summary>The bar counts the cuts that stand together in order, and a garment slid through the pile can part one again.</summary>
    public override bool BarMayGoBack => true;

    public override void Play(Player player)
    {
        for (int pass = 0; pass < RowMoves.Passes; pass++)
        {
            var wanted = Wanted(player);
            for (int place = 0; place < wanted.Count; place++)
            {
                var pile = Pile(player);
                if (pile[place] != wanted[place]) Move(player, wanted[place], pile[place]);
            }
        }
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        var pile = Pile(player);
        return pile.GroupBy(Cut).Where(kind => !IsSorted(pile, kind)).Select(kind => KindName(kind.First())).ToList();
    }

    /// <summary>Puts the top garment just under one of another cut, which brings no cut together.</summary>
    public override void Blunder(Player player)
    {
        var pile = Pile(player);
        int sorted = pile.GroupBy(Cut).Count(kind => IsSorted(pile, kind));
        for (int to = 1; to < pile.Count; to++)
        {
            List<ClothItem> after = [.. pile.Skip(1).Take(to), pile[0], .. pile.Skip(to + 1)];
            if (after.GroupBy(Cut).Count(kind => IsSorted(after, kind)) > sorted || after.GroupBy(Cut).Any(kind => IsSorted(after, kind) && !IsSorted(pile, kind)))
                continue;
            Move(player, pile[0], pile[to]);
            return;
        }
        throw new PlayFailure("no move of the top garment leaves every cut as it is");
    }

    static void Move(Player player, ClothItem cloth, ClothItem there)
    {
        player.Slide(cloth.Collider!.Bounds.Center, there.Collider!.Bounds.Center, Player.HandSpeed / 2);
        player.Wait(0.2f);
    }

    /// <summary>The garments as they are drawn, from the top of the pile.</summary>
    static List<ClothItem> Pile(Player player) => [.. player.FindAll<ClothItem>().OrderByDescending(cloth => cloth.Transform.Position.Y)];

    /// <summary>The cuts in the order in which they first show from the top, each from its lightest shade.</summary>
    static List<ClothItem> Wanted(Player player) =>
        [.. Pile(player).GroupBy(Cut).SelectMany(kind => kind.OrderByDescending(Lightness))];

    static bool IsSorted(List<ClothItem> pile, IEnumerable<ClothItem> kind)
    {
        var places = kind.Select(cloth => pile.IndexOf(cloth)).Order().ToList();
        if (places[^1] - places[0] != places.Count - 1) return false;
        var shades = places.Select(place => Lightness(pile[place])).ToList();
        return shades.SequenceEqual(shades.Order()) || shades.SequenceEqual(shades.OrderDescending());
    }

    static float Luma(Color colour) => 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;

    /// <summary>Its colour, and its picture's on average.</summary>
    static float Luma(Material material)
    {
        if (material.Texture is not { } picture) return Luma(material.Color);
        var pixels = picture.Pixels;
        float sum = 0;
        int count = 0;
        for (int i = 0; i + 2 < pixels.Length; i += 4 * 5, count++) sum += (pixels[i] + pixels[i + 1] + pixels[i + 2]) / (3 * 255f);
        return Luma(material.Color) * sum / Math.Max(count, 1);
    }

    /// <summary>Garments of a cut have meshes of one shape.</summary>
    static int Cut(ClothItem cloth) => cloth.GetInChildren<MeshView>()!.Mesh!.Vertices.Length;

    static string KindName(ClothItem cloth) => cloth.Name.Split(' ')[0];

    /// <summary>On the whole. Garments of a cut differ only in their main colour, so this ranks their shades.</summary>
    static float Lightness(ClothItem cloth)
    {
        var view = cloth.GetInChildren<MeshView>()!;
        var mesh = view.Mesh!;
        var drawn = mesh.Parts.SelectMany((part, index) => mesh.Indices.Skip(part.Start).Take(part.Count)
            .Select(vertex => Luma(mesh.Vertices[vertex].Color) * Luma(view.MaterialAt(index))));
        return drawn.Average();
    }
}
