/*
 * Drops, pushes and carries bodies and checks where they come to rest and what their listeners
 * hear. Props come from PhysicsTest, and a Diary on an object writes down its contacts and trigger
 * calls in order, so a test can compare the whole list. Moves made through a transform need a tick
 * before listeners hear of them, and several tests wait for a body to fall asleep first.
 */
namespace OrmitGames.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("mesh")]
    public void ABodyLandsTellsBothSidesSleepsAndFallsOnWhenTheFloorGoes(string ground)
    {
        Collider floor = ground == "mesh" ? Put(new MeshCollider { Mesh = Sheet() }, default, "Floor") : Floor();
        var body = Put(Make(ground == "sphere" ? "sphere" : "box"), new(0, 3, 0)).Add(new Body());
        Diary onBody = body.Add(new Diary()), onFloor = floor.Add(new Diary());
        // Sleep matters here: disabling the floor later has to wake a body that is already at
        // rest.
        RunUntil(() => body.IsAsleep, 5);
        Assert.Equal(1, body.Transform.Position.Y, 0.03f);
        Assert.Equal(["bump Floor"], onBody.Heard);
        Assert.Equal(["bump Thing"], onFloor.Heard);
        AssertNear(Vector3.Up, onBody.First.Normal, 0.01f);
        // The fall is 2 units, which under ordinary gravity ends at about 6.3 units a second. The
        // sign is positive although the body moves down.
        Assert.InRange(onBody.First.RelativeVelocity.Y, 5, 7);

        floor.Enabled = false;
        Run(1);
        Assert.True(body.Transform.Position.Y < -2);
    }

    [Fact]
    public void CollidersBelowAScaledBodyFallAsOnePieceUntilItIsHeldOrRemoved()
    {
        Floor();
        var stool = SceneObject.Create("Stool");
        (stool.Transform.Position, stool.Transform.LocalScale) = (new(0, 6, 0), new(2));
        // The scale of 2 puts the legs at x 2 and 6, centred 2 below the stool and reaching 3
        // below it. That is why the stool comes to rest at height 3.
        foreach (float x in (float[])[1, 3]) stool.AddChild("Leg", new(x, -1, 0)).Add(new BoxCollider());
        var body = stool.Add(new Body());
        Run(3);
        AssertNear(new(0, 3, 0), stool.Transform.Position, 0.05f);

        (body.IsKinematic, stool.Transform.Position) = (true, new(5, 9, 0));
        Run(1);
        Assert.Equal(new(5, 9, 0), stool.Transform.Position);
        body.IsKinematic = false;
        Run(3);
        AssertNear(new(5, 3, 0), stool.Transform.Position, 0.05f);

        stool.Transform.Position = new(0, 9, 0);
        body.RemoveNow();
        // Without its body the stool hangs in the air as a fixed obstacle. The leg at x 2 has its
        // top at height 8, so a ball of radius 1 rests at 9.
        var ball = Put(Make("sphere"), new(2, 12, 0)).Add(new Body());
        Run(2);
        Assert.Equal(9, ball.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void ForcesDragAndFrozenAxesShapeTheFlight()
    {
        var body = SceneObject.Create("Ball").Add(new Body { Mass = 2, HasGravity = false, Frozen = Motion.MoveZ | Motion.TurnX });
        body.AddForce(new(120, 0, 120));
        body.AddTorque(new(1000, 1000, 0));
        // The force acts for a single step: 120 / 2 / 60 gives a speed of 1, and the second tick
        // adds nothing. The frozen axes stay at 0.
        Tick(2);
        AssertNear(Vector3.Right, body.Velocity);
        AssertNear(new(0, 7, 0), body.AngularVelocity, 0.05f);
        body.Drag = 1;
        Run(1);
        // A drag of 1 over one second leaves 1/e of the speed, about 0.37.
        Assert.Equal(1 / MathF.E, body.Velocity.X, 0.01f);
    }

    [Fact]
    public void AQuickGrainDoesNotPassThroughAThinWall()
    {
        Floor(thickness: 0.02f);
        // At 60 units a second the grain moves a whole unit each tick, far more than the 0.02 of
        // the floor plus its own width of 0.06.
        var grain = Put(new SphereCollider { Radius = 0.03f }, new(0, 5, 0)).Add(new Body { IsContinuous = true, Velocity = new(0, -60, 0) });
        var diary = grain.Add(new Diary());
        Run(1);
        Assert.Equal(0.03f, grain.Transform.Position.Y, 0.02f);
        Assert.Equal(["bump Floor"], diary.Heard);
    }

    [Fact]
    public void ACarrierTakesItsLoadAlong()
    {
        var tray = Floor().Add(new Body { IsKinematic = true, Carries = true });
        var cup = Put(new BoxCollider(), new(0, 0.5f, 0)).Add(new Body());
        RunUntil(() => cup.IsAsleep);
        // 120 steps of 1/60 add up to 2 units along x and y, so the cup should go from (0, 0.5) to
        // (2, 2.5).
        for (int i = 0; i < 120; i++)
        {
            tray.Transform.Position += new Vector3(1, 1, 0) / 60;
            Tick();
        }
        AssertNear(new(2, 2.5f, 0), cup.Transform.Position, 0.2f);
    }

    [Fact]
    public void TriggersTellBothSidesWhenMovedByTheirTransforms()
    {
        var bin = Put(new BoxCollider { IsTrigger = true }, default, "Bin").Add(new Diary());
        var toy = SceneObject.Create("Toy").Add(new Body { IsKinematic = true }).Add(new Diary());
        var ear = toy.AddChild("Ear", new(5, 0, 0)).Add(new SphereCollider());
        Tick();
        // This brings the ear, 5 units to the side of its parent, into the bin. The parent's diary
        // hears of it because the body there owns the child's collider.
        toy.Transform.Position = new(-5, 0, 0);
        Tick(3);
        bin.Transform.Position = new(0, 9, 0);
        Tick(2);
        Assert.Equal(["enter Ear", "stay", "stay", "leave Ear"], bin.Heard);
        Assert.Equal(["enter Bin", "stay", "stay", "leave Bin"], toy.Heard);

        bin.Heard.Clear();
        bin.Transform.Position = default;
        Tick();
        // Disabling a collider ends the overlap silently: the bin hears neither a stay nor a
        // leave.
        ear.Enabled = false;
        Tick();
        Assert.Equal(["enter Ear"], bin.Heard);
    }

    [Fact]
    public void IgnoredLayersNeitherBumpNorTrigger()
    {
        Floor().Object.Layer = Layers.Surface;
        Put(new BoxCollider { IsTrigger = true }, default).Object.Layer = Layers.Surface;
        var diary = Put(new BoxCollider { IgnoredLayers = Layers.MaskOf(Layers.Surface) }, Vector3.Up).Add(new Body()).Add(new Diary());
        Run(1);
        Assert.True(diary.Transform.Position.Y < -2);
        Assert.Empty(diary.Heard);
    }

    [Fact]
    public void APileFallsTheSameWayTwiceAndCostsNoMemoryAtRest()
    {
        var first = Pile();
        // The restart clears the first pile away, so the second run begins from the same state and
        // must match exactly, without a tolerance.
        Restart();
        Assert.Equal(first, Pile());

        long before = GC.GetAllocatedBytesForCurrentThread();
        Tick(60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Vector3[] Pile()
    {
        Floor();
        // The columns are closer together than the boxes are wide, so the boxes strike each other
        // off centre and topple.
        Body[] bodies = [.. Enumerable.Range(0, 60).Select(i => Put(new BoxCollider(), new(i % 3 * 0.7f, 1 + i * 1.1f, i % 4 * 0.3f)).Add(new Body()))];
        // Boxes that roll off the floor never sleep, so falling below -5 counts as finished too.
        RunUntil(() => bodies.All(body => body.IsAsleep || body.Transform.Position.Y < -5));
        return [.. bodies.Select(body => body.Transform.Position)];
    }

    sealed class Diary : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];
        public Contact First { get; private set; }

        public void TriggerEntered(Collider other) => Heard.Add($"enter {other.Name}");

        public void TriggerStayed(Collider other) => Heard.Add("stay");

        public void TriggerLeft(Collider other) => Heard.Add($"leave {other.Name}");

        public void ContactBegan(Contact contact)
        {
            // This has to come before the entry is added, since an empty list is what marks the
            // first contact.
            if (Heard.Count == 0) First = contact;
            Heard.Add($"bump {contact.Object.Name}");
        }
    }
}
