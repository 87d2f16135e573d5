using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>
/// A drawer that stands ajar in the room and is pulled out for play, with an insert of compartments and things tossed in across its
/// walls. Each compartment fills in a fixed order, so anywhere inside it will do. Its things and places hang under the drawer and
/// slide with it. All lengths are in metres, from the middle of the shut drawer's underside.
/// </summary>
/// <param name="Look">The drawer with its front, as it stands.</param>
/// <param name="Insert">What divides it into compartments.</param>
/// <param name="Ajar">How far out it stands in the room before play.</param>
/// <param name="Out">How far out it is pulled for play.</param>
/// <param name="Floor">The height of the compartments' floor, where the things lie once put away.</param>
/// <param name="Carry">The height of the plane on which things are carried, clear of the insert's walls.</param>
/// <param name="Lift">How far a thing rises when it is picked.</param>
/// <param name="Reach">How far from its compartment's places a thing may be let go and still go in.</param>
/// <param name="Min">The corner of the box that carried things keep within, towards -x and -z.</param>
/// <param name="Max">Its other corner.</param>
/// <param name="HasSlots">
/// Its places are slots, each as good as another: a thing goes to the nearest free one of its compartment, strictly within reach in
/// space, and a miss hovers where it was let go. Such a drawer slides out quicker, and stays the mini-game's own once won.
/// </param>
sealed record CompartmentDrawer(
    Prop Look, Prop Insert, float Ajar, float Out, float Floor, float Carry, float Lift, float Reach, Vector2 Min, Vector2 Max, bool HasSlots = false)
{
    const float SlotSlideTime = 0.5f;

    /// <summary>Builds it and its rules below the mini-game's root.</summary>
    /// <param name="compartments">In the order of their ids.</param>
    /// <param name="hint">The thing that the hand shows going into its compartment.</param>
    /// <returns>The drawer, for what else the scene hangs on it.</returns>
    public SceneObject Build(MiniGameTree game, IReadOnlyList<Compartment> compartments, IReadOnlyList<Thing> things, string hint)
    {
        var shut = game.Root.AddChild("Shut");
        var open = game.Root.AddChild("Open", Metres(0, 0, Out));
        var drawer = game.Root.Place("Drawer", Look, Metres(0, 0, Ajar));
        drawer.Place("Insert", Insert);
        var holders = HasSlots ? drawer.Add<DrawerSlotHandler>() : (TableHolderHandler)drawer.Add<DrawerHolderHandler>();
        foreach (var (index, compartment) in compartments.Index())
        {
            drawer.Place(compartment.Name, compartment.Lining, Metres(compartment.Centre.X, 0, compartment.Centre.Y));
            var middle = new Vector3(compartment.Centre.X, Floor, compartment.Centre.Y) + compartment.Shift;
            var group = drawer.AddHolderGroup(index, middle * Shape.Metre);
            foreach (var (order, place) in compartment.Places.Index())
                group.AddHolder(place * Shape.Metre, new(0, compartment.Yaw, 0), priority: compartment.Places.Length - order);
        }
        var items = things.Select(thing => drawer.AddItem(thing.Name, thing.Prop, new CompartmentItem { Id = thing.Kind },
            thing.Start * Shape.Metre, new(0, thing.Yaw, 0))).ToList();
        var shown = items.Single(item => item.Name == hint);

        var steps = game.Root.AddChild("Steps").Add<StepHandler>();
        steps.AddChild("Sort").Add(new AllPlacedStep()).Add(new CompartmentMover
        {
            PlaneInNormal = Vector3.Up,
            PlanePosition = Metres(0, Carry, 0),
            MoveOffset = Metres(0, Lift, 0),
            HolderHandler = holders,
            AcceptableDistance = Reach * Shape.Metre,
            MinX = Min.X * Shape.Metre,
            MaxX = Max.X * Shape.Metre,
            MinZ = Min.Y * Shape.Metre,
            MaxZ = Max.Y * Shape.Metre,
            HasSlots = HasSlots,
        }).AddSlideHint(shown, holders.HolderGroupList[shown.Id].HolderList[0]);
        game.Play(new CompartmentDrawerMiniGameExecutor
        {
            IsStepStructureActive = true,
            DrawerParent = drawer.Transform,
            DrawerPlaces = (open.Transform, shut.Transform),
            SlideTime = HasSlots ? SlotSlideTime : CompartmentDrawerMiniGameExecutor.UsualSlideTime,
            UpgradeParent = HasSlots ? null : game.Tidy.Transform,
        });
        return drawer;
    }

    /// <summary>One compartment: its lining, which says what goes in, and its places.</summary>
    /// <param name="Centre">Its middle across and along the drawer, where its lining is placed.</param>
    /// <param name="Shift">From its middle to where its places are measured, at the compartments' floor.</param>
    /// <param name="Places">In the order in which they fill.</param>
    /// <param name="Yaw">How the things lie once put away.</param>
    public sealed record Compartment(string Name, Prop Lining, Vector2 Centre, Vector3 Shift, Vector3[] Places, float Yaw);

    /// <summary>A thing, the id of the compartment that it belongs in, and where it lies at first.</summary>
    public sealed record Thing(string Name, Prop Prop, int Kind, Vector3 Start, float Yaw);
}
