/*
 * Builds the bombs, ornaments, salt jars and gel bottles that the player picks from the tray, as
 * extension methods on the row object that holds them. Thrown things go through AddThrown and
 * poured ones through AddBottle, and both get their place and layer from AddChoice. The public
 * methods then add particles, templates and the game component that ties them together. Calls on
 * one row fill its places in order, so the order of calls decides where things stand.
 */
using OrmitGames.MiniGames.BubbleBath;
using static OrmitGames.Content.BathThings;
using static OrmitGames.Content.Palette;
using static OrmitGames.Content.Placing;

namespace OrmitGames.Content.Rooms;

/// <summary>Makes what stands on the bath's tray. Each thing takes the next of three places under its parent.</summary>
static class BubbleBathChoices
{
    /// <summary>In world units. What is thrown is a ball about its origin, which rides this high on the water.</summary>
    const float ThrownRadius = 0.5f;

    /// <summary>A jar's skin is scaled so that its grains are made inside it; the other two are in its frame.</summary>
    const float JarScale = 2.4f, GrainRadius = 0.036f, WallThickness = 0.3f;

    /// <summary>
    /// The hoop is built at 1 / Shape.Metre, so its radius of 0.5 is in world units and Size reads
    /// as the ring's width. With no speed a ring stays where it was born and grows from a fifth of
    /// that width to the whole while it fades.
    /// </summary>
    static readonly ParticleStyle Ripples = new()
    {
        Meshes = [Shape.Build(s => s.Hoop(default, 0.5f, 0.014f, White.Glow), 1 / Shape.Metre)],
        Material = new() { IsBlended = true },
        Speed = 0,
        Size = 3.2f,
        SizeOverLife = [0.2f, 0.65f, 0.88f, 1],
        AlphaOverLife = [0.9f, 0],
    };

    static readonly Prop RosePetal = s => s.At(new(0.012f, -0.03f, 0), Petal(0), yaw: 40).At(new(-0.03f, -0.026f, 0.03f), Petal(1), yaw: 170, scale: 0.75f);

    extension(SceneObject row)
    {
        public BathBomb AddBomb(Color color, Color sprinkles)
        {
            // A bomb's origin is its centre, so raising it by its own radius makes it rest on the
            // tray.
            var (bomb, skin) = row.AddThrown("Bomb", Bomb(color, sprinkles), BombRadius * Shape.Metre);
            // The chain ends in the fizz, not the splash, which is why the splash is looked up
            // again below for CollisionParticle. The fizz is then set to run once for 2.2 seconds
            // instead of looping.
            var fizz = AddSplash(bomb, color).AddStream("Fizz", Suds.Flecks with
            {
                Colors = [White, color.Lighter(0.5f), color.Lighter(0.2f)],
                Lifetime = (0.8f, 1.3f),
                Speed = (1.2f, 2.6f),
                Gravity = -0.5f,
                Drag = 1.6f,
            }, 70, shape: EmitterShape.Ring(0.25f));
            (fizz.Loops, fizz.Duration) = (false, 2.2f);
            return bomb.Add(new BathBomb
            {
                Skin = skin,
                CollisionParticle = bomb.GetInChildren<ParticleEmitter>(),
                ThisBathBombColorSettings = new(color.Lighter(0.4f).WithAlpha(0.85f), color.Darker(0.08f).WithAlpha(0.95f)),
            });
        }

        public OrnamentalItem AddDuck(Color rubber, bool isRoyal)
        {
            var (duck, skin) = row.AddThrown("Duck", s => s.At(new(0, -0.1f, 0), Duck(rubber, isRoyal), yaw: isRoyal ? 40 : -40), 0.6f);
            return duck.Add(new DuckOrnamentalItem { Skin = skin, CollisionParticle = AddSplash(duck, Sky) });
        }

