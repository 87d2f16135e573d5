using OrmitGames.Workbench;

namespace OrmitGames.Tests;

public sealed class PayingMapTests : DriverTest
{
    /// <summary>
    /// Every room won and rated, as the benchmark finds the maps after playing every mini-game: rent is paid every few seconds, and
    /// tenants walk into every house. The first seconds count too, since that is when the benchmark measures. A town without houses
    /// yet pays all the same, for the rooms elsewhere.
    /// </summary>
    [Fact]
    public void AMapWhoseEveryRoomPaysRentIdlesWithinTheAllocationBudget()
    {
        var game = StartGame(seed: 1);
        game.Settle();
        foreach (var neighbourhood in Catalogue.Neighbourhoods.Where(neighbourhood => neighbourhood.Rooms.Count > 0))
        {
            game.EnterMap(neighbourhood.Id);
            string prefix = Ormit.GetService<SceneService>().GetSaveKeyPrefix();
            foreach (var entry in neighbourhood.Rooms.SelectMany(Catalogue.In))
                SaveService.Set($"{prefix}.{entry.Room}.{entry.Name}.IsMiniGameCompleted", true);
            foreach (string room in neighbourhood.Rooms) game.EnterRoom(room);
        }

        // What the wins would have paid, past the thousand at which the counter first abbreviates.
        Ormit.GetService<CurrencyService>().GetCurrency(0)!.AddCurrency(5000, isInstant: true);
        game.Restart();
        foreach (var neighbourhood in Catalogue.Neighbourhoods)
        {
            game.EnterMap(neighbourhood.Id);
            game.Run(2);
            Assert.All(neighbourhood.Rooms, room => Assert.InRange(IncomeHandler.Instance.GetHouseIncome(room), 1, int.MaxValue));

            const int stretches = 20, ticks = 2 * Clock.TicksPerSecond;
            long[] bytes = new long[stretches];
            double coins = GameDriver.Coins;
            for (int stretch = 0; stretch < stretches; stretch++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < ticks; i++) Host.Current.Tick();
                bytes[stretch] = GC.GetAllocatedBytesForCurrentThread() - before;
            }
            Assert.True(GameDriver.Coins > coins, $"{neighbourhood.Id} pays no rent");
            Assert.InRange(bytes.Max() / ticks, 0, 256);
            Assert.InRange(bytes.Sum() / (stretches * ticks), 0, 64);
        }
    }
}
