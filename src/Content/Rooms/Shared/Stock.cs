using static OrmitGames.Content.Palette;

namespace OrmitGames.Content.Rooms;

/// <summary>One crate of a restocking game: so many goods across and deep, which take their looks in turn.</summary>
sealed record Goods(int Across, int Deep, params Prop[] Looks);

/// <summary>One tray of a restocking game, and the crates that exactly fill it. They all share its colour and its label.</summary>
sealed record Compartment(string Label, Color Color, params Goods[] Crates)
{
    /// <summary>The look of each place, row by row as the tray fills, with where it stands on a floor of the given size.</summary>
    public IEnumerable<(Prop Look, Vector3 At, bool IsInFront)> Places(Vector2 floor)
    {
        var rows = Crates.SelectMany(goods => Enumerable.Repeat(goods, goods.Across)).ToList();
        return rows.SelectMany((goods, row) => Enumerable.Range(0, goods.Deep).Select(depth => (
            goods.Looks[(row + depth) % goods.Looks.Length],
            new Vector3(((row + 0.5f) / rows.Count - 0.5f) * floor.X, 0, ((depth + 0.5f) / goods.Deep - 0.5f) * floor.Y),
            depth == goods.Deep - 1)));
    }
}

/// <summary>The trays, crates and goods of a restocking game. Sizes are in metres.</summary>
/// <param name="tray">The outside of a tray. A crate is the same, but as much narrower as there are crates to a tray.</param>
/// <param name="headroom">The height of the tallest goods.</param>
/// <param name="labelTilt">How far the labels lean back, to face the camera.</param>
sealed class Stock(Vector3 tray, float headroom, float labelTilt, params Compartment[] compartments)
{
    const float Wall = 0.007f, Gap = 0.022f, RoomDetail = 0.3f;

    /// <summary>A group puts goods in the middles of its cells, and ours stand on their feet: with so many empty layers, that is its floor.</summary>
    const int EmptyLayers = 14;

    readonly Prop[] trays = [.. compartments.Select(compartment => Labelled(compartment, tray, labelTilt))];
    readonly Prop[] crates = [.. compartments.Select(compartment => Labelled(compartment, CrateSize(tray, compartment), labelTilt))];

    /// <summary>For slots that lay out rows for one type only: every row and every crate is of type 0.</summary>
    public bool OneType { get; init; }

    /// <summary>For goods that hop, rather than leap, into their places.</summary>
    public bool LightGoods { get; init; }

    /// <summary>A tray is tapped on the space above it too, unless its trays stand in tiers, where that space hides the tier behind.</summary>
    public bool TapsAbove { get; init; } = true;

    public int Count => compartments.Length;

    public string Label(int index) => compartments[index].Label;

    public int CrateCount => compartments.Sum(compartment => compartment.Crates.Length);

    Vector2 Floor => FloorOf(tray);

    float Spacing => CrateSize(tray, compartments[0]).X + Gap;

    public Prop EmptyTray(int index) => s => s.Tray(default, tray, compartments[index].Color, Wall, 0);

    /// <summary>For the room, which sees only the front of a shelf, and that from afar: of three in a row, two will do.</summary>
    public Prop FullTray(int index) => s => s.Add(EmptyTray(index)).Detail(RoomDetail, goods =>
    {
        var front = compartments[index].Places(Floor).Where(place => place.IsInFront).ToList();
        if (front is [var right, _, var left]) front = [right with { At = right.At * 0.7f }, left with { At = left.At * 0.7f }];
        foreach (var (look, at, _) in front) goods.At(at with { Y = Wall }, look);
    });

    /// <summary>The outlines of what belongs in a tray, on a wall behind it.</summary>
    public Prop Shadows(int index, Color wall) => s =>
    {
        var ink = wall.Mix(compartments[index].Color, 0.42f);
        foreach (var (look, at, _) in compartments[index].Places(Floor).Where(place => place.IsInFront))
            s.At(new(at.X, 0, 0), upright => upright.Imprint(default, lying => lying.At(default, look, pitch: -90), ink, 0), pitch: 90);
    };

