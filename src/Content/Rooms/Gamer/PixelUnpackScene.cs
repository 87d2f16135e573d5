using OrmitGames.MiniGames.PixelUnpack;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A flat pixel picture of a little room on the wall over the desk: a shelf, a rug, a desk and two boxes. A tap opens a box and each
/// tap after lets one thing out; each is dragged onto a surface it may stand on. The picture faces +z and play stands at the origin
/// unturned, which lies a little below the picture, so that things lower in it are drawn over those behind. The world's +x is
/// the viewer's left.
/// </summary>
sealed class PixelUnpackScene() : MiniGameScene("Unpack the pixel room", GamerSpots.PixelUnpack)
{
    /// <summary>In metres: one pixel of the art, the picture's size and its middle above the spot, and the depths of its layers.</summary>
    const float Dot = 0.01f, Width = 0.8f, Height = 0.54f, Middle = 0.35f, Back = 0.007f, Flat = 0.01f, Boxes = 0.014f, Things = 0.018f;

    const int BoxOrder = 10;

    /// <summary>Where the things stand in the finished room, by name, in metres from the picture's middle.</summary>
    static readonly Dictionary<string, Vector2> Homes = new()
    {
        ["Books"] = new(0.25f, 0.05f), ["Plant"] = new(0.12f, 0.05f), ["Cat bed"] = new(0.08f, -0.2f), ["Lamp"] = new(-0.3f, -0.05f),
    };

    static readonly (string Name, Coat Art, Vector2 Size, string[] Surfaces)[] Contents =
    [
        ("Cat bed", PixelArt.CatBed, new(16, 8), ["Rug"]), ("Books", PixelArt.Books, new(12, 10), ["Shelf"]),
        ("Lamp", PixelArt.Lamp, new(8, 14), ["Desk"]), ("Plant", PixelArt.Plant, new(10, 13), ["Shelf", "Desk"]),
    ];

    static readonly Prop Backdrop = s => s.Decal(new(0, 0, Back), new(Width, Height), PixelArt.Room);
    static readonly Prop ShelfArt = s => s.Decal(new(0, -0.015f, Flat), new(0.26f, 0.03f), PixelArt.Shelf);
    static readonly Prop DeskArt = s => s.Decal(new(0, -0.07f, Flat), new(0.28f, 0.14f), PixelArt.Desk);
    static readonly Prop RugArt = s => s.Decal(new(0, 0, Flat), new(0.26f, 0.08f), PixelArt.Rug);
    static readonly Prop ShutBox = s => s.Decal(new(0, 0.05f, Boxes), new(0.14f, 0.1f), PixelArt.ShutBox);
    static readonly Prop OpenBox = s => s.Decal(new(0, 0.06f, Boxes), new(0.14f, 0.12f), PixelArt.OpenBox);
    /// <summary>A dark board behind the picture, a little larger, with a glowing strip along its foot.</summary>
    static readonly Prop Frame = s => s
        .Box(new(0, -(Height + 0.03f) / 2, Back / 2), new(Width + 0.03f, Height + 0.03f, Back), Charcoal.Mix(Plum, 0.4f).Satin, 0.004f)
        .Box(new(0, -(Height + 0.03f) / 2 - 0.006f, Back / 2), new(Width, 0.006f, Back / 2), Aqua.Glow, 0);
    static readonly Prop[] Pictures = [.. Contents.Select(thing => Picture(thing.Art, thing.Size))];
    static readonly Prop Finished = s =>
    {
        for (int i = 0; i < Contents.Length; i++) s.At(new(Homes[Contents[i].Name], 0), Pictures[i]);
    };

    public override Prop Icon => Pictures[3];

