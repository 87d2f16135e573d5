namespace OrmitGames.Workbench.Solutions;

/// <summary>The moves of the mini-games in which each thing has its own place, drawn where it goes.</summary>
public static class SpotMoves
{
    extension(Player player)
    {
        /// <summary>Drags every item of a kind that does not lie on its place yet, those that can be reached first.</summary>
        public void PutInPlace<T>() where T : SpotItem => player.LayAll(() => player.FindAll<T>(item => !LiesOnItsPlace(item)), PlaceOf);

        /// <summary>Those of a kind that are drawn away from their places.</summary>
        public List<string> Unplaced<T>() where T : SpotItem => player.FindAll<T>().Named(item => !LiesOnItsPlace(item));

        /// <summary>Lets one that is not in its place go beside it, in the plane it is carried in.</summary>
        public void DropOneBeside<T>(Vector3 normal) where T : SpotItem
        {
            var items = player.FindAll<T>();
            var item = items.Where(item => !LiesOnItsPlace(item)).MaxBy(player.CanReach) ?? throw new PlayFailure($"every {typeof(T).Name} lies on its place");
            player.DropBeside(item, PlaceOf(item), normal);
        }
    }

    /// <summary>Where it is drawn to go: its outline, imprint or hollow.</summary>
    public static Vector3 PlaceOf(SpotItem item) => item.Transform.Parent!.TransformPoint(item.InitialLocalPosition);

    public static bool LiesOnItsPlace(SpotItem item) => Looks.IsAt(item, PlaceOf(item));
}