    /// <summary>The outlines of what belongs in a tray, on its floor.</summary>
    public Prop Imprints(int index) => s =>
    {
        var ink = compartments[index].Color.Lighter(0.25f);
        foreach (var (look, at, _) in compartments[index].Places(Floor)) s.Imprint(at with { Y = Wall }, look, ink, 0);
    };

    /// <summary>The trays, each at its place in metres.</summary>
    public List<T> AddSlots<T>(SceneElement parent, Func<int, Vector3> place) where T : StorageItemSlot, new()
    {
        var slots = parent.AddChild("Slots");
        return [.. compartments.Select((compartment, i) =>
        {
            var visual = parent.Place("Tray", trays[i], place(i) * Shape.Metre);
            var slot = Tappable(slots.AddChild(TrayName(i)), StorageItemSlot.TapTag).Add(new T
            {
                ItemID = i,
                VisualTransform = visual.Transform,
                BoundsOffset = Margin(trays[i], Space(tray, Wall)),
                RowSettings = [.. compartment.Crates.SelectMany((goods, type) =>
                    Enumerable.Range(0, goods.Across).Select(_ => new StorageItemSlot.RowSetting(OneType ? 0 : type, goods.Deep)))],
                Particle = Particles.Template<DrawerItemParticleLarge>(),
            });
            slot.SetupVisual();
            slot.GenerateBounds();
            slot.Add(new Body { IsKinematic = true });
            // A player taps the space above a tray as readily as the tray.
            if (TapsAbove) GameplayF.GetOrGenerateBoxCollider(Tappable(slot.AddChild("Space"), StorageItemSlot.TapTag), Space(tray, Wall), isTrigger: true);
            return slot;
        })];
    }

    /// <summary>
    /// Sets going a game whose furniture stands open from the start, seen in perspective. A hand shows the first tray, and once a tray has
    /// been tapped, a second shows the first crate.
    /// </summary>
    public static void Play(MiniGameTree game, float fieldOfView, IReadOnlyList<StorageItemSlot> slots, IReadOnlyList<StorageItemGroup> groups,
        StripMover mover, Func<BaseTutorialHandler, RestockLevelCompletedHandler> checker)
    {
        var second = game.Root.AddChild("Second hint").AddTapHint(groups[0].AddChild("Hint", Placing.Metres(0, 0.1f, 0)));
        game.Play(new RestockMiniGameExecutor { IsCamPerspective = true, FieldOfView = fieldOfView }, mover, checker(second));
        game.Root.AddTapHint(slots[0].AddChild("Hint", Placing.Metres(0, 0.08f, 0.1f)));
    }

    /// <summary>How many crates the strip must scroll by, for a view of this width to go from its first to its last.</summary>
    public float Overhang(float width) => CrateCount - (width - Gap) / Spacing;

    /// <summary>The sensitivity at which a strip keeps up with the finger.</summary>
    public static float Sensitivity(ItemGrouper strip, float width) =>
        width * Shape.Metre * Clock.TicksPerSecond / strip.Transform.Parent!.LocalScale.X;

    /// <summary>
    /// The crates in a row that starts at the left of a view of this width, and runs off its right. The movers fix how far a strip scrolls
    /// in its own units, and along which axis, so it is turned and scaled until that takes it just to its last crate.
    /// </summary>
    /// <param name="interval">From one crate to the one before it, in the strip's own units.</param>
    /// <param name="takesMarginOff">For groups that subtract their bounds' offset.</param>
    /// <param name="groupsAlong">For a mover that scrolls the strip across its own row: the strip's axis that the row runs back along.</param>
    public ItemGrouper AddStrip<T>(
        SceneElement parent, Vector3 middle, float width, Vector3 interval, bool takesMarginOff = false, Vector3? groupsAlong = null)
        where T : StorageItemGroup, new()
    {
        var mount = parent.AddChild("Strip mount", (middle + Vector3.Right * (width - Gap - Spacing) / 2) * Shape.Metre);
        mount.Transform.LocalRotation = Quaternion.Between(interval, Vector3.Right);
        mount.Transform.LocalScale = new(Spacing * Shape.Metre / interval.Length());
        var along = groupsAlong ?? -Vector3.Normalize(interval);
        var strip = mount.AddChild("Strip").Add(new ItemGrouper { Interval = along * interval.Length() });
        strip.Transform.LocalRotation = Quaternion.Between(along, -interval);
        foreach (var (id, compartment) in compartments.Index())
            for (int type = 0; type < compartment.Crates.Length; type++)
                AddGroup<T>(parent, id, type, takesMarginOff).Transform.SetParent(strip.Transform);
        strip.SetPositions();
        return strip;
    }

