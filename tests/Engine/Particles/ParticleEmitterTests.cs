/*
 * Plays particle emitters for set times and counts what is alive, what has landed and when an
 * effect counts as stopped. An effect is judged together with the emitters below it, and landings
 * reach both the emitter's event and listeners beside the collider.
 */
namespace OrmitGames.Tests;

public class ParticleEmitterTests : HostTest
{
    [Fact]
    public void AnEffectPlaysUntilTheLastParticleOfItsChildrenHasDied()
    {
        var burst = SceneObject.Create("Burst").Add(new ParticleEmitter { Bursts = [new(5)], Duration = 0.1f, Style = new() { Lifetime = 0.5f } });
        burst.Object.AddChild("Glitter").Add(new ParticleEmitter { Bursts = [new(3, 0.5f)] });

        burst.Play();
        Run(0.2f);
        Assert.Equal(5, burst.Particles.Length);
        // The parent's own particles die after 0.5 seconds, so at 1.4 seconds it is the child's
        // later burst that keeps the effect playing.
        Run(1.2f);
        Assert.True(burst.IsPlaying);
        Run(0.2f);
        Assert.True(burst.IsStopped);
    }

    [Fact]
    public void AStreamKeepsToItsRateAndCapAndOutlivesAStopUnlessCleared()
    {
        var stream = SceneObject.Create("Stream")
            .Add(new ParticleEmitter { Rate = 30, MaxParticles = 40, Loops = true, Style = new() { Lifetime = 9 } });

        stream.Play();
        Run(1);
        Assert.InRange(stream.Particles.Length, 29, 30);
        // Two seconds at a rate of 30 would make 60 particles, so the cap of 40 holds. With a
        // lifetime of 9 none has died yet.
        Run(1);
        stream.Stop();
        Tick();
        Assert.Equal(40, stream.Particles.Length);
        stream.Stop(clear: true);
        Assert.True(stream.IsStopped);
    }

    [Fact]
    public void FallingParticlesEndOnAColliderWhichHearsOfThemOnceATick()
    {
        var pot = SceneObject.Create("Pot").Add(new BoxCollider()).Object.Add(new Pot());
        var can = SceneObject.Create("Can")
            .Add(new ParticleEmitter { StoppedBy = Layers.Castable, Style = new() { Speed = 0, Gravity = 20, Lifetime = 9 } });
        can.Transform.Position = new(0, 3, 0);
        int drops = 0;
        can.Landed += _ => drops++;

        can.Emit(4);
        // The drops fall 2.5 units to the top of the pot, which takes 0.5 seconds at a gravity of
        // 20. All four land in the same tick: four events, but one report.
        Run(1);

        Assert.Equal((4, 1, 0), (drops, pot.Reports, can.Particles.Length));
    }

    sealed class Pot : Component, IParticleListener
    {
        public int Reports { get; private set; }

        public void ParticlesLanded(ParticleEmitter source) => Reports++;
    }
}
