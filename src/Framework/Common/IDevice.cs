namespace OrmitGames.Framework.Common;

public enum Reachability { NotReachable, CarrierNetwork, LocalNetwork }

/// <summary>What the framework asks about the machine that it runs on.</summary>
public interface IDevice
{
    Reachability Reachability { get; }
    int MemoryMegabytes { get; }
    string? UniqueId { get; }

    Task<string> RequestAdvertisingId();
}
