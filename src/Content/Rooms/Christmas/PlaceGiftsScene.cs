using OrmitGames.MiniGames.PlaceGifts;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// The gifts lie about on the floor beside the tree, and are piled against the wall in three layers: three on the floor, two on those,
/// one on top. Only the open layer's ghosts show. The tree stands at the player's left, towards +x.
/// </summary>
sealed class PlaceGiftsScene() : MiniGameScene("Pile up the gifts", ChristmasSpots.PlaceGifts)
{
    /// <summary>In metres: how near a ghost a gift may be let go, in space, and still go there; the depth of the pile's middle.</summary>
    const float Reach = 0.09f, PileZ = -0.13f;

    /// <summary>
    /// In metres, between the middles of two gifts side by side in the pile: a gift turned by as much as any is at first still clears the
    /// one beside its place, so that the height under it is the place's own.
    /// </summary>
    const float Apart = 0.22f;

    /// <summary>In metres, by layer from the floor up: where each gift of the pile stands.</summary>
    static readonly Vector3[][] PileLayers =
    [
        [new(Apart, 0, PileZ), new(0, 0, PileZ), new(-Apart, 0, PileZ)],
        [new(Apart / 2, WrappedGifts.Size.Y, PileZ), new(-Apart / 2, WrappedGifts.Size.Y, PileZ)],
        [new(0, 2 * WrappedGifts.Size.Y, PileZ)],
    ];

    /// <summary>In metres and degrees: where each gift lies at first, and how it is turned, by at most 12 degrees.</summary>
    static readonly (float X, float Z, float Yaw)[] Loose =
    [
        (0.3f, 0.15f, 10), (0.04f, 0.18f, -12), (-0.27f, 0.14f, 8), (0.2f, 0.5f, -6), (-0.07f, 0.53f, 12), (-0.31f, 0.47f, -9),
    ];

    /// <summary>The pile moves this far towards the tree once it is done, in metres, so that it stands under the lowest boughs.</summary>
    static readonly Vector3 UnderTree = new(0.1f, 0, 0.02f);

    static readonly Material GhostLook = Material.Ghost(Butter.WithAlpha(0.65f));

    static readonly Prop[] Gifts = [.. WrappedGifts.Wraps.Select(wrap => WrappedGifts.Gift(wrap.Paper, wrap.Ribbon))];

    public override Prop Icon => s => s
        .At(new(-0.1f, 0, 0), Gifts[0]).At(new(0.1f, 0, 0), Gifts[1]).At(new(0, WrappedGifts.Size.Y, 0), Gifts[2], yaw: 15);

    protected override void Build(MiniGameTree game)
    {
        var pile = game.Root.AddChild("Pile");
        var handler = pile.Add(new PlaceGiftsHolderHandler { GroupList = [.. PileLayers.Select((layer, i) => AddLayer(pile, layer, i))] });
        var gifts = Loose.Select((at, i) => AddGift(pile, i, at)).ToList();

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        // The hand carries the nearest gift to the middle of the floor layer.
        steps.AddChild("Pile up").Add(new GiftPlaceStep { HolderHandler = handler }).Add(new PlaceGiftsMover
        {
            PlaneInNormal = Vector3.Up,
            HolderHandler = handler,
            AcceptableDistance = Reach * Shape.Metre,
            MinX = -0.42f * Shape.Metre,
            MaxX = 0.42f * Shape.Metre,
            MinZ = -0.22f * Shape.Metre,
            MaxZ = 0.6f * Shape.Metre,
        }).AddSlideHint(gifts[1], handler.GroupList[0].HolderList[1]);
        game.Play(new PlaceGiftsMiniGameExecutor
        {
            IsStepStructureActive = true,
            FinalCamera = game.AddView("Final", Metres(0.08f, 0.34f, -0.13f), width: 0.9f * Shape.Metre, pitch: 16, yaw: 14),
            ItemParent = pile.Transform,
            ItemParentCompletedTransform = game.Root.AddChild("Under the tree", UnderTree * Shape.Metre).Transform,
        });

        game.CloseUp();
        game.Scenery.Place("Tree", Fir, Metres(0.82f, 0, -0.2f));
        game.Scenery.Place("Wrapping", WrappedGifts.Leftovers, Metres(0, 0, 0.78f));
        game.View(Metres(0.04f, 0.1f, 0.02f), width: 0.98f * Shape.Metre, pitch: 50);
    }

    /// <summary>A layer's ghosts, named for it.</summary>
    static PlaceGiftsHolderGroup AddLayer(SceneObject pile, Vector3[] places, int layer)
    {
        var group = pile.AddChild($"Layer {layer + 1}").Add(new PlaceGiftsHolderGroup());
        foreach (var (i, place) in places.Index())
        {
            var holder = group.AddChild($"Layer {layer + 1} place {i + 1}", place * Shape.Metre);
            var ghost = holder.Place("Ghost", WrappedGifts.Outline).Need<MeshView>();
            ghost.Disguise = GhostLook;
            holder.Add(new GhostHolder { Ghost = ghost, HighlightColor = Grass });
        }
        return group;
    }

    /// <summary>
    /// A gift that its box alone stops, so that one carried over it rides on the paper and not on the bow; and the same box again, which
    /// no cast sees, for its own bounds.
    /// </summary>
    static PlaceGiftsItem AddGift(SceneObject pile, int i, (float X, float Z, float Yaw) at)
    {
        var box = new Vector3(0, WrappedGifts.Size.Y / 2, 0) * Shape.Metre;
        var gift = pile.Place($"Gift {i + 1}", Gifts[i], Metres(at.X, 0, at.Z), new(0, at.Yaw, 0));
        gift.Add(new BoxCollider { Center = box, Size = WrappedGifts.Size * Shape.Metre });
        var helper = gift.AddChild("Bounds").Add(new BoxCollider { Center = box, Size = WrappedGifts.Size * Shape.Metre });
        var item = gift.AsItem(new PlaceGiftsItem { HelperCollider = helper });
        helper.Object.Layer = Layers.IgnoreRaycast;
        return item;
    }

    /// <summary>The foot of a fir in a red pot, its lowest boughs over the pile; the rest of it is out of the view.</summary>
    static void Fir(Shape s)
    {
        s.Turn(default, Cherry.Satin, (0, 0), (0.13f, 0), (0.16f, 0.2f, true), (0.14f, 0.22f), (0, 0.22f))
            .Cylinder(new(0, 0.2f, 0), 0.035f, 0.2f, Cocoa);
        for (int tier = 0; tier < 4; tier++)
            s.Cone(new(0, 0.36f + tier * 0.3f, 0), 0.46f - tier * 0.09f, 0.5f, Pine.Mix(Leaf, 0.12f * tier).Satin);
        foreach (var (i, colour) in new[] { Gold, Cherry, Silver, Denim, Gold, Cherry, Silver, Denim }.Index())
        {
            int tier = i % 3;
            float radius = 0.4f - tier * 0.09f, angle = i * 2.4f;
            s.Ball(new(radius * MathF.Sin(angle), 0.4f + tier * 0.3f, radius * MathF.Cos(angle)), 0.035f, colour.Gloss);
        }
    }
}
