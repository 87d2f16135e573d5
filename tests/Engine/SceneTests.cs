/*
 * Checks the life of scene objects: the order of component callbacks, loading and unloading,
 * copying, waits bound to an owner, and the arithmetic of poses. CallProbe writes each callback
 * into the list held by the test, so an order is compared as text. Linked holds references and a
 * listener of its own, to show what a copy takes over. The frame numbers expected in the timing
 * tests rest on 60 ticks to the second.
 */
namespace OrmitGames.Tests;

public sealed class SceneTests : HostTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ComponentsWakeOneByOneBySlotThenTreeOrder()
    {
        // Components wake after the whole scene is built, which is why "off" is never created and
        // why "b" with slot -99 precedes its parent.
        Scenes.LoadNow("Room", scene =>
        {
            var root = scene.Add("a").Add(Probe());
            root.AddChild("b").Add(Probe(slot: -99));
            root.AddChild("off").Add(Probe()).Object.SetActive(false);
            // Disabled during its own creation, "shy" hears neither enable nor update, yet still
            // gets its first frame.
            root.AddChild("shy").Add(Probe(created: self => self.Enabled = false));
        });
        Tick();
        Assert.Equal("b create, b enable, a create, a enable, shy create, b first, a first, shy first, b update, a update", string.Join(", ", calls));
    }

    [Fact]
    public void ATreeSwitchedOffAndOnGoesBySlotAndOnceWarmAllocatesNothing()
    {
        var root = Scenes.Active.Add("a").Add(Probe());
        root.AddChild("b").Add(Probe(slot: -99));
        Tick();
        calls.Clear();
        // Slot order holds for disabling too, so "b" goes before its parent both ways, and nothing
        // is created a second time.
        root.Object.SetActive(false);
        root.Object.SetActive(true);
        Assert.Equal("b disable, a disable, b enable, a enable", string.Join(", ", calls));

        // As a pooled car is, with a collider on it and one on a wheel.
        var car = Scenes.Active.Add("car").Add(new BoxCollider());
        car.AddChild("wheel").Add(new BoxCollider());
        // The first trip may allocate while it warms up; the second must not. The car carries no
        // probe, since writing down calls would allocate as well.
        for (int trip = 0; trip < 2; trip++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            car.Object.SetActive(false);
            car.Object.SetActive(true);
            if (trip > 0) Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Tick();
        }
    }

    [Fact]
    public void ScenesLoadInOrderOverSeveralTicksAndUnloadWithCallbacks()
    {
        // A scene registered by path is loaded by its bare file name, without folder or extension.
        Scenes.Register("Scenes/One.scene", scene => scene.Add("one").Add(Probe()));
        Scenes.Register("Two", scene => scene.Add("two").KeepAcrossScenes());
        var (first, second) = (Scenes.Load("One"), Scenes.Load("Two"));
        Tick();
        Assert.False(first.IsDone);
        RunUntil(() => second.IsDone);
        Assert.Equal(["One", "Two"], Scenes.Open.Select(scene => scene.Name));

        // The probe is fetched before the unload, as it could not be found in the scenes
        // afterwards.
        var probe = Scenes.Find<CallProbe>();
        Scenes.Unload("One");
        Scenes.Unload("Two");
        RunUntil(() => !Scenes.IsBusy);
        Assert.Equal(["one disable", "one destroy"], calls[^2..]);
        Assert.False(probe.Exists);
        Assert.NotNull(Scenes.FindObject(item => item.Name == "two"));
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheRestGoOn()
    {
        // The probe writes its entry before it throws, and the component goes on to receive its
        // updates.
        SceneObject.Create("bad").Add(Probe(created: _ => throw new InvalidOperationException("broken")));
        Tick();
        Assert.Contains("bad update", calls);
        ExpectError("broken");
    }

    [Fact]
    public void ACopyRemapsInnerReferencesAndItsTemplateSleeps()
    {
        var outside = SceneObject.Create("outside").Transform;
        // An object made with the constructor, unlike one from Create, stays out of the running
        // scene, so the template does not run.
        var template = new SceneObject("template").Add(new Linked());
        var inner = template.AddChild("inner").Transform;
        (template.Targets, template.Pair) = ([inner, outside], new(inner));
        template.Pressed.Wire(template.Count);

        var copy = template.Instantiate();
        // The wired listener survives this call, and in the copy it points to the copy's own
        // Count. Hence one press there and none on the template.
        copy.Pressed.RemoveAllListeners();
        copy.Pressed.Invoke();

        // References into the copied tree now point to the copy's child, even inside the record,
        // while the one to the outside object is kept.
        Assert.Equal([copy.Transform.Children[0], outside], copy.Targets);
        Assert.Same(copy.Transform.Children[0], copy.Pair!.Target);
        Assert.Equal((1, true, 0, false), (copy.Presses, copy.IsRunning, template.Presses, template.IsRunning));
    }

    [Fact]
    public void WaitsDieWithTheirOwnerAndRoutinesWithItsActivity()
    {
        var owner = SceneObject.Create("owner").Add(new Linked());
        owner.StartRoutine(Steps());
        owner.After(0.5f, () => calls.Add($"call at {Clock.Frame}"));
        owner.After(2, () => calls.Add("too late"));
        var task = owner.Delay(2);
        Tick();
        // Switching off ends the routine after its second step, and switching on does not revive
        // it. The pending call at 0.5 seconds survives and comes at frame 30.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        Run(1);
        // The owner goes after about one second, so the call due at 2 is dropped and the task of
        // the same length is cancelled.
        owner.Object.Destroy();
        Run(2);

        Assert.Equal(["step", "step", "call at 30"], calls);
        Assert.True(task.IsCanceled);

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                calls.Add("step");
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void TasksResumeInTheTickThatEndsTheirWaitAndLimitsIgnoreTheTimeScale()
    {
        var owner = SceneObject.Create("owner");
        Chain().Forget();
        Tick(3);
        Assert.Equal(["resumed at 3"], calls);

        // With time standing still the delay cannot end, but the limit of 1 still runs out, and a
        // result of false reports that.
        Clock.TimeScale = 0;
        var limited = owner.Delay(0.1f).Within(1);
        Run(1);
        Assert.True(limited is { IsCompleted: true, Result: false });

        async Task Chain()
        {
            // The longer wait ends at frame 2 and the next one at frame 3. Any tick lost between
            // the two would show in the number.
            await Task.WhenAll(owner.Frames(2), owner.NextFrame());
            await owner.NextFrame();
            calls.Add($"resumed at {Clock.Frame}");
        }
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsTheWorldPose()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Angles come back in the range from 0 to 360, so -30 is read as 330 and -160 as 200.
        AssertNear(new(330, 200, 15), Quaternion.Euler(-30, -160, 15).EulerAngles);
        // Looking straight down, yaw and roll turn about the same axis; the whole turn has to be
        // reported as yaw.
        AssertNear(new(90, 40, 0), Quaternion.Euler(90, 40, 0).EulerAngles);
        AssertNear(new(0, 90, 0), Quaternion.Looking(Vector3.Right).EulerAngles);

        var parent = Scenes.Active.Add("parent", new(1, 2, 3), new(10, 70, 20)).Transform;
        parent.LocalScale = new(2);
        var child = Scenes.Active.Add("child", new(4, 5, 6), new(0, 30, 0)).Transform;
        child.SetParent(parent);
        AssertNear(new(4, 5, 6), child.Position);
        // Under a parent scaled by 2 the local scale must halve to keep the world size.
        AssertNear(new(0.5f), child.LocalScale);
        Assert.Equal(0, child.Rotation.AngleTo(Quaternion.Euler(0, 30, 0)));
    }

    CallProbe Probe(int slot = 0, Action<Component>? created = null) => new(calls, slot, created);

    sealed class CallProbe(List<string> calls, int slot, Action<Component>? created) : Component
    {
        protected override int ExecutionSlot => slot;

        protected override void OnCreate()
        {
            // The entry comes before the callback, so it is kept even when the callback throws.
            calls.Add($"{Name} create");
            created?.Invoke(this);
        }

        protected override void OnEnable() => calls.Add($"{Name} enable");
        protected override void OnFirstFrame() => calls.Add($"{Name} first");
        protected override void OnUpdate() => calls.Add($"{Name} update");
        protected override void OnDisable() => calls.Add($"{Name} disable");
        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }

    /// <summary>
    /// Holds a reference one level below the component, so a copy has to look inside it to remap
    /// the target.
    /// </summary>
    sealed record Aim(Transform Target);

    sealed class Linked : Component
    {
        public IReadOnlyList<Transform> Targets { get; set; } = [];
        public Aim? Pair { get; set; }
        public ActionList Pressed { get; } = new();
        public int Presses { get; private set; }

        /// <summary>
        /// Serves as the wired listener; as each instance has its own count, the numbers show which
        /// one was called.
        /// </summary>
        public void Count() => Presses++;
    }
}
