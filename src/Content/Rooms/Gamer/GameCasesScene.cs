using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A low cabinet with a crooked stack of game cases on it. Each case has three slots on top, of which only the middle one is right for
/// the case above; a case slid onto it locks there. The stack is done once every case lies straight on the one below.
/// </summary>
sealed class GameCasesScene() : MiniGameScene("Straighten the game cases", GamerSpots.GameCases)
{
    /// <summary>In metres: a case, the step between the slots on its top, and the cabinet.</summary>
    const float CaseWidth = 0.19f, CaseHeight = 0.04f, CaseDepth = 0.24f, SlotStep = 0.06f, Crook = 12;

    static readonly Vector3 Cabinet = new(0.6f, 0.42f, 0.36f);

    /// <summary>Bottom first: each case's cover and motif, and the slot of the case below on which it starts (0 left, 2 right).</summary>
    static readonly (string Name, Color Cover, Color Art, string Motif, int Start)[] Cases =
    [
        ("Star racer", Cherry, Lemon, Motifs.Star, 1),
        ("Heart quest", Aqua, White, Motifs.Heart, 0),
        ("Moon land", Navy, Lemon, Motifs.Moon, 2),
        ("Leaf world", Lime, Plum, Motifs.Foliole, 0),
        ("Diamond dash", Plum, Aqua, Motifs.Diamond, 2),
    ];

    static readonly UnpackSetting Setting = UnpackFeel.Lifted(0.04f) with
    {
        CanPlaceItemsToAnySlot = true,
        CheckCorrectSlotsForFinish = true,
        FinishInstantly = true,
        FinishDelay = 0.6f,
        RotateToSlotRotation = true,
        SlotRangeMax = 0.12f * Shape.Metre,
        ItemCastRadius = 0.02f * Shape.Metre,
        ItemVelocity = 16,
        ItemOffset = 0.03f,
        GuiMask = Layers.MaskOf(Layers.UI),
        AnimJumpDelayedSetting = new() { Interval = 0.05f, JumpPower = 0.08f, Duration = 0.16f, SortingOrder = [SortType.SortY] },
    };

    static readonly Prop Unit = s => s
        .Box(default, new(Cabinet.X, 0.05f, Cabinet.Z - 0.02f), Ink, 0.01f)
        .Box(new(0, 0.04f, 0), new(Cabinet.X, Cabinet.Y - 0.04f, Cabinet.Z), Charcoal.Mix(Plum, 0.25f).Satin, 0.015f)
        .Box(new(0, 0.045f, Cabinet.Z / 2 - 0.002f), new(Cabinet.X - 0.06f, 0.01f, 0.008f), Aqua.Glow, 0)
        .Mirrored(side => side
            .Box(new(0.145f, 0.08f, Cabinet.Z / 2), new(0.27f, 0.28f, 0.012f), Charcoal.Mix(Plum, 0.35f).Satin, 0.006f)
            .Box(new(0.03f, 0.2f, Cabinet.Z / 2 + 0.012f), new(0.012f, 0.08f, 0.01f), Silver.Metal, 0.004f))
        .Box(new(0, Cabinet.Y - 0.004f, 0), new(Cabinet.X + 0.02f, 0.02f, Cabinet.Z + 0.02f), Charcoal.Mix(Navy, 0.3f).Satin, 0.008f);

    static readonly Prop[] Looks = [.. Cases.Select(kind => CaseLook(kind.Cover, kind.Art, kind.Motif))];

    static float Top => Cabinet.Y + 0.016f;

    public override Prop Icon => s => s.Repeat(3, i => s.At(new(0, i * CaseHeight, 0), Looks[i], yaw: (i - 1) * 12));

