namespace OrmitGames.MetaSystem;

/// <summary>Now and then sends a tenant into each house that earns rent, and another out of it.</summary>
public sealed class RentalHandler : Component
{
    const int FirstScanInSeconds = 2;

    readonly List<string> currentlyPlayinHouseIDs = [];

    /// <summary>Tenants who are due to set off, at unscaled times.</summary>
    readonly List<(float Time, BaseHouse House, bool IsToInside)> comings = [];

    /// <summary>The house that each tenant on the way in is going to.</summary>
    readonly Dictionary<NPCHandler, string> visits = [];

    AmbientPool<NPCHandler> npcPool = null!;
    Action<NPCHandler> arrived = null!;

    public required IReadOnlyList<NPCHandler> NpcPrefabs { get; init; }
    public int CheckRentalInSeconds { get; init; } = 20;

    public void PlayNPC(BaseHouse house, bool isToInside)
    {
        if ((isToInside ? house.ToInsidePath : house.ToOutsidePath) is not { } path || npcPool.Pull() is not { } tenant) return;
        if (isToInside)
        {
            string houseID = house.HouseData.HouseSettings.ID;
            currentlyPlayinHouseIDs.Add(houseID);
            visits[tenant] = houseID;
        }
        tenant.Init(path, isToInside ? house.InsideAnimateObjects : house.OutsideAnimateObjects, arrived);
    }

    protected override void OnCreate()
    {
        npcPool = new(Object.Scene!.Add("NPC Container"), NpcPrefabs);
        arrived = Arrive;
    }

    protected override void OnFirstFrame()
    {
        // A tenant goes in and another comes out of each house that pays, all at once; made now, they cost nothing on the street.
        var houses = Need<MetaSceneHandler>().HouseList;
        int tenants = 0;
        for (int i = 0; i < houses.Count; i++) tenants += ExpectsTenants(houses[i]) ? 2 : 0;
        npcPool.Fill(tenants);
        StartRoutine(ScanHouses());
    }

    protected override void OnUpdate()
    {
        for (int i = comings.Count - 1; i >= 0; i--)
        {
            var (time, house, isToInside) = comings[i];
            if (time > Clock.UnscaledTime) continue;
            comings.RemoveAt(i);
            PlayNPC(house, isToInside);
        }
    }

    void Arrive(NPCHandler tenant)
    {
        npcPool.Push(tenant);
        if (visits.Remove(tenant, out var houseID)) currentlyPlayinHouseIDs.Remove(houseID);
    }

    IEnumerable<Wait> ScanHouses()
    {
        while (true)
        {
            yield return Wait.Seconds(FirstScanInSeconds);
            var houses = Need<MetaSceneHandler>().HouseList;
            for (int i = 0; i < houses.Count; i++)
            {
                if (!ExpectsTenants(houses[i])) continue;
                comings.Add((Clock.UnscaledTime + Ambience.DawdleSeconds, houses[i], true));
                comings.Add((Clock.UnscaledTime + Ambience.DawdleSeconds, houses[i], false));
            }
            yield return Wait.Seconds(CheckRentalInSeconds - FirstScanInSeconds);
        }
    }

    // The rent comes last, because reading it reads the save.
    bool ExpectsTenants(BaseHouse house) =>
        house is { ToInsidePath: not null, ToOutsidePath: not null }
        && !currentlyPlayinHouseIDs.Contains(house.HouseData.HouseSettings.ID)
        && IncomeHandler.Instance.GetHouseIncome(house.HouseData.GetRoom(0).ID) >= 1;
}
