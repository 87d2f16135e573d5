/*
 * Hands out particle effects, taking an idle instance where one fits and instantiating a template
 * otherwise. There are two routes: by template, matched on Id, and by Type, matched on the exact
 * class. Both take the instance off the idle list before setting it up, and BaseParticle returns
 * itself through AddParticleToPool once its emitter has stopped. The idle list and the templates
 * live in a state object fetched from the host; a lookup by type can create nothing until the
 * templates are gathered.
 */
namespace OrmitGames;

/// <summary>Plays effects from their templates, reusing instances that have come to rest.</summary>
public static class ParticleHandler
{
    public const string ResourcePath = "Particles";

    static State Own => Host.Get<State>();

    /// <summary>Starts with an empty pool.</summary>
    public static void Initialize()
    {
        // Only drops the references; the idle instances themselves are not destroyed here.
        Own.Idle.Clear();
        GatherParticlePrefabs();
    }

    public static void GatherParticlePrefabs() => Own.Templates = Assets.LoadAll<BaseParticle>(ResourcePath);

    /// <summary>Plays an effect like the template, coming from the renderer's mesh. Without a template nothing happens.</summary>
    public static void PlayParticle(BaseParticle? particle, Drawable? renderer)
    {
        if (particle.Exists) GetParticle(particle, renderer).Play();
    }

    public static void PlayParticle(Type type, Transform parent, Drawable? renderer) =>
        PlayParticle(type, parent.Position, parent.Rotation, parent, renderer);

    public static void PlayParticle(Type type, Vector3 position, Quaternion rotation, Transform? parent, Drawable? renderer) =>
        GetParticle(type, position, rotation, parent, renderer)?.Play();

    public static BaseParticle GetParticle(BaseParticle particle, Drawable? renderer)
    {
        var instance = GenerateParticle(particle);
        SetUpParticle(instance, renderer);
        return instance;
    }

    /// <summary>
    /// Null when neither an idle instance nor a template has this class. SetUpParticle ignores a
    /// null, and callers must expect one.
    /// </summary>
    public static BaseParticle? GetParticle(Type type, Vector3 position, Quaternion rotation, Transform? parent, Drawable? renderer)
    {
        var instance = GetParticle(type);
        SetUpParticle(instance, position, rotation, parent, renderer);
        return instance;
    }

    /// <summary>An instance of exactly that class; null when it has no template.</summary>
    public static BaseParticle? GetParticle(Type type) => Taken(GetActiveParticle(type)) ?? GetPrefabParticle(type)?.Instantiate();

    /// <summary>
    /// Falls back to the template passed in, so this route works even if that template was never
    /// gathered.
    /// </summary>
    public static BaseParticle GenerateParticle(BaseParticle particle) => Taken(GetActiveParticle(particle)) ?? particle.Instantiate();

    public static void SetUpParticle(BaseParticle? particle, Drawable? renderer) => particle.IfExists?.ChangeShape(renderer);

    public static void SetUpParticle(BaseParticle? particle, Vector3 position, Quaternion rotation, Transform? parent, Drawable? renderer)
    {
        if (!particle.Exists) return;
        // Without a parent the present one stays; for a pooled instance that is none, since it
        // detached itself on coming to rest.
        if (parent.Exists) particle.Transform.SetParent(parent);
        particle.ChangeShape(renderer);
        particle.Transform.SetPose(position, rotation);
    }

    /// <summary>The first idle instance with that template's id.</summary>
    public static BaseParticle? GetActiveParticle(BaseParticle particle) => First(Own.Idle, other => other.Id == particle.Id);

    public static BaseParticle? GetActiveParticle(Type type) => First(Own.Idle, other => other.GetType() == type);

    public static BaseParticle? GetPrefabParticle(BaseParticle particle) => First(Own.Templates, other => other.Id == particle.Id);

    public static BaseParticle? GetPrefabParticle(Type type) => First(Own.Templates, other => other.GetType() == type);

    /// <summary>
    /// Adds without looking for duplicates, so the caller must not hand over an instance that is
    /// already idle.
    /// </summary>
    public static void AddParticleToPool(BaseParticle particle) => Own.Idle.Add(particle);

    public static void RemoveParticleFromPool(BaseParticle particle) => Own.Idle.Remove(particle);

    /// <summary>
    /// Passes over entries that no longer exist, before the predicate can read them, but leaves
    /// them in the list.
    /// </summary>
    static BaseParticle? First(List<BaseParticle> particles, Predicate<BaseParticle> fits) => particles.Find(other => other.Exists && fits(other));

    /// <summary>
    /// Takes the instance off the idle list at once, so that a second request cannot get it while
    /// it is in use.
    /// </summary>
    static BaseParticle? Taken(BaseParticle? idle)
    {
        if (idle is not null) RemoveParticleFromPool(idle);
        return idle;
    }

    sealed class State
    {
        public readonly List<BaseParticle> Idle = [];
        public List<BaseParticle> Templates = [];
    }
}
