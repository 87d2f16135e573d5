/*
 * Checks that ParticleHandler reuses stopped effects instead of making new ones, and that it
 * forgets those destroyed with their scene.
 */
namespace OrmitGames.Tests;

public sealed class ParticleHandlerTests : HostTest
{
    [Fact]
    public void EffectsThatHaveStoppedArePlayedAgainAndThoseThatDiedWithTheirSceneAreNot()
    {
        var template = new SceneObject("Sparkle");
        template.Add(new ParticleEmitter { Duration = 0.1f, Bursts = [new(0, 1)] });
        var effect = template.Add(new ItemParticle { Id = 1 });
        var room = Scenes.LoadNow("Room", _ => { });

        for (int round = 0; round < 2; round++)
        {
            // The second round must find the three stopped effects and play them again. The total
            // stays at 3 even with inactive ones counted, where new copies would make it 6.
            for (int i = 0; i < 3; i++) ParticleHandler.PlayParticle(effect, null);
            Assert.Equal(3, Scenes.FindAll<ItemParticle>().Count);
            RunUntil(() => Scenes.Find<ItemParticle>() is null);
            Assert.Equal(3, Scenes.FindAll<ItemParticle>(includeInactive: true).Count);
        }

        var unloading = Scenes.Unload(room);
        RunUntil(() => unloading.IsDone);
        // The kept effects died with the room, so this call has to make a new one.
        ParticleHandler.PlayParticle(effect, null);
        Assert.Single(Scenes.FindAll<ItemParticle>());
        Assert.Null(ParticleHandler.GetParticle(typeof(BookItemParticle)));
    }
}