    protected override void Build(MiniGameTree game)
    {
        var picture = game.Root.AddChild("Picture", Metres(0, Middle, 0));
        picture.Place("Frame", Frame);
        picture.Place("Room", Backdrop);
        var rug = AddSurface(picture, "Rug", RugArt, new(0.08f, -0.2f), new(0.24f, 0.07f), default);
        AddSurface(picture, "Shelf", ShelfArt, new(0.18f, 0.05f), new(0.25f, 0.05f), new(0, 0.015f));
        AddSurface(picture, "Desk", DeskArt, new(-0.24f, -0.05f), new(0.27f, 0.05f), new(0, 0.015f));

        var left = AddBox(game.Unfinished, picture, "Left box", new(0.3f, -0.26f), Contents[..2]);
        AddBox(game.Unfinished, picture, "Right box", new(-0.13f, -0.27f), Contents[2..]);
        game.Tidy.AddChild("Room", Metres(0, Middle, 0)).Place("Things", Finished);

        game.Play(
            new PixelUnpackExecutor
            {
                Pointer = game.Root.Add(new PixelPointer()),
                Zoom = game.Root.Add(new PixelZoom()),
                TapHintAt = left.Transform,
                SlideHintFrom = left.Mouth,
                SlideHintTo = rug.Transform,
            },
            new NullMover());
        // A share for each thing's first good spot, and the last for folding the boxes away, which fills it.
        game.Bar = new MiniGameProgressBar { Total = _ => Contents.Length + 1 };
        game.CloseUp();
        game.View(Metres(0, Middle, 0), width: 0.86f * Shape.Metre, pitch: 0);
    }

    static SceneObject AddSurface(SceneObject picture, string id, Prop art, Vector2 at, Vector2 area, Vector2 areaMiddle)
    {
        var surface = picture.Place(id, art, To3(at, 0));
        surface.Add(new BoxCollider { Center = To3(areaMiddle, Flat), Size = Metres(area.X, area.Y, 0.004f) });
        surface.Add(new PixelSurface { Id = id });
        surface.Layer = Layers.Surface;
        surface.Need<Drawable>().CastsShadows = false;
        return surface;
    }

    static PixelBox AddBox(SceneObject parent, SceneObject picture, string name, Vector2 at, (string Name, Coat Art, Vector2 Size, string[] Surfaces)[] things)
    {
        var box = parent.AddChild(name, picture.Transform.LocalPosition + To3(at, 0));
        var skin = box.AddChild("Skin");
        var shut = skin.Place("Shut", ShutBox);
        var open = skin.Place("Open", OpenBox);
        open.SetActive(false);
        foreach (var view in new[] { shut, open }) (view.Need<Drawable>().SortOrder, view.Need<Drawable>().CastsShadows) = (BoxOrder, false);
        box.Add(new BoxCollider { Center = Metres(0, 0.05f, Boxes), Size = Metres(0.14f, 0.1f, 0.004f) });
        box.Layer = Layers.Item;
        var mouth = box.AddChild("Mouth", Metres(0, 0.07f, 0));
        var stock = box.AddChild("Contents");
        stock.SetActive(false);
        var templates = things.Select(thing => Template(stock, thing.Name, thing.Art, thing.Size, thing.Surfaces)).ToList();
        return box.Add(new PixelBox
        {
            Contents = templates,
            Mouth = mouth.Transform,
            Skin = skin.Transform,
            Shut = shut,
            Open = open,
            Puff = box.AddPuff(Metres(0, 0.1f, Things), 0.4f),
        });
    }

    /// <summary>Its pivot at its foot, its picture above.</summary>
    static SceneObject Template(SceneObject stock, string name, Coat art, Vector2 size, string[] surfaces)
    {
        var thing = stock.AddChild(name);
        var view = thing.Place("Picture", Picture(art, size)).Need<Drawable>();
        view.CastsShadows = false;
        var foot = thing.AddChild("Foot", Metres(0, 0.005f, 0));
        thing.Add(new BoxCollider { Center = Metres(0, size.Y * Dot / 2, Things), Size = Metres(size.X * Dot * 0.8f, size.Y * Dot * 0.8f, 0.004f) });
        thing.Add(new PixelPiece { Surfaces = surfaces, Foot = foot.Transform });
        thing.Layer = Layers.Item;
        return thing;
    }

    static Prop Picture(Coat art, Vector2 size) => s => s.Decal(new(0, size.Y * Dot / 2, Things), size * Dot, art);

    static Vector3 To3(Vector2 metres, float z) => Metres(metres.X, metres.Y, z);
}
