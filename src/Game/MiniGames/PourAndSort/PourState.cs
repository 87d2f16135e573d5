namespace OrmitGames.MiniGames.PourAndSort;

/// <summary>The stages of a pour-and-sort game: set up, boxes filled one by one under the pourer, then the full boxes shelved.</summary>
public enum PourState { PreInitialize, Pouring, Sorting }
