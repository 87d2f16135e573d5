/*
 * Builds a game of moving nine plates from a stack into a rack whose slots are grouped in threes.
 * Build lays out the stack and slots, frames the camera twice to get a close-up and the view for
 * play, and then wires up the executor, mover and completion handler, which work on the same
 * stack, rack and plates. Muddle fixes how many plates there are and their order, Service their
 * dimensions, and SlotX turns a slot number into a position for holders, pegs, limits and hints.
 * The room's two props draw the same rack with simpler plates.
 */
using OrmitGames.MiniGames.Plate;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>A wobbly stack of washed plates in three sizes, and the wooden rack that they belong in.</summary>
public sealed class PlateScene() : MiniGameScene("Rack the plates by size", KitchenSpots.Plate)
{
    /// <summary>
    /// Muddle has to hold this many of each size. Its nine entries then fill slots 0 to 8, whose
    /// PlaceId runs 0, 0, 0, 1, 1, 1, 2, 2, 2.
    /// </summary>
    const int ToASize = 3;

    /// <summary>In metres. The rack runs towards -x from its first slot.</summary>
    const float StackX = 0.35f, FirstSlot = 0.08f, SlotPitch = 0.068f, SlotHeight = 0.02f, Thickness = 0.0125f, InRoom = 0.66f;

    const float Upright = 90, ViewPitch = 27, ViewYaw = -38, CloseUpYaw = -22;

    static readonly (float Radius, Color Glaze, string Motif)[] Service =
        [(0.09f, Mustard, Motifs.Heart), (0.125f, Coral, Motifs.Blossom), (0.165f, Teal, Motifs.Fish)];

    /// <summary>The sizes in the stack, from the top down.</summary>
    static readonly int[] Muddle = [0, 2, 1, 2, 0, 1, 1, 0, 2];

    /// <summary>Each has its pivot on its rim, so that all sizes stand on the rack's floor.</summary>
    static readonly Prop[] Plates = [.. Service.Select<(float Radius, Color, string), Prop>((kind, size) => s => s.At(new(kind.Radius, 0, 0), Painted(size)))];

    /// <summary>
    /// This has to stay below Muddle, because static fields are initialised in the order written
    /// and it reads the length. For nine slots it is SlotX(4) = 0.08 - 4 * 0.068 = -0.192.
    /// </summary>
    static readonly float RackMiddle = SlotX(Muddle.Length / 2);

    public override Prop Icon => s => s.Repeat(3, size => s.At(new(size * 0.06f, Service[size].Radius, size * -0.03f), Plain(size), pitch: Upright));

