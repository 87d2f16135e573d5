using OrmitGames.Content;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class CoffeeDrawerTests : DriverTest
{
    /// <summary>
    /// The insert's quarters are its compartments. Only the first free place of a compartment is tried, and it moves on as the places
    /// fill, so from each place in turn every corner of its own quarter must be within reach, and the middle of every other quarter not.
    /// </summary>
    [Fact]
    public void EachPlaceInTurnTakesAThingFromAllOverItsCompartmentAndFromNoOther()
    {
        var game = StartGame();
        game.EnterRoom("Coffee");
        var player = game.Player;
        game.StartMiniGame("CoffeeDrawer");
        game.Run(2);
        var mover = player.Find<CompartmentMover>();
        var insert = player.Find<MeshView>(view => view.Object.Name == "Insert").Bounds;
        var (inset, half) = (0.005f * Shape.Metre, insert.Extents with { Y = 0 });
        var quarters = mover.HolderHandler.HolderGroupList.ToDictionary(group => group.Id, group =>
        {
            var side = group.Transform.Position - insert.Center;
            return insert.Center + new Vector3(MathF.Sign(side.X) * half.X / 2, 0, MathF.Sign(side.Z) * half.Z / 2);
        });
        Assert.Equal(4, quarters.Values.Distinct().Count());

        foreach (var item in player.FindAll<CompartmentItem>())
        {
            var own = quarters[item.Id];
            Vector3[] corners = [.. new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }.Select(corner =>
                own + new Vector3(corner.Item1 * (half.X / 2 - inset), 0, corner.Item2 * (half.Z / 2 - inset)))];
            var found = corners.Select(corner => mover.HolderHandler.GetClosestHolder(item.Id, corner, mover.AcceptableDistance)).ToList();
            Assert.All(found, holder => Assert.NotNull(holder));
            Assert.All(quarters.Where(other => other.Key != item.Id),
                other => Assert.Null(mover.HolderHandler.GetClosestHolder(item.Id, other.Value, mover.AcceptableDistance)));
            found[0]!.Item = item;
        }
    }
}
