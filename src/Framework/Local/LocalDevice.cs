using System.Net.NetworkInformation;

namespace OrmitGames.Framework.Local;

/// <summary>This machine. Its ids are random for each install, and say nothing about it or its owner.</summary>
public sealed class LocalDevice : IDevice
{
    // Listing the network interfaces is too slow to do for every analytics event.
    const float SecondsBetweenNetworkChecks = 1;

    float nextNetworkCheck;
    bool hasNetwork;

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public string UniqueId => InstallId("device");

    public Reachability Reachability
    {
        get
        {
            if (Clock.UnscaledTime >= nextNetworkCheck)
                (hasNetwork, nextNetworkCheck) = (IsAnyNetworkUp(), Clock.UnscaledTime + SecondsBetweenNetworkChecks);
            return hasNetwork && LocalFaults.Check(LocalCall.Network) == Fault.None ? Reachability.LocalNetwork : Reachability.NotReachable;
        }
    }

    internal static string AdvertisingId => InstallId("advertising");

    public async Task<string> RequestAdvertisingId()
    {
        await Waits.Unowned(Wait.NextFrame);
        return AdvertisingId;
    }

    // Not from Chance: two installs with one seed must differ, and a first start must draw the same numbers as a later one.
    internal static string InstallId(string purpose)
    {
        var key = $"OrmitGames.Framework.Local.{purpose}.Id";
        if (!Preferences.Has(key))
            Preferences.SetString(key, Guid.NewGuid().ToString());
        return Preferences.GetString(key);
    }

    static bool IsAnyNetworkUp()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
