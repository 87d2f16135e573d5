namespace OrmitGames.Tests;

public sealed class LocatorTests : HostTest
{
    [Fact]
    public void A_service_asked_for_before_its_turn_initialises_then_and_only_once()
    {
        var scene = Scenes.LoadNow("Services", scene =>
        {
            scene.Add("First").Add<Asker>();
            scene.Add("Second").Add<Counter>();
        });
        Assert.Equal((1, 1), (Ormit.GetService<Asker>().Seen, Ormit.GetService<Counter>().Runs));

        var unloading = Scenes.Unload(scene);
        RunUntil(() => unloading.IsDone);
        Assert.Null(Ormit.FindService<Counter>());
    }

    [Fact]
    public void The_first_of_two_services_stays_registered()
    {
        Counter first = SceneObject.Create("First").Add<Counter>(), second = SceneObject.Create("Second").Add<Counter>();
        Assert.Same(first, Ormit.GetService<Counter>());
        Assert.Equal(1, second.Runs);
    }

    [Fact]
    public void A_singleton_is_made_once_refuses_a_twin_and_is_gone_for_good_when_destroyed()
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
    public void Quitting_tells_each_listener_once()
    {
        int pauses = 0, quits = 0;
        ApplicationTracker.Initialize();
        ApplicationTracker.OnPause += () => pauses++;
        ApplicationTracker.OnQuit += () => quits++;
        Host.Current.SetPaused(true);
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
