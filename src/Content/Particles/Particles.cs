using static OrmitGames.Content.ParticleLooks;

namespace OrmitGames.Content;

/// <summary>The templates of the pooled effects, and emitters that a scene keeps for itself.</summary>
public static class Particles
{
    const string Folder = "Particles/";

    /// <summary>Makes the templates known to the running host, before the pool gathers them.</summary>
    public static void Register()
    {
        Register(new ItemParticle { Id = 1 }, 1, (Sparkles, 12), (Stars, 4), (Glitter, 12));
        Register(new DrawerItemParticleSmall { Id = 2 }, 0.7f, (Sparkles, 10), (Glitter, 12));
        Register(new DrawerItemParticleMedium { Id = 3 }, 0.8f, (Sparkles, 12), (Stars, 3), (Glitter, 10));
        Register(new DrawerItemParticleLarge { Id = 4 }, 1, (Sparkles, 16), (Stars, 5), (Glitter, 18));
        Register(new BookItemParticle { Id = 5 }, 0.85f, (Sparkles, 9), (Stars, 3));
        Register(new DartItemParticle { Id = 6 }, 0.8f, (Stars, 9), (Glitter, 8));
        Register(new StickerItemParticle { Id = 7 }, 0.8f, (Stars with { Colors = [.. Palette.Accents] }, 9), (Hearts, 4), (Glitter, 8));
        Register(new PillowItemParticle { Id = 8 }, 1.5f, (Feathers, 9), (Sparkles, 7));
        Register(new BlanketItemParticle { Id = 9 }, 1.6f, (Sparkles, 24), (Hearts, 5), (Glitter, 24));
        Register(new CatHairShiningParticle { Id = 10 }, 0.8f, (Sparkles with { Speed = (0.5f, 1.6f) }, 4));
    }

    /// <summary>The template of an effect, for an item to name as its own.</summary>
    public static T Template<T>() where T : BaseParticle
    {
        if (Assets.Load<T>(Folder + typeof(T).Name) is { } known) return known;
        Register();
        return Assets.Load<T>(Folder + typeof(T).Name) ?? throw new InvalidOperationException($"{typeof(T).Name} has no look.");
    }

    extension(SceneElement parent)
    {
        /// <summary>An emitter that lets out so many at once each time that it is played; by default, in every direction.</summary>
        public ParticleEmitter AddBurst(string name, ParticleStyle look, int count, Vector3 at = default, EmitterShape? shape = null, float scale = 1) =>
            Scaled(parent.AddChild(name, at), scale).Add(Burst(look, count, shape));

        /// <summary>An emitter that lets out so many a second from when it is played until it is stopped; by default, upwards.</summary>
        public ParticleEmitter AddStream(string name, ParticleStyle look, float rate, Vector3 at = default, EmitterShape? shape = null, float scale = 1) =>
            Scaled(parent.AddChild(name, at), scale)
                .Add(new ParticleEmitter { Style = look, Rate = rate, Loops = true, Shape = shape ?? EmitterShape.Cone(12, 0.1f) });

        /// <summary>A party popper that fires upwards.</summary>
        public ParticleEmitter AddPopper(Vector3 at = default, float scale = 1) =>
            parent.AddBurst("Confetti", Confetti, 90, at, EmitterShape.Cone(32, 0.2f), scale);

        /// <summary>A ring of dust, for something that lands, pops open or vanishes.</summary>
        public ParticleEmitter AddPuff(Vector3 at = default, float scale = 1)
        {
            var puff = parent.AddBurst("Puff", Puffs, 12, at, EmitterShape.Ring(0.3f), scale);
            puff.AddBurst("Stars", Stars, 4, shape: EmitterShape.Cone(50));
            return puff;
        }
    }

    static void Register(BaseParticle effect, float scale, params (ParticleStyle Look, int Count)[] layers) =>
        Assets.Register(Folder + effect.GetType().Name, () =>
        {
            var root = new SceneObject(effect.GetType().Name);
            root.Add(Burst(Sized(layers[0].Look), layers[0].Count));
            foreach (var (look, count) in layers[1..]) root.AddBurst("Layer", Sized(look), count);
            root.Add(effect);
            return root;

            // The size goes into the look, since the pool moves an effect between parents of any scale.
            ParticleStyle Sized(ParticleStyle look) =>
                look with { Size = (look.Size.Least * scale, look.Size.Most * scale), Speed = (look.Speed.Least * scale, look.Speed.Most * scale) };
        });

    static ParticleEmitter Burst(ParticleStyle look, int count, EmitterShape? shape = null) =>
        new() { Style = look, Bursts = [new(count)], Duration = 0.1f, Shape = shape ?? EmitterShape.Sphere(0.15f) };

    static SceneObject Scaled(SceneObject holder, float scale)
    {
        holder.Transform.LocalScale = new(scale);
        return holder;
    }
}