        public OrnamentalItem AddRose(Transform water)
        {
            var (rose, skin) = row.AddThrown("Rose", s => s.At(new(0, -0.06f, 0), OpenRose), 0.6f);
            // The template for loose petals. They pass through things on the Item layer, slide
            // with little friction and can turn about the upright axis alone, so they lie flat
            // while they drift. Their parent is the water, not the rose.
            var petal = new SceneObject("Petal") { Layer = Layers.Piece };
            petal.Add(new MeshView { Mesh = RosePetal.ToMesh(), CastsShadows = false });
            petal.Add(new SphereCollider { Radius = 0.24f, Friction = 0.02f, IgnoredLayers = Layers.MaskOf(Layers.Item) });
            return rose.Add(new RoseLeafOrnamentalItem
            {
                Skin = skin,
                CollisionParticle = AddSplash(rose, Rose),
                Sphere = skin.Place("Ball", PetalBall),
                LeafTemplate = petal.Add(new Body { Mass = 0.2f, Drag = 1, AngularDrag = 0.8f, Frozen = Motion.TurnX | Motion.TurnZ }),
                LeafParent = water,
            });
        }

        public void AddSoak(string scent, Color color, string motif, Transform pourAt)
        {
            var (soak, skin) = row.AddBottle("Salt jar", Jar(scent, color, motif), JarScale);
            // In the skin's frame, hence the division by JarScale. The height is 0.02 m less than
            // the jar's and centred on it, which leaves 0.01 m at the top and at the bottom.
            var inside = new Bounds(Metres(0, JarHeight / 2, 0) / JarScale, Metres(JarHalfWidth * 2, JarHeight - 0.02f, JarHalfWidth * 2) / JarScale);
            var walls = skin.AddChild("Walls");
            // The walls start switched off as a group. The lid joins the same group further down
            // but is made apart from the other five, so that TopCollider can refer to it by
            // itself.
            walls.SetActive(false);
            foreach (var side in (Vector3[])[Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back]) AddWall(walls, inside, side);
            soak.Add(new BathSoak
            {
                Skin = skin.Transform,
                GamePlayPos = pourAt,
                SaltTemplate = NewGrain(color),
                Heap = skin.Place("Heap", SaltHeap(color), scale: 1 / JarScale),
                Walls = walls.Add(new Body { IsKinematic = true }),
                TopCollider = AddWall(walls, inside, Vector3.Up),
                Inside = inside,
            });
        }

        public void AddGel(string scent, Color color, string motif, Transform pourAt, ParticleEmitter suds)
        {
            var (gel, skin) = row.AddBottle("Gel", GelBottle(scent, color, motif), 1);
            var liquid = skin.Place("Liquid", Gel(color), Metres(0, 0.14f, 0)).Need<MeshView>();
            // Whatever number is set on this material becomes its fill level, as the property's
            // name is ignored. Each bottle gets a material of its own, so emptying one leaves the
            // others full.
            liquid.SharedMaterials = [new() { OnNumberSet = (material, _, level) => material.FillLevel = level }];
            var look = new ParticleStyle { Colors = [color, color.Lighter(0.15f)], Speed = 1.1f, Size = 0.24f, Gravity = 9, Stretch = 0.03f, Lifetime = 2 };
            var soap = skin.AddStream("Soap", look, 150, Metres(0, BottleHeight, 0), EmitterShape.Cone(1, 0.015f));
            soap.StoppedBy = Layers.MaskOf(Layers.Surface);
            // The one suds emitter is shared by the bottles, so it is moved to the landing point
            // before it emits. About one landing in four makes a fleck.
            soap.Landed += hit =>
            {
                suds.Transform.Position = hit.Point + Vector3.Up * 0.15f;
                if (Chance.Value < 0.25f) suds.Emit(1);
            };
            gel.Add(new BathGel
            {
                Skin = skin.Transform,
                GamePlayPos = pourAt,
                LiquidRenderer = liquid,
                SoapParticle = soap,
                LiquidStartValue = 0.42f,
                LiquidEndValue = -0.5f,
            });
        }

        SceneObject AddChoice(string name, float height)
        {
            // The count is read before the new child joins, so the three places are x = 0.255, 0
            // and -0.255 m, and a fourth would land at -0.51. Any other child put in a row would
            // use up a place. The height is in world units, unlike x.
            var choice = row.AddChild(name, Metres((1 - row.Transform.Children.Count) * 0.255f, 0, 0) + Vector3.Up * height);
            choice.Layer = Layers.Item;
            return choice;
        }

