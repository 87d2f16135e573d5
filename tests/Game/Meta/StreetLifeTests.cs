/*
 * Runs tenants, walkers and cars through simulated time and checks which doors open, how many
 * objects exist and how much a tick allocates. TownLifeTests does this on the whole map, ticking
 * the host itself so that allocation can be read around the ticks. StreetLifeTests builds bare
 * scenes instead, with two taxis on a straight road or one walker on a few rectangles.
 */
using OrmitGames.Content;

namespace OrmitGames.Tests;

public sealed class TownLifeTests : MapTest
{
    [Fact]
    public void TenantsVisitOnlyHousesThatPayAndTheStreetsRecycleTheirPeopleWithoutLitter()
    {
        Start();
        Game.EnterMap();
        MarkTidy("Attic");
        Game.EnterMap();
        var doors = Scenes.FindAll<DoorAnimate>();
        HashSet<DoorAnimate> opened = [];
        int quietTicks = 0;
        const int ticks = 120 * Clock.TicksPerSecond;
        long allocated = 0;
        for (int i = 0; i < ticks; i++)
        {
            // Only the tick lies between the two readings, so what the door query below allocates
            // is not counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Host.Current.Tick();
            long tick = GC.GetAllocatedBytesForCurrentThread() - before;
            (allocated, quietTicks) = (allocated + tick, quietTicks + (tick == 0 ? 1 : 0));
            // A door counts once it has turned more than 79 degrees, and the set remembers it
            // after it shuts again.
            opened.UnionWith(doors.Where(door => door.Transform.LocalRotation.AngleTo(Quaternion.Identity) > 79));
        }
        Assert.Equal([doors[0]], opened);
        // Inactive objects are included, so pooled ones count too: the upper bounds catch a pool
        // that keeps growing, the lower ones an empty street.
        Assert.InRange(Scenes.FindAll<NPCHandler>(includeInactive: true).Count, 2, 4);
        Assert.InRange(Scenes.FindAll<NPC_NavMeshConroller>(includeInactive: true).Count, 14, 36);
        Assert.InRange(Scenes.FindAll<CarAI>(includeInactive: true).Count, 7, 14);
        Assert.InRange(quietTicks, ticks * 0.9, ticks);

        // Rent is paid every few seconds, and the purse, the counter and the price tags follow it.
        Assert.InRange(allocated / ticks, 0, 64);
    }

    [Fact]
    public void AMapThatEarnsNothingKeepsItsStreetsBusyWithoutAllocating()
    {
        Start();
        Game.EnterMap();
        Game.Run(30);

        // Cars and people keep coming and going from their pools, and now and then one more is made: two seconds at a time, as
        // the benchmark measures.
        const int stretches = 60, ticks = 2 * Clock.TicksPerSecond;
        long[] bytes = new long[stretches];
        for (int stretch = 0; stretch < stretches; stretch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < ticks; i++) Host.Current.Tick();
            bytes[stretch] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The worst two seconds may average 256 bytes a tick, the whole two minutes only 64.
        Assert.InRange(bytes.Max() / ticks, 0, 256);
        Assert.InRange(bytes.Sum() / (stretches * ticks), 0, 64);
    }
}

public sealed class StreetLifeTests : HostTest
{
    [Fact]
    public void ACarStopsShortOfAnotherAndDrivesOnAfterTenSeconds()
    {
        var road = new SplinePath([default, new(0, 0, 200)]);
        var (parked, car) = (Cars.Taxi().Instantiate(new(0, 0, 20), Quaternion.Identity), Cars.Taxi().Instantiate());
        var mover = car.Need<PathFollower>();
        mover.Follow(road);
        car.Init(mover);
        RunUntil(() => mover.Speed == 0);
        Assert.InRange(parked.Transform.Position.Z - car.Transform.Position.Z, 2.6f, 7);
        // Still standing after 8 seconds, then at cruising speed within 2 more.
        Run(8);
        Assert.Equal(0, mover.Speed);
        RunUntil(() => mover.Speed == CarAI.CruisingSpeed, limit: 2);
    }

    [Theory, InlineData(9.5f, true), InlineData(30.5f, false)]
    public void AWalkerKeepsToTheAreaAndKnowsWhenItsGoalIsCutOff(float goalX, bool isReached)
    {
        // The first three rectangles form a horseshoe, whose arms at x 0 to 1 and 9 to 10 meet
        // only at z 9 to 10; the fourth is an island at x 30.
        Rect[] horseshoeAndIsland = [new(0, 0, 1, 10), new(0, 9, 10, 1), new(9, 0, 1, 10), new(30, 0, 1, 1)];
        var area = SceneObject.Create("Area").Add(new WalkableArea { Patches = horseshoeAndIsland });
        var walker = SceneObject.Create("Walker").Add(new PathFinder { Speed = 5 });
        walker.JumpTo(new(0.5f, 0, 0.5f));
        walker.WalkTo(new(goalX, 0, 0.5f));
        RunUntil(() =>
        {
            // Checked throughout the walk, so a short cut across the gap fails even if the walker
            // ends in the right place.
            Assert.NotNull(area.NearestPoint(walker.Transform.Position, 0.001f));
            return walker.RemainingDistance == 0;
        });
        Assert.Equal(isReached, walker.HasCompletePath);
        // The goal at 9.5 is reached round the bend. The one at 30.5 lies on the island, so the
        // walker stops at the horseshoe's edge, min(30.5, 10) = 10.
        AssertNear(new(MathF.Min(goalX, 10), 0, 0.5f), walker.Transform.Position);

        // The way back is laid in the storage of the way there.
        long before = GC.GetAllocatedBytesForCurrentThread();
        walker.WalkTo(new(0.5f, 0, 0.5f));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        RunUntil(() => walker.RemainingDistance == 0);
        Assert.True(walker.HasCompletePath);
        AssertNear(new(0.5f, 0, 0.5f), walker.Transform.Position);
    }
}
