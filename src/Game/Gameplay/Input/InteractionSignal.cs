namespace OrmitGames;

/// <summary>Fired by buttons, to tell the advert pacing that the player is doing something.</summary>
public readonly record struct InteractionSignal;