    /// <summary>Its label, and a number after it when an earlier tray bears the same.</summary>
    string TrayName(int index)
    {
        int same = compartments.Take(index).Count(other => other.Label == compartments[index].Label);
        return same == 0 ? compartments[index].Label : $"{compartments[index].Label} {same + 1}";
    }

    static Vector3 CrateSize(Vector3 tray, Compartment compartment) => tray with { X = FloorOf(tray).X / compartment.Crates.Length + 3 * Wall };

    static Vector2 FloorOf(Vector3 container) => container.XZ - new Vector2(3 * Wall);

    static Prop Labelled(Compartment compartment, Vector3 size, float tilt) => s => s
        .Tray(default, size, compartment.Color.Satin, Wall, 0.018f, inside: compartment.Color.Lighter(0.6f))
        .At(new(0, size.Y * (0.5f + tilt / 90), size.Z / 2 + 0.003f), tag => tag
            .Extrude(default, Outline.Rectangle(0.15f, 0.044f, 0.012f), 0.004f, compartment.Color.Darker(0.25f), 0)
            .Decal(new(0, 0, 0.002f), new(0.138f, 0.035f), Art.Paint(compartment.Label, 4, p => p
                .Fill(White).Text(compartment.Label, 50, 12, 22, Ink))), pitch: -tilt);

    static Bounds Margin(Prop container, Bounds wanted) =>
        new(wanted.Center - container.ToMesh().Bounds.Center, wanted.Size - container.ToMesh().Bounds.Size);

    static SceneObject Tappable(SceneObject target, string tag)
    {
        (target.Layer, target.Tag) = (Layers.Item, tag);
        return target;
    }

    /// <summary>The room for goods in a container, from so high up, in world units.</summary>
    Bounds Space(Vector3 container, float bottom) =>
        new(Placing.Metres(0, bottom + headroom / 2, 0), Placing.Metres(FloorOf(container).X, headroom, FloorOf(container).Y));

    T AddGroup<T>(SceneElement parent, int id, int type, bool takesMarginOff) where T : StorageItemGroup, new()
    {
        var (compartment, goods) = (compartments[id], compartments[id].Crates[type]);
        int before = compartments.Take(id).Where(other => other.Label == compartment.Label).Sum(other => other.Crates.Length);
        var crate = Tappable(parent.AddChild($"{compartment.Label} crate {before + type + 1}"), StorageItemGroup.TapTag);
        var margin = Margin(crates[id], Space(CrateSize(tray, compartment), Wall - headroom / (1 + EmptyLayers) / 2));
        var group = crate.Add(new T
        {
            ItemID = id,
            ItemType = OneType ? 0 : type,
            VisualTransform = crate.Place("Crate", crates[id]).Transform,
            BoundsOffset = takesMarginOff ? new(-margin.Center, -margin.Size) : margin,
            Amounts = (goods.Across, 1, goods.Deep),
            EmptyAmountY = EmptyLayers,
            ItemPrefabs = [.. goods.Looks.Select(look => Template(look, LightGoods))],
            Angles = new(0, goods.Deep > 1 ? 12 : 3, 0),
        });
        group.GenerateAndRandomizeItems();
        return group;
    }

    static SceneObject Template(Prop look, bool light)
    {
        var template = new SceneObject("Goods");
        template.Add(new MeshView { Mesh = look.ToMesh() });
        return template.Add(light ? new StorageItem { JumpPower = StorageItem.LowJumpPower } : new StorageItem()).Object;
    }
}