        (SceneObject Thing, Transform Skin) AddThrown(string name, Prop prop, float height)
        {
            // The solid ball has a radius of 0.5, while a trigger of 0.75 on the skin gives a
            // larger target for touch without changing how the thing collides.
            var thing = row.AddChoice(name, height);
            thing.Add(new SphereCollider { Radius = ThrownRadius });
            thing.Add(new Body { IsKinematic = true, MaxAngularSpeed = 0.6f });
            var skin = thing.Place("Skin", prop);
            var touch = skin.AddChild("Touch").Add(new SphereCollider { Radius = 0.75f, IsTrigger = true });
            touch.Object.Layer = Layers.Item;
            return (thing, skin.Transform);
        }

        (SceneObject Bottle, SceneObject Skin) AddBottle(string name, Prop prop, float skinScale)
        {
            var bottle = row.AddChoice(name, 0);
            // The prop is made at 1 / skinScale and its object enlarged by skinScale, so it keeps
            // its true size while its children live in a scaled frame. For a jar that is 1 / 2.4 ×
            // 2.4 = 1.
            var skin = bottle.Place("Skin", prop, scale: 1 / skinScale);
            skin.Transform.LocalScale = new(skinScale);
            return (bottle.WithCollider(1.4f, isTrigger: true), skin);
        }
    }

    /// <summary>Drops, and rings that widen on the water.</summary>
    static ParticleEmitter AddSplash(SceneObject thrown, Color color)
    {
        var drops = ParticleLooks.Water with { Colors = [White, Ice, color], Speed = (3.5f, 6), Size = (0.14f, 0.26f) };
        var splash = thrown.AddBurst("Splash", drops, 36, Vector3.Down * 0.3f, EmitterShape.Cone(35, 0.45f));
        // The rings hang under the splash. Three bursts of one ring start at 0, 0.25 and 0.5
        // seconds, so the duration of 0.6 has to outlast the last of them.
        var rings = splash.AddBurst("Ripples", Ripples, 1, shape: EmitterShape.Sphere());
        (rings.Duration, rings.Bursts) = (0.6f, [new(1), new(1, 0.25f), new(1, 0.5f)]);
        return splash;
    }

    /// <summary>A thick slab against one side of a space.</summary>
    static SceneObject AddWall(SceneObject walls, Bounds inside, Vector3 side)
    {
        var across = Vector3.Abs(side);
        // Across the side the slab is WallThickness thick, and otherwise it spans the space,
        // widened in x and z to close the corners. For Left that is 0.3 by the height by the depth
        // + 0.6. Moving it by half the space plus half the slab puts its inner face flush with the
        // space.
        var size = (inside.Size + new Vector3(WallThickness * 2, 0, WallThickness * 2)) * (Vector3.One - across) + across * WallThickness;
        return walls.AddChild("Wall", inside.Center + side * (inside.Size + size) / 2).Add(new BoxCollider { Size = size }).Object;
    }

    static Salt NewGrain(Color color)
    {
        // A template, switched off before its collider and body go on. Its sizes are in the jar's
        // enlarged frame: the radius of 0.036 becomes about 0.086 world units, and the skin is
        // made at 1 / JarScale to match.
        var grain = new SceneObject("Grain") { Layer = Layers.Piece };
        grain.SetActive(false);
        grain.Add(new SphereCollider { Radius = GrainRadius, Friction = 0.4f });
        grain.Add(new Body { Mass = 0.01f });
        var skin = grain.Place("Skin", Grain(color.Lighter(0.15f)), scale: 1 / JarScale);
        skin.Need<MeshView>().CastsShadows = false;
        var plink = ParticleLooks.Sparkles with { Colors = [White, color.Lighter()], Size = (0.08f, 0.16f), Speed = (0.6f, 1.6f), Gravity = 0 };
        return grain.Add(new Salt { Skin = skin.Transform, CollisionParticle = grain.AddBurst("Plink", plink, 1, shape: EmitterShape.Cone(80)) });
    }
}
