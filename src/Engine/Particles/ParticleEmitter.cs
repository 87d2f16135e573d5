/*
 * Keeps one effect's particles in a single list, which each late update ages, moves and thins
 * before new ones join it. Play leads to Begin, which opens a round, and LetOut then adds
 * particles by burst and by rate until the round runs out. Landings found while moving wait in a
 * second list and are told last. MeshFor draws from the same list. World-space particles take on
 * the emitter's scale at birth, while local ones stay unscaled until they are drawn or tested for
 * landing.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrmitGames.Engine;

/// <summary>Lets out particles and moves them. Playing and stopping reach the emitters below it too.</summary>
public sealed class ParticleEmitter : Drawable
{
    static readonly Material SoftDot = ParticleStyle.Sprite(Texture.Painted(32, 32, canvas =>
    {
        // Solid out to 0.4 of the 16-pixel radius, then fading to clear at its edge; clamping
        // keeps the corners beyond the circle clear.
        SKColor[] fading = [Color.White, Color.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new(16, 16), 16, fading, [0.4f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }));

    readonly List<Particle> particles = [];
    readonly List<Hit> hits = [];
    ParticleMesher? mesher;
    float time, owed;

    public ParticleEmitter() => CastsShadows = false;

    public ParticleStyle Style { get; set; } = new();
    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    /// <summary>While it exists, particles start on this mesh, wherever it is, instead of in <see cref="Shape"/>.</summary>
    public MeshView? Surface { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }
    public Burst[] Bursts { get; set; } = [];

    /// <summary>No more are let out while this many live.</summary>
    public int MaxParticles { get; set; } = 500;

    /// <summary>The seconds in one round of emitting.</summary>
    public float Duration { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether it begins as if it had already played one round.</summary>
    public bool Prewarms { get; set; }

    /// <summary>Whether live particles move along with the emitter.</summary>
    public bool IsLocal { get; set; }
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>A mask of the layers whose solid colliders end a particle: see <see cref="IParticleListener"/>.</summary>
    public int StoppedBy { get; set; }

    /// <summary>Raised for every particle that a collider has ended.</summary>
    public event Action<Hit>? Landed;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether this emitter, or one below it, is emitting or still has particles.</summary>
    public bool IsPlaying => AnyPlays(Transform);
    public bool IsStopped => !IsPlaying;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    Matrix4x4 SpaceToWorld => IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;
    /// <summary>
    /// The y scale alone sets sizes and speeds, without its sign, so that a mirrored emitter does
    /// not turn them negative.
    /// </summary>
    float WorldScale => MathF.Abs(Transform.WorldScale.Y);

    public override Material MaterialAt(int index) => Style.Material ?? (Style.Meshes.Length > 0 ? Material.Plain : SoftDot);

    /// <summary>
    /// World-space sizes were scaled at birth, so they pass 1. At a scale of 2, a size of 0.2 is
    /// held as 0.4 in the world, but as 0.2 when local, for the mesher to double.
    /// </summary>
    public override Mesh? MeshFor(in Viewpoint viewpoint) =>
        particles.Count == 0 ? null : (mesher ??= new()).Build(Particles, Style, SpaceToWorld, IsLocal ? WorldScale : 1, viewpoint);

    /// <summary>Starts a round, unless one is under way.</summary>
    public void Play()
    {
        foreach (var emitter in Object.GetAllInChildren<ParticleEmitter>()) emitter.Begin();
    }

    /// <summary>Stops emitting. The particles that are out live on, unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var emitter in Object.GetAllInChildren<ParticleEmitter>())
        {
            emitter.IsEmitting = false;
            if (clear) emitter.particles.Clear();
        }
    }

    /// <summary>Lets particles out at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < MaxParticles; i++) particles.Add(NewParticle());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        float step = Clock.DeltaTime * SimulationSpeed;
        if (step <= 0) return;
        // Moving comes before letting out, so a new particle gets no more than its head start in
        // its first tick. Reports come last because a handler may emit or clear, which would upset
        // the span that Move works on.
        if (particles.Count > 0) Move(step);
        if (IsEmitting) LetOut(step);
        if (hits.Count > 0) ReportHits();
    }

    static bool AnyPlays(Transform node)
    {
        if (node.Object.Get<ParticleEmitter>() is { IsEmitting: true } or { particles.Count: > 0 }) return true;
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Object.ActiveSelf && AnyPlays(node.Children[i])) return true;
        return false;
    }

    void Begin()
    {
        const float WarmingStep = 1 / 30f;
        if (IsEmitting) return;
        (IsEmitting, time, owed) = (true, 0, 0);
        // Warming ignores SimulationSpeed, and ends early if LetOut closes the round of an emitter
        // that does not loop.
        for (float warmed = 0; Prewarms && IsEmitting && warmed < Duration; warmed += WarmingStep)
        {
            Move(WarmingStep);
            LetOut(WarmingStep);
        }
    }

    void LetOut(float step)
    {
        // The window includes its start but not its end, so a burst on the border of two ticks
        // goes off in one of them.
        foreach (var burst in Bursts)
            if (burst.Time >= time && burst.Time < time + step) Emit(burst.Count);

        // At a Rate of 100 and a step of 0.016, 1.6 are owed: one goes out 0.006 seconds ahead and
        // 0.6 carries over. The next tick owes 2.2, for head starts of 0.012 and 0.002, so the
        // stream stays 0.01 seconds apart.
        owed += Rate * step;
        for (; owed >= 1; owed--)
        {
            // The debt is paid even when there is no room, or it would pile up and come out in a
            // rush later.
            if (particles.Count >= MaxParticles) continue;
            // A head start for the earlier ones of a tick keeps a fast stream from coming in clumps.
            var particle = NewParticle();
            particle.Position += particle.Velocity * ((owed - 1) / Rate);
            particles.Add(particle);
        }

        time += step;
        if (time >= Duration) (IsEmitting, time) = (Loops, 0);
    }

    Particle NewParticle()
    {
        var start = DrawStart();
        float scale = IsLocal ? 1 : WorldScale;
        return new()
        {
            Position = start.Origin,
            Velocity = start.Direction * Style.Speed.Draw() * scale,
            Lifetime = Style.Lifetime.Draw(),
            Size = Style.Size.Draw() * scale,
            Axis = Chance.OnSphere,
            Angle = Style.Angle.Draw(),
            Spin = Style.Spin.Draw(),
            Color = Style.Colors[Chance.Range(0, Style.Colors.Length)],
            Mesh = Style.Meshes.Length > 0 ? Style.Meshes[Chance.Range(0, Style.Meshes.Length)] : null,
        };
    }

    Ray DrawStart()
    {
        // A mesh that is gone or has no triangles falls back to Shape. Surface draws in the world
        // and Shape in the emitter's space, so they convert in opposite cases.
        if (Surface is { Exists: true, Shape: { Indices.Length: > 0 } mesh })
        {
            var world = EmitterShape.OnSurface(mesh, Surface.Placement);
            return IsLocal ? new(Transform.InverseTransformPoint(world.Origin), Transform.InverseTransformDirection(world.Direction)) : world;
        }
        var local = Shape.Draw();
        return IsLocal ? local : new(Transform.TransformPoint(local.Origin), Transform.TransformDirection(local.Direction));
    }

    void Move(float step)
    {
        var down = IsLocal ? Transform.InverseTransformDirection(Vector3.Down) : Vector3.Down * WorldScale;
        // Exponential decay makes drag independent of the tick: two steps of 0.01 keep the same
        // share of speed as one of 0.02. The length of down carries the scale into the sway.
        float kept = MathF.Exp(-Style.Drag * step), sway = Style.Sway * down.Length();
        var live = CollectionsMarshal.AsSpan(particles);
        int count = 0;
        // Survivors are packed towards the front in their order. The write index never passes the
        // read index, so no unread particle is overwritten, and SetCount then cuts off the tail.
        for (int i = 0; i < live.Length; i++)
        {
            var particle = live[i];
            particle.Age += step;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity = (particle.Velocity + down * Style.Gravity * step) * kept;
            // The drift is left out of Velocity, so drag does not wear it down. The axis gives
            // each particle its own direction, strength and phase, so they do not sway in unison.
            var drift = particle.Axis with { Y = 0 } * sway * MathF.Sin(particle.Age * 5 + particle.Axis.Y * MathF.PI);
            var travel = (particle.Velocity + drift) * step;
            if (StoppedBy != 0 && Lands(particle.Position, travel)) continue;
            particle.Position += travel;
            particle.Angle += particle.Spin * step;
            live[count++] = particle;
        }
        CollectionsMarshal.SetCount(particles, count);
    }

    bool Lands(Vector3 from, Vector3 travel)
    {
        // The ray needs world units, both for its direction and for the length that limits it.
        if (IsLocal) (from, travel) = (Transform.TransformPoint(from), Transform.TransformVector(travel));
        if (!Physics.Raycast(new(from, travel), out var hit, travel.Length(), StoppedBy, triggers: false)) return false;
        hits.Add(hit);
        return true;
    }

    void ReportHits()
    {
        // Handlers get a copy, since one that plays a prewarmed emitter can add hits during the
        // loop; those wait for the next report. An object struck through several colliders still
        // tells its listeners once.
        Hit[] landed = [.. hits];
        hits.Clear();
        foreach (var hit in landed) Landed?.Invoke(hit);
        foreach (var struck in landed.Select(hit => hit.Collider.Object).Distinct())
            foreach (var listener in struck.Components.OfType<IParticleListener>().ToList()) listener.ParticlesLanded(this);
    }
}
