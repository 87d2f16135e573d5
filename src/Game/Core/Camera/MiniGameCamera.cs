namespace OrmitGames;

/// <summary>Marks the virtual camera on its object as a mini-game's.</summary>
public sealed class MiniGameCamera : Component
{
    public VirtualCamera Camera => field ??= Need<VirtualCamera>();
}
