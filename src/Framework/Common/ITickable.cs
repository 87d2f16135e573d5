namespace OrmitGames.Framework.Common;

/// <summary>A service that the framework handler calls once a frame.</summary>
public interface ITickable
{
    void Tick();
}
