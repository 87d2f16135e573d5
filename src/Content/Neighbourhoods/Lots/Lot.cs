/*
 * Holds a house's meshes and sets up as many scene copies of it as AddTo is asked for. The
 * constructor builds one mesh of what keeps its colours, garden included, and one white mesh for
 * each paintable part. AddTo then places them under a parent, hands the paintable ones to a
 * HouseCustomizer and gathers door, walking paths, touch target and celebrations in a BaseHouse.
 * The model must be complete before it is passed in, as the meshes are not built again.
 */
namespace OrmitGames.Content;

/// <summary>A house that the player can own, in its garden. The house stands about the origin, and the pavement begins at <see cref="Front"/>.</summary>
/// <param name="scheme">Its colours on the first pass.</param>
/// <param name="height">Of its roof, over which its card floats.</param>
public sealed class Lot(HouseModel model, Prop garden, GroupTags scheme, float height)
{
    public const float Width = 11.6f, Front = 6, Back = -7;

    /// <summary>
    /// Kept apart from the house because it moves, and shared by the lots.
    /// </summary>
    static readonly Mesh Door = Miniature.Build(Fronts.DoorLeaf(Color.White));

    static readonly ParticleStyle ChimneySmoke = ParticleLooks.Smoke with { AlphaOverLife = [0, 0.9f, 0.6f, 0] };
    static readonly ParticleStyle Confetti = ParticleLooks.Confetti with { Size = (0.28f, 0.44f), Speed = (8, 22) };

    readonly Mesh unpainted = Miniature.Build(s => s.Add(model.Only(null, default)).Add(garden));
    /// <summary>
    /// ToDictionary throws on a repeated key, so Parts must name each part once.
    /// </summary>
    readonly Dictionary<HousePartTags, Mesh> painted = model.Parts.ToDictionary(part => part, part => Miniature.Build(model.Only(part, Color.White)));

    public BaseHouse AddTo(SceneElement parent, Vector3 at, StreetGrid streets)
    {
        var house = parent.Place("House", unpainted, at);
        var door = house.Place("Door", Door, model.Doorway + Fronts.Hinge).Add(new DoorAnimate { DistanceToAnimate = 2.3f });
        var customizer = house.Add(new HouseCustomizer
        {
            HouseVisualSettings = ColourSchemes.All,
            HouseParts =
            [
                new(HousePartTags.DOOR, [door.Need<MeshView>()]),
                .. painted.Select(part => new HousePart(part.Key, [house.Place($"{part.Key}", part.Value).Need<MeshView>()])),
            ],
        });
        customizer.Init((int)scheme);
        if (model.Flue is { } flue) house.AddStream("Smoke", ChimneySmoke, rate: 2.2f, flue).PlaysOnEnable = true;

        // The streets need the doorway in the parent's frame, while the door above is placed in
        // the house's own.
        var doorway = at + model.Doorway;
        // Visitors come from the end on the house's own side (x 0 counts as right). The way out is
        // the walk from the opposite end, reversed to begin at the door.
        var nearerEnd = at.X < 0 ? Vector3.Left : Vector3.Right;
        return house.Add(new BaseHouse
        {
            CameraRef = house.AddChild("Focus", new(0.3f, 0, 1.6f)).Transform,
            TopUIPosRef = house.AddChild("Card", new(0, height, 0)).Transform,
            HouseClicker = AddClicker(house),
            NearParticleObject = AddCelebration(house, 1),
            FarParticleObject = AddCelebration(house, 1.5f),
            ToInsidePath = new(streets.WalkTo(doorway, nearerEnd)),
            ToOutsidePath = new([.. Enumerable.Reverse(streets.WalkTo(doorway, -nearerEnd))]),
            InsideAnimateObjects = [door],
            OutsideAnimateObjects = [door],
            HouseCustomizer = customizer,
        });
    }

    HouseClicker AddClicker(SceneObject house)
    {
        var target = house.AddChild("Touch Target");
        // Spans from the ground to 0.8 of the height: 0 to 4.48 for 5.6.
        target.Add(new BoxCollider { Center = new(0, height * 0.4f, 0.4f), Size = new(8, height * 0.8f, 6) });
        target.Add<Button>();
        target.Add(new DefaultButton { Description = "House", Enabled = false });
        return target.Add<HouseClicker>();
    }

    SceneObject AddCelebration(SceneObject house, float scale)
    {
        var popper = house.AddBurst("Celebration", Confetti, 130, new(0.5f, height - 2, 1.5f), EmitterShape.Cone(62, 1.5f), scale);
        popper.AddBurst("Stars", ParticleLooks.Stars, 24, shape: EmitterShape.Sphere(1), scale: 3);
        // Left inactive below, so that switching the object on sets off the burst.
        popper.PlaysOnEnable = true;
        popper.Object.SetActive(false);
        return popper.Object;
    }
}
