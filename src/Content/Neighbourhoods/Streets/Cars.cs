/*
 * Makes the moving cars as templates, and a parked car that is only a shape. Build holds a car's
 * measurements and draws props from them; Model turns those into two meshes, one for the paint and
 * one for what keeps its own colours. Template hangs both on a new object, with axles, a collider
 * and the driving components. Static fields are set in the order they are written, so the builds
 * must stay above the models that use them.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The templates of the traffic. Each body is a mesh of its own, in white, to be painted.</summary>
public static class Cars
{
    /// <summary>
    /// Tyre is a radius, worked out from the circumference WheelRotator gives. Axles are raised by
    /// it, so that the tyres touch y = 0.
    /// </summary>
    const float Width = 1.3f, Waist = 0.78f, Tyre = WheelRotator.Circumference / MathF.Tau;

    static readonly Color Glazing = Sky.Mix(Denim, 0.35f);

    static readonly Build Runabout = new(2.2f, 1.4f, -0.15f, 0.5f), Saloon = new(2.65f, 1.45f, -0.12f, 0.46f), Van = new(2.8f, 2.1f, -0.28f, 0.7f);

    /// <summary>
    /// Extras stand on the roof that Body draws: for the saloon its top is 0.78 + 0.46 - 0.04 +
    /// 0.13 = 1.33. A change of cabin height has to move them too.
    /// </summary>
    static readonly Model[] Models =
    [
        new(Runabout, _ => { }),
        new(Saloon, s => s.Box(new(0, 1.33f, -0.15f), new(0.7f, 0.2f, 0.8f), Caramel, 0.06f)
            .Block(new(0, 1.33f, -0.15f), new(0.73f, 0.22f, 0.1f), Cocoa)),
        new(Van, s => s.Blob(new(0.1f, 1.63f, -0.25f), new(0.3f, 0.06f, 1.15f), Cream)),
    ];

    /// <summary>
    /// Every other check drops by its own height of 0.1, which makes two staggered rows with the
    /// paint showing between.
    /// </summary>
    static readonly Model Cab = new(Saloon with { Length = 2.5f }, s => s
        .Box(new(0, 1.33f, -0.1f), new(0.6f, 0.2f, 0.26f), White.Glow, 0.05f)
        .Mirrored(side => side.Row(new(Width / 2, 0.6f, 0), 9, new(0, 0, 0.13f), i => check =>
            check.Block(new(0, i % 2 * -0.1f, 0), new(0.03f, 0.1f, 0.13f), Ink))));

    static readonly Mesh Axle = Miniature.Build(Wheels);

    public static IReadOnlyList<Material> Paints { get; } = [.. ((Color[])[Cherry, Coral, Teal, Denim, Lilac, Rose, Mint, White]).Select(Paint)];

    /// <summary>
    /// The roll turns the disc's top outwards. The star ends up at x = 0.46 + 0.225 = 0.685, clear
    /// of the body's side at 0.65.
    /// </summary>
    static Prop Wheels => s => s.Mirrored(side => side.At(new(Width / 2 - 0.19f, 0, 0), wheel => wheel
        .Detail(1.7f, round => round.Disc(default, Tyre, 0.22f, Charcoal))
        .PrintOnTop(new(0, 0.225f, 0), Outline.Star(0.19f, 4, 0.5f), White), roll: -90));

    public static IReadOnlyList<CarAI> Ordinary() => [.. Models.Select(model => Template(model, Paints[0]))];

    public static CarAI Taxi() => Template(Cab, Paint(Mustard.Mix(Lemon, 0.4f)));

    public static Prop Parked(Color color) => s => s.Add(Runabout.Body(color)).Add(Runabout.Fittings)
        .Row(new(0, Tyre, 0), 2, new(0, 0, 2 * Runabout.AxleOffset), _ => Wheels);

    static Material Paint(Color color) => new() { Color = color };

    static CarAI Template(Model model, Material paint)
    {
        // Lengths are halved because the car's origin is its middle: a runabout reaches from z =
        // -1.1 to 1.1, with axles at 0.6 and -0.6.
        var (car, half, offset) = (new SceneObject("Car"), model.Build.Length / 2, model.Build.AxleOffset);
        car.Add(new MeshView { Mesh = model.Body, SharedMaterials = [paint] });
        car.Place("Fittings", model.Fittings);
        car.Add(new BoxCollider { Center = new(0, 0.6f, 0), Size = new(Width, 1.2f, 2 * half), IsTrigger = true });
        car.Add(new PathFollower { Speed = CarAI.CruisingSpeed, Reach = 1.1f });
        car.Add(new WheelRotator { Wheels = [AxleAt(offset), AxleAt(-offset)] });

        // One ray is too short to stop in, so three look on from one another. The first finds a car that was put down on top of this one.
        return car.Add(new CarAI { RaySpawnLocations = [Eye(0.01f - half), Eye(half - 0.4f), Eye(half + CarAI.RayLength - 0.5f)] });

        Transform AxleAt(float z) => car.Place("Axle", Axle, new(0, Tyre, z)).Transform;
        Transform Eye(float z) => car.AddChild("Eye", new(0, 0.6f, z)).Transform;
    }

    sealed record Build(float Length, float Cabin, float CabinAt, float CabinHeight)
    {
        public float AxleOffset => Length / 2 - 0.5f;

        /// <summary>
        /// Kept out of Body because a paint would tint the glass, lamps and bumpers as well.
        /// </summary>
        public Prop Fittings => s => s
            .Loft(new(0, Waist - 0.02f, CabinAt), new(Width - 0.14f, Cabin), 0.2f, Glazing.Gloss, (0, 0, true), (-0.1f, CabinHeight, true))
            .Corners(0.4f, Length / 2 - 0.06f, lamp => lamp.Blob(new(0, 0.57f, 0), new(0.13f, 0.11f, 0.1f), Butter.Glow))
            .Row(new(0, 0.22f, 0), 2, new(0, 0, Length - 0.1f), _ => bumper => bumper.Box(default, new(Width - 0.1f, 0.15f, 0.22f), Silver, 0.06f));

        public Prop Body(Color color) => s => s
            .Detail(1.3f, shell => shell.Box(new(0, 0.2f, 0), new(Width, Waist - 0.2f, Length), color.Satin, 0.22f))
            .Pad(new(0, Waist + CabinHeight - 0.04f, CabinAt), new(Width - 0.24f, 0.13f, Cabin - 0.08f), color.Satin, 0.2f, 0.06f)
            .Block(new(0, Waist - 0.02f, CabinAt), new(Width - 0.18f, CabinHeight, 0.11f), color);
    }

    /// <summary>
    /// Both meshes are built once, in the constructor, and shared by the templates made from the
    /// model. Body is white so that the material alone decides its colour.
    /// </summary>
    sealed class Model(Build build, Prop extras)
    {
        public Build Build => build;
        public Mesh Body { get; } = Miniature.Build(build.Body(Color.White));
        public Mesh Fittings { get; } = Miniature.Build(s => s.Add(build.Fittings).Add(extras));
    }
}
