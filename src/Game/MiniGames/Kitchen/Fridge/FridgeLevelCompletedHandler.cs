namespace OrmitGames.MiniGames.Fridge;

public sealed class FridgeLevelCompletedHandler : RestockLevelCompletedHandler
{
    /// <summary>Without one, the first in the scene is taken.</summary>
    public FridgeController? FridgeController { get; set; }

    protected override void SetDoorStates(bool opened) => (FridgeController ??= Scenes.Find<FridgeController>())?.SetDoorState(opened);
}
