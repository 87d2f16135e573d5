using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>What the fridge and the cabinet have in common: shelves of two trays each, seen from the front, over a strip of crates.</summary>
/// <param name="levels">The top of each shelf in metres, from the highest down.</param>
/// <param name="first">How far to the side of the middle a tray stands, and how far forward.</param>
/// <param name="back">The z of the wall behind the trays.</param>
/// <param name="wall">Its colour.</param>
sealed class Shelving(Stock stock, float[] levels, Vector2 first, float back, Color wall)
{
    const float FieldOfView = 30, Pitch = 16, PresentedTilt = 12;

    readonly Prop[] shadows = [.. Enumerable.Range(0, stock.Count).Select(i => stock.Shadows(i, wall))];

    public IReadOnlyList<float> Levels => levels;

    /// <summary>A low sun, which reaches the back of the shelves.</summary>
    public static Lighting FromTheFront(RoomStyle style) => style.Lighting with { ToSun = new(0.2f, 0.5f, 1) };

    /// <summary>The trays in the room before play: empty, and none of them straight.</summary>
    public void Bare(Shape s) => s.Repeat(stock.Count, i => s.At(Place(i), stock.EmptyTray(i), yaw: Shape.Scatter(i) * 16 - 8));

    public void Stocked(Shape s) => s.Repeat(stock.Count, i => s.At(Place(i), stock.FullTray(i)));

    /// <summary>Adds the trays and the strip, and sets the game going with the checker that is made from them.</summary>
    /// <param name="centre">What the camera looks at, in metres.</param>
    /// <param name="width">How much is seen there.</param>
    /// <param name="strip">The middle of the row of crates.</param>
    public void Play<TSlot, TGroup>(MiniGameTree game, Vector3 centre, float width, Vector3 strip, Func<Parts, RestockLevelCompletedHandler> checker)
        where TSlot : StorageItemSlot, new() where TGroup : StorageItemGroup, new()
    {
        game.View(centre * Shape.Metre, width * Shape.Metre, Pitch, fieldOfView: FieldOfView);
        float stripWidth = width * Depth(strip) / Depth(centre);
        float interval = ShelfStripMover.EndMargin / (stock.CrateCount - stock.Overhang(stripWidth));
        var slots = stock.AddSlots<TSlot>(game.Scenery, Place);
        var crates = stock.AddStrip<TGroup>(game.Scenery, strip, stripWidth, Vector3.Right * interval);
        var groups = crates.GetAllInChildren<StorageItemGroup>();
        var presented = game.Scenery.AddChild("Presented", (centre + new Vector3(0, 0.08f, 1.3f) * width) * Shape.Metre, new(PresentedTilt, 0, 0));
        foreach (var (i, slot) in slots.Index())
            game.Scenery.Place("Outlines", shadows[i], Place(i) with { Z = back } * Shape.Metre).Add(new WaitingOutlines { Slot = slot });

        game.Root.AddTapHint(slots[0].AddChild("Hint", Metres(0, 0.08f, 0.1f)));
        var second = groups[0].AddChild("Hint", Metres(0, 0.1f, 0));
        game.Play(
            new MiniGameExecutor { IsCamPerspective = true, FieldOfView = FieldOfView, MoveToOrigin = false },
            new ShelfStripMover { ItemGrouper = crates, DragSensitivity = Stock.Sensitivity(crates, stripWidth) },
            checker(new(slots, groups, presented.Transform, game.Root.AddChild("Second hint").AddTapHint(second))));

        float Depth(Vector3 point) =>
            Vector3.Dot(point * Shape.Metre - game.Camera.Transform.LocalPosition, game.Camera.Transform.LocalRotation * Vector3.Forward);
    }

    Vector3 Place(int index) => new(index % 2 == 0 ? first.X : -first.X, levels[index / 2], first.Y);

    public sealed record Parts(
        IReadOnlyList<StorageItemSlot> Slots, IReadOnlyList<StorageItemGroup> Groups, Transform Presented, BaseTutorialHandler Hint);
}
