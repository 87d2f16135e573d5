/*
 * Checks how services are found and initialised on demand, how a singleton component guards its
 * one instance, and how pausing and quitting reach their listeners. The nested Counter, Asker and
 * Only record their own initialisation, so a test can tell a first run from a repeated one.
 */
namespace OrmitGames.Tests;

public sealed class LocatorTests : HostTest
{
    [Fact]
    public void AServiceAskedForBeforeItsTurnInitialisesThenAndOnlyOnce()
    {
        var scene = Scenes.LoadNow("Services", scene =>
        {
            // Asker comes first and its Initialize asks for Counter, which has not had its turn
            // yet. Seen is 1 only if that request initialises Counter on the spot, and Runs stays
            // 1 only if Counter's own turn does not do it again.
            scene.Add("First").Add<Asker>();
            scene.Add("Second").Add<Counter>();
        });
        Assert.Equal((1, 1), (Ormit.GetService<Asker>().Seen, Ormit.GetService<Counter>().Runs));

        var unloading = Scenes.Unload(scene);
        RunUntil(() => unloading.IsDone);
        Assert.Null(Ormit.FindService<Counter>());
    }

    [Fact]
    public void TheFirstOfTwoServicesStaysRegistered()
    {
        Counter first = SceneObject.Create("First").Add<Counter>(), second = SceneObject.Create("Second").Add<Counter>();
        Assert.Same(first, Ormit.GetService<Counter>());
        // The second service is still initialised, although lookups go on returning the first.
        Assert.Equal(1, second.Runs);
    }

    [Fact]
    public void ASingletonIsMadeOnceRefusesATwinAndIsGoneForGoodWhenDestroyed()
    {
        var only = Only.Instance;
        Assert.Equal(("Only (Singleton)", 1), (only.Name, only.Runs));

        Assert.False(SceneObject.Create("Twin").Add<Only>().Exists);
        ExpectError("already exists");
        Assert.Same(only, Only.Instance);

        only.Object.DestroyNow();
        Assert.Null(Only.Instance);
    }

    [Fact]
    public void QuittingTellsEachListenerOnce()
    {
        int pauses = 0, quits = 0;
        ApplicationTracker.Initialize();
        ApplicationTracker.OnPause += () => pauses++;
        ApplicationTracker.OnQuit += () => quits++;
        Host.Current.SetPaused(true);
        // Resuming must not count as another pause, and Restart has to bring the single OnQuit.
        Host.Current.SetPaused(false);
        Restart();
        Assert.Equal((1, 1), (pauses, quits));
    }

    sealed class Counter : BaseService<Counter>
    {
        public int Runs { get; private set; }

        public override void Initialize() => Runs++;
    }

    sealed class Asker : BaseService<Asker>
    {
        public int Seen { get; private set; }

        public override void Initialize() => Seen = Ormit.GetService<Counter>().Runs;
    }

    sealed class Only : SingletonComponent<Only>
    {
        public int Runs { get; private set; }

        protected override void Init() => Runs++;
    }
}
