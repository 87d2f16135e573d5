namespace OrmitGames.Workbench;

/// <summary>A few pictures that belong together. Every class of them is found by reflection, and staged in a new player's game of its own.</summary>
public abstract class StagedPictures
{
    /// <summary>Its game has the testers' panel and keys.</summary>
    public virtual bool IsDebugRun => false;

    /// <summary>Sets the game up for one picture after another, and yields each one's name when it is ready to be taken.</summary>
    public abstract IEnumerable<string> Stage(GameDriver game);
}

/// <summary>Taken by <c>shots screens</c>.</summary>
public abstract class ScreenPictures : StagedPictures;

/// <summary>Taken by <c>shots map</c>.</summary>
public abstract class MapPictures : StagedPictures;

/// <summary>Taken by <c>shots</c> of every room, and named after it. They are not staged in a new game, but in that room once it is tidy.</summary>
public abstract class TidyRoomPictures : StagedPictures;