    protected override void Build(MiniGameTree game)
    {
        var stack = game.Scenery.AddChild("Stack", Metres(StackX, 0, 0));
        // Nine plates of 0.0125 stand 0.1125 high and the largest is 0.33 across, so this box
        // encloses the stack with some room for its wobble.
        stack.Add(new BoxCollider { Center = Metres(0, 0.08f, 0), Size = Metres(0.37f, 0.16f, 0.37f) });
        var rack = game.Scenery.AddChild("Rack").Add<PlateHolderHandler>();
        for (int slot = 0; slot < Muddle.Length; slot++)
            rack.AddChild("Slot", SlotFoot(slot) * Shape.Metre, new(0, 0, Upright)).Add(new PlateHolder { PlaceId = slot / ToASize, ReplaceId = slot });

        // This first view is only a way to work out the close-up. Its size and pose are copied to
        // the second camera below, before the next call to View replaces them. Swap the two calls
        // and the close-up would show the whole table.
        game.View(Metres(RackMiddle, 0.2f, 0), width: 0.74f * Shape.Metre, ViewPitch, CloseUpYaw);
        var closeUp = game.Root.AddChild("Plate Rack Camera").Add(new VirtualCamera { Enabled = false, OrthographicSize = game.Camera.OrthographicSize });
        closeUp.Transform.SetLocalPose(game.Camera.Transform.LocalPosition, game.Camera.Transform.LocalRotation);
        closeUp.Add<MiniGameCamera>();
        game.View(Metres(0, 0.24f, 0), width: 1.02f * Shape.Metre, ViewPitch, ViewYaw);

        game.Bar = new SizeOrderProgressBar(SizeOrder.InThrees);
        // Plates have their pivot on the rim, and Upright is both the slots' own turn and the
        // mover's TargetRotation, so a racked plate agrees with its holder. The Level and Upright
        // markers stand at x = 0.19 and 0.08, the second being the first slot. The hint inside the
        // rack leads from slot 1 to slot 6, from the first group of three to the last.
        game.Play(
            new PlateMiniGameExecutor
            {
                PlateCamera = closeUp,
                PlateStackHandler = stack.Add<PlateStackHandler>(),
                PlateReplaceTutorial = rack.AddSlideHint(AddGrip(game, SlotX(1)), AddGrip(game, SlotX(6))),
            },
            new PlateMover
            {
                PlateItemList = [.. Muddle.Select((_, index) => AddPlate(game.Scenery, index))],
                PlateHolderHandler = rack,
                PlaneInNormal = Vector3.Forward,
                MoveOffset = Metres(0, 0.335f, 0),
                MinX = (SlotX(Muddle.Length - 1) - 0.02f) * Shape.Metre,
                MaxX = StackX * Shape.Metre,
                AcceptableDistance = 0.6f,
                RotateHelperStart = game.Scenery.AddChild("Level", Metres(StackX - 0.16f, 0, 0)).Transform,
                RotateHelperEnd = game.Scenery.AddChild("Upright", Metres(FirstSlot, 0, 0)).Transform,
                TargetRotation = Upright,
                RotationSpeed = 14,
            },
            new PlateLevelCompletedHandler());
        game.Surround(Surroundings);
        game.Root.AddSlideHint(stack.AddChild("Top", Metres(0, 0.11f, 0)), AddGrip(game, RackMiddle));

        game.Untidy.Place("Plates", Unwashed, scale: InRoom);
        // Racked draws the rack where it stands in the game, off centre by RackMiddle. The shift,
        // scaled like the prop, brings it back to the middle. Unwashed does this within its own
        // shape instead.
        game.Tidy.Place("Plates", Racked, Metres(-RackMiddle * InRoom, 0, 0), scale: InRoom);
    }

    /// <summary>
    /// Takes fractions, so that the pegs can stand between slots: -0.5 gives 0.114, just before the
    /// first, and 8.5 gives -0.498, after the last. Stood upright, a plate's thickness runs towards
    /// -x from its slot, which is why Rack moves the pegs by a further half thickness.
    /// </summary>
    static float SlotX(float slot) => FirstSlot - slot * SlotPitch;

    static Vector3 SlotFoot(int slot) => new(SlotX(slot), SlotHeight, 0);

    /// <summary>
    /// Index 0 is the top plate, at 8 * 0.0125 = 0.1, and index 8 lies on the table. The scatter
    /// moves them sideways only, so the layers stay flush.
    /// </summary>
    static Vector3 InStack(int index) => new(Shape.Scatter(index) * 0.03f - 0.015f, (Muddle.Length - 1 - index) * Thickness, 0);

    static SceneObject AddGrip(MiniGameTree game, float x) => game.Scenery.AddChild("Grip", Metres(x, 0.14f, 0.09f));

    /// <summary>To the finger a plate is as thick as its slot.</summary>
    static PlateItem AddPlate(SceneObject parent, int index)
    {
        float radius = Service[Muddle[index]].Radius;
        // The pivot is on the rim and the plate's middle lies a radius further along x. Taking the
        // radius off centres all sizes on StackX: the largest has its pivot at 0.185 and its
        // middle at 0.35.
        var placed = parent.Place($"Plate {index}", Plates[Muddle[index]], (InStack(index) + Vector3.Right * (StackX - radius)) * Shape.Metre);
        // The 0.004 taken off the slot's pitch keeps the colliders of two racked neighbours from
        // touching.
        placed.Add(new BoxCollider { Center = Metres(radius, 0, 0), Size = Metres(2 * radius, SlotPitch - 0.004f, 2 * radius) });
        return placed.AsItem(new PlateItem { SizeId = Muddle[index] });
    }

    static Prop Plain(int size) => s =>
    {
        var (radius, glaze, _) = Service[size];
        // The profile goes out under the plate, up the rim and back down to the well, where it
        // stops at 0.64 of the radius. The white disc closes that hole, and reaches 0.67 so that
        // its edge is hidden under the slope.
        s.Lathe(default, glaze.Gloss, (0, 0), (radius * 0.7f, 0), (radius, 0.005f), (radius, Thickness), (radius * 0.72f, Thickness), (radius * 0.64f, 0.005f))
            .PrintOnTop(new(0, 0.005f, 0), Outline.Circle(radius * 0.67f), White.Gloss);
    };

