/*
 * Sets up the upgrades of the loaded room. Initialize gathers every UpgradableItem, lets the
 * remote price table overwrite orders and prices, then gives each child UpgradeHandler the items
 * that share its UpgradeId. The handlers build their levels from those items, so the table has to
 * be applied first.
 */
using Newtonsoft.Json;

namespace OrmitGames.LevelSystem;

/// <summary>Prices a room's upgrades when it comes up, and hands each handler below it its objects.</summary>
public sealed class UpgradeService : BaseService<UpgradeService>
{
    List<UpgradeHandler> handlers = [];

    /// <summary>After the room's handler has registered: prices depend on its house.</summary>
    protected override int ExecutionSlot => 0;

    /// <summary>None when the setting is empty or unreadable, which leaves the authored prices.</summary>
    public static UpgradeDataRC? FetchUpgradeDataRC()
    {
        try
        {
            return JsonConvert.DeserializeObject<UpgradeDataRC>(OrmitFramework.Settings.UpgradeDataConfig ?? "");
        }
        catch (JsonException error)
        {
            Log.Warning($"The upgrade price table cannot be read, so the authored prices stay: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Inactive items are included, because the objects of levels not on show are switched off.
    /// </summary>
    public override void Initialize()
    {
        var items = Scenes.FindAll<UpgradableItem>(includeInactive: true);
        handlers = GetAllInChildren<UpgradeHandler>(includeInactive: true);
        // Each level copies its price from its first item, and the items are sorted by OrderId,
        // while the handlers initialize; a later change to an item would not reach them.
        ApplyPriceTable(items);
        foreach (var handler in handlers)
        {
            handler.Initialize(items.Where(item => item.UpgradeId == handler.UpgradeSO.UpgradeId));
            handler.UpgradeSO.IsAutoUpgradePopUpActive = OrmitFramework.Settings.IsAutoUpgradePopUpActive != 0;
        }
    }

    /// <summary>
    /// Handlers also terminate when destroyed; removing a listener a second time does nothing.
    /// </summary>
    protected override void OnDisable() => handlers.ForEach(handler => handler.Terminate());

    /// <summary>Prices rise with every house along the player's way, through all the neighbourhoods.</summary>
    static void ApplyPriceTable(List<UpgradableItem> items)
    {
        if (FetchUpgradeDataRC()?.upgradeDataRCList is not { } table) return;
        var (scenes, settings) = (Ormit.GetService<SceneService>(), OrmitFramework.Settings);
        var houses = scenes.CurrentMetaScene.Houses.ToList();
        string? room = Ormit.GetService<LevelService>().CurrentLevelHandler?.Level.ID;
        // Houses count from 1, and a house is recognised by its first room.
        int pass = scenes.CurrentMetaIndex, house = houses.FindIndex(each => each.Rooms is [var first, ..] && first.ID == room) + 1;

        foreach (var entry in table)
            foreach (var item in items.Where(item => item.UpgradeId == entry?.upgradeId))
            {
                if (entry.GetItemDataById(item.Id) is not { } row) continue;
                // The order is taken over even when the price is not: a row with an order other
                // than 1 or 2 still sorts its item, which keeps its authored price.
                item.OrderId = row.orderId;
                if (row.orderId is not (1 or 2)) continue;
                if (!double.IsFinite(row.price) || row.price < 0)
                {
                    Log.Warning($"The upgrade price {row.price} of {entry.upgradeId} cannot be used, so the authored price stays.");
                    continue;
                }
                // Counts houses across neighbourhoods. For a row price of 100 in the third of five
                // houses, with pass at 1, the factor is 3 + 1 × 5 = 8, giving 800 before the
                // multipliers; the neighbourhood multiplier then applies once, and not at all when
                // pass is 0.
                item.Price = row.price * (house + pass * houses.Count) * settings.UpgradeBasePriceMultiplier
                    * Math.Pow(settings.UpgradePriceNeighbourhoodMultiplier, pass) * (row.orderId == 2 ? settings.SecondUpgradePriceFactor : 1);
            }
    }
}
