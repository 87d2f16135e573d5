namespace OrmitGames.Framework.Common;

/// <summary>How a level began.</summary>
public enum StartType { First, Retry, Continue }

/// <summary>How a level ended.</summary>
public enum EndType { Success, Fail, Quit, Skip }
