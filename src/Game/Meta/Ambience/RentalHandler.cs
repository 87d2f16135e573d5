namespace OrmitGames.MetaSystem;

/// <summary>Now and then sends a tenant into each house that earns rent, and another out of it.</summary>
public sealed class RentalHandler : Component
{
    const int FirstScanInSeconds = 2;

    readonly List<string> currentlyPlayinHouseIDs = [];
    AmbientPool<NPCHandler> npcPool = null!;

    public required IReadOnlyList<NPCHandler> NpcPrefabs { get; init; }
    public int CheckRentalInSeconds { get; init; } = 20;

    public void PlayNPC(BaseHouse house, bool isToInside)
    {
        if ((isToInside ? house.ToInsidePath : house.ToOutsidePath) is not { } path || npcPool.Pull() is not { } tenant) return;
        string houseID = house.HouseData.HouseSettings.ID;
        if (isToInside) currentlyPlayinHouseIDs.Add(houseID);
        tenant.Init(path, isToInside ? house.InsideAnimateObjects : house.OutsideAnimateObjects, () =>
        {
            npcPool.Push(tenant);
            if (isToInside) currentlyPlayinHouseIDs.Remove(houseID);
        });
    }

    protected override void OnCreate() => npcPool = new(Object.Scene!.Add("NPC Container"), NpcPrefabs);

    protected override void OnFirstFrame() => ScanHouses().Forget();

    async Task ScanHouses()
    {
        while (true)
        {
            await this.Delay(FirstScanInSeconds);
            foreach (var house in Need<MetaSceneHandler>().HouseList.Where(ExpectsTenants))
            {
                this.After(Ambience.Dawdle, () => PlayNPC(house, isToInside: true));
                this.After(Ambience.Dawdle, () => PlayNPC(house, isToInside: false));
            }
            await this.Delay(CheckRentalInSeconds - FirstScanInSeconds);
        }
    }

    // The rent comes last, because reading it reads the save.
    bool ExpectsTenants(BaseHouse house) =>
        house is { ToInsidePath: not null, ToOutsidePath: not null }
        && !currentlyPlayinHouseIDs.Contains(house.HouseData.HouseSettings.ID)
        && IncomeHandler.Instance.GetHouseIncome(house.HouseData.GetRoom(0).ID) >= 1;
}
