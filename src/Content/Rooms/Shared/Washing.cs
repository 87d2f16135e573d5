using OrmitGames.MiniGames.ClothesSorting;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A piece of the washing: how it lies on the floor, and how it is folded in its box. The lowest layer lies at the bottom of the pile.</summary>
sealed record Wash(int Id, Garment Garment, Prop Folded, int Layer)
{
    /// <summary>Each box's heap, made once for each wash and box however often the room is built.</summary>
    static readonly SharedWhileUsed<(IEnumerable<Wash>, int, float), Mesh> Heaps = new();

    /// <summary>Where the folded clothes lie in a full box, by layer, in metres and folds: two stacks side by side, the socks on top.</summary>
    static readonly (Vector3 At, float Yaw)[] Pile =
        [(new(0.077f, 0, 0), 3), (new(-0.077f, 0, 0.005f), -4), (new(0.075f, 1, -0.01f), -5), (new(-0.07f, 1, 0.015f), 24)];

    public static Wash TShirt(int id, string name, Color cloth, Color trim, string motif) =>
        new(id, Garment.TShirt(name, cloth, trim, motif), FoldedWashing.TShirt(cloth, trim, motif), Layer: 2);

    public static Wash Jumper(int id, string name, Color wool, Color trim, string motif) =>
        new(id, Garment.Jumper(name, wool, trim, motif), FoldedWashing.Jumper(wool, trim, motif), Layer: 2);

    public static Wash Trousers(int id, string name, Coat cloth, Color trim, float leg = 0.16f) =>
        new(id, Garment.Trousers(name, cloth, trim, leg), FoldedWashing.Trousers(cloth, trim), Layer: 0);

    public static Wash Dress(int id, string name, Coat cloth, Color trim) => new(id, Garment.Dress(name, cloth, trim), FoldedWashing.Dress(cloth, trim), Layer: 1);

    public static Wash Socks(int id, string name, Color wool, Color trim) =>
        new(id, Garment.Socks(name, wool, trim), FoldedWashing.Socks(Patterns.Bands(wool, trim, 0.05f, 0.3f), trim), Layer: 3);

    /// <summary>
    /// Makes a placed box take the clothes of its id: they come to hang at <paramref name="lift"/> over the floor, fall to the drop height, and
    /// fill it up to below its rim, a layer at a time.
    /// </summary>
    public static ClothesSortingBox FillWith(SceneObject box, int id, IEnumerable<Wash> clothes, float dropHeight, float lift, float rim)
    {
        var inside = box.AddChild("Inside", Metres(0, dropHeight, 0));
        var washing = clothes.Where(piece => piece.Id == id).OrderBy(piece => piece.Layer).ToArray();
        return inside.Add(new ClothesSortingBox
        {
            Id = id,
            TotalItemCount = washing.Length,
            Renderer = box.Place("Heap", Heaps.Get((clothes, id, rim), () => Shape.Build(Heap(washing, 0, 0.05f), 1, Heap(washing, rim - 0.065f, 1))))
                .Need<MeshView>(),
            TargetTransform = inside.AddChild("Target", Metres(0, lift - dropHeight, 0)).Transform,
        });
    }

    /// <summary>Flattened into the box's floor at first, and blended up to its rim.</summary>
    static Prop Heap(Wash[] washing, float floor, float plump) => s =>
    {
        for (int i = 0; i < washing.Length; i++)
        {
            var (at, yaw) = Pile[i];
            s.At(new(at.X, floor + at.Y * FoldedWashing.Thickness * plump, at.Z), washing[i].Folded, yaw: yaw, stretch: new(1, plump, 1));
        }
    };
}
