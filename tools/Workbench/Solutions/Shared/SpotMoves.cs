namespace OrmitGames.Workbench.Solutions;

public static class SpotMoves
{
    /// <summary>Drags every item of a kind to its own place, those that can be reached first.</summary>
    public static void PutInPlace<T>(this Player player) where T : SpotItem
    {
        while (player.FindAll<T>(item => !item.IsCorrect).MaxBy(player.CanReach) is { } item) player.Drag(item, PlaceOf(item));
    }

    public static Vector3 PlaceOf(SpotItem item) => item.Transform.Parent!.TransformPoint(item.InitialLocalPosition);
}