    protected override void Build(MiniGameTree game)
    {
        var setPiece = game.Root.AddChild("Cabinet and cases");
        setPiece.Place("Cabinet", Unit);
        var stack = setPiece.AddChild("Stack", Metres(0, Top, 0));
        var slotifier = stack.Add(new SlotifierBase { ItemParentTransform = stack.Transform });
        slotifier.Slots = [stack.AddChild("Place").Add(new SlotBase { SlotID = 1, GroupID = 0 })];
        List<UnpackItemBase> cases = [];
        foreach (var (index, kind) in Cases.Index())
        {
            var item = AddCase(stack, index, kind.Name);
            if (index > 0)
            {
                var below = (CaseItem)cases[^1];
                item.CurrentSlotAtStart = below.Slots[kind.Start];
                item.Transform.SetPose(item.CurrentSlotAtStart.Transform.Position, item.CurrentSlotAtStart.Transform.Rotation);
            }
            cases.Add(item);
        }
        game.Root.AddChild("Drag surface", Metres(0, Top, 0)).Add(new BoxCollider { Size = Metres(4, 4, 0.01f), IsTrigger = true }).Object.Layer = Layers.Surface;
        game.Untidy.Place("Strewn", Strewn);

        var top = cases[1].Transform;
        var hint = game.Root.AddSlideHint(top.Object, game.Root.AddChild("Middle", Metres(0, Top + CaseHeight, 0)));
        game.Play(
            new CaseStackExecutor
            {
                WorkMode = ExecutorUnpackWorkMode.Scene,
                ItemsToPlay = cases,
                BaseTutorialHandler = hint,
                LevelSetup = setPiece.Transform,
                UpgradeItem = game.Root.AddChild("Anchor").Transform,
                Particle = Particles.Template<ItemParticle>(),
            },
            new HapticUnpackMover { Slotifier = slotifier, Setting = Setting },
            new CompletedUnpackBase { FinishButton = game.Hud.CompleteButton!, UseOnFingerUpEvents = false });
        game.CloseUp();
        game.View(Metres(0, Top + 0.06f, 0), width: 0.5f * Shape.Metre, pitch: 22);
    }

    /// <summary>Case <paramref name="index"/> from the bottom fits only the middle of the case below, and carries three slots of its own.</summary>
    static CaseItem AddCase(SceneObject stack, int index, string name)
    {
        var root = stack.AddChild(name);
        root.Place("Mesh", Looks[index]);
        foreach (int slot in (int[])[0, 1, 2])
        {
            float yaw = (slot - 1) * -Crook;
            root.AddChild("Slot", Metres((slot - 1) * SlotStep, CaseHeight, 0), new(0, yaw, 0))
                .Add(new SlotBase { SlotID = slot == 1 ? 1 : 0, GroupID = index + 1 });
        }
        var item = root.Add(new CaseItem { SlotID = 1, GroupIDs = [index], SetTargetSizeAtAwake = false });
        item.PopulateSlots();
        item.GenerateAndSetColliderSize();
        item.SetBaseMockSettings();
        return item;
    }

    /// <summary>A game case lying on its back, its cover up and its spine to +z.</summary>
    static Prop CaseLook(Color cover, Color art, string motif) => s => s
        .Box(default, new(CaseWidth, CaseHeight, CaseDepth), Ink.Satin, 0.004f)
        .PrintOnTop(new(0.004f, CaseHeight + 0.0005f, 0), Outline.Rectangle(CaseWidth - 0.018f, CaseDepth - 0.012f, 0.004f), cover.Gloss)
        .PrintOnTop(new(0.004f, CaseHeight + 0.0005f, 0.01f), Outline.Svg(motif, 0.09f), art, 2)
        .PrintOnTop(new(0.004f, CaseHeight + 0.0005f, -0.085f), Outline.Rectangle(CaseWidth - 0.05f, 0.024f, 0.004f), White, 2)
        .Print(new(0, CaseHeight / 2, CaseDepth / 2 + 0.0005f), Outline.Rectangle(CaseWidth - 0.02f, CaseHeight - 0.01f, 0.003f), cover);

    /// <summary>A cartridge and a wrapper left lying on the cabinet's front.</summary>
    static void Strewn(Shape s) => s
        .At(new(0.2f, Top, 0.08f), cartridge => cartridge
            .Box(default, new(0.06f, 0.012f, 0.07f), Slate.Satin, 0.004f)
            .PrintOnTop(new(0, 0.0125f, 0.005f), Outline.Rectangle(0.045f, 0.04f, 0.003f), Lemon), yaw: 25)
        .At(new(-0.22f, 0, 0.32f), MovingBox.Wad(Lavender, 9, 0.04f));
}
