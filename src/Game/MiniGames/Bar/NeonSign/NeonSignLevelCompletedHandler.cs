namespace OrmitGames.MiniGames.NeonSign;

/// <summary>Listens to nothing: a cable that comes right asks it, and it completes once every cable is right.</summary>
public sealed class NeonSignLevelCompletedHandler : BaseLevelCompletedHandler;