    static Prop Painted(int size) => s =>
    {
        var (radius, glaze, motif) = Service[size];
        s.Detail(1.5f, Plain(size))
            .Around(14 + 4 * size, rim => rim.PrintOnTop(new(0, Thickness, radius * 0.86f), Outline.Circle(0.006f), White))
            .At(default, well => well.PrintOnTop(new(0, 0.005f, 0), Outline.Svg(motif, radius * 0.7f), glaze, 2), yaw: -90);
    };

    /// <summary>Each slot has a pale groove in the floor, so that an empty one shows between the plates.</summary>
    static void Rack(Shape s) => s
        .Pad(new(RackMiddle, 0, 0), new(Muddle.Length * SlotPitch + 0.05f, SlotHeight, 0.24f), Walnut, 0.03f)
        .Repeat(Muddle.Length, i => s.PrintOnTop(new(SlotX(i), SlotHeight, 0), Outline.Rectangle(0.026f, 0.2f, 0.01f), Birch))
        .Repeat(Muddle.Length + 1, i => s.Row(new(SlotX(i - 0.5f) - Thickness / 2, 0, 0), 2, new(0, 0, 0.15f), _ => peg => peg
            .Rod(new(0, SlotHeight, 0), new(0, 0.11f, 0), 0.008f, Birch)));

    /// <summary>
    /// Even indices make a pile of five on one side and odd ones a pile of four on the other. The
    /// remainder by 14 gives tilts from -6 to 6 degrees without a regular pattern.
    /// </summary>
    static void Unwashed(Shape s) => s.Detail(0.5f, top => top
        .At(new(-RackMiddle, 0, -0.2f), Rack)
        .Repeat(Muddle.Length, i => top.At(new(i % 2 * 0.4f - 0.2f + Shape.Scatter(i) * 0.06f, i / 2 * 0.035f + 0.01f, 0.16f), Plain(Muddle[i]), roll: i * 5 % 14 - 6)));

    /// <summary>The largest by the stack, so that each stands behind the smaller ones, as a player racks them to be seen.</summary>
    static void Racked(Shape s) => s.Detail(0.5f, top => top.Add(Rack).Repeat(Muddle.Length, slot => top
        .At(SlotFoot(slot) + Vector3.Up * Service[Largest(slot)].Radius, Plain(Largest(slot)), roll: -Upright)));

    /// <summary>
    /// Slots 0 to 2 give size 2, and slots 6 to 8 give size 0.
    /// </summary>
    static int Largest(int slot) => Service.Length - 1 - slot / ToASize;

    static void Surroundings(Shape s) => s
        .Add(Backdrops.TableTop(KitchenDecor.Style with { Trim = KitchenDecor.UnitPaint },
            Patterns.Grain(Oak), behind: 0.32f, before: 0.42f, height: KitchenDecor.Worktop))
        .Add(Rack)
        .Pad(new(StackX, -0.004f, 0), new(0.38f, 0.005f, 0.42f), Patterns.Gingham(White, Denim, 0.05f), 0.02f, 0.001f)
        .At(new(0.3f, 0.4f, -0.32f), shelf => shelf
            .Add(Props.WallShelf(Oak, 0.9f, 0.16f))
            .Row(new(0.14f, 0, 0.08f), 3, new(0.17f, 0, 0), i => Props.Mug(Service[i].Glaze))
            .At(new(-0.27f, 0, 0.08f), KitchenDecor.Teapot, scale: 0.8f))
        .At(new(0.66f, 0, -0.2f), Props.Bouquet(Denim, Lemon, White), scale: 0.85f)
        .At(new(-0.1f, -0.05f, 0.43f), Props.HangingTowel(Patterns.Gingham(White, Coral, 0.06f), 0.26f, 0.36f))
        .At(new(-0.42f, 0, 0.31f), sponge => sponge
            .Box(default, new(0.12f, 0.032f, 0.08f), Lemon)
            .Box(new(0, 0.03f, 0), new(0.12f, 0.014f, 0.08f), Leaf, 0.005f), yaw: 25)
        .At(new(-0.16f, 0, 0.32f), suds => suds.Repeat(6, i => suds
            .Ball(new(Shape.Scatter(i) * 0.14f - 0.1f, 0.004f, Shape.Scatter(i, 1) * 0.07f - 0.035f), 0.01f + i % 3 * 0.005f, Ice.Gloss)));
}
