namespace OrmitGames.MetaSystem;

/// <summary>The chance that keeps the streets from looking like clockwork.</summary>
static class Ambience
{
    public static float DawdleSeconds => Chance.Range(0f, 5f);

    public static Wait Dawdle => Wait.UnscaledSeconds(DawdleSeconds);

    public static T AnyOf<T>(IReadOnlyList<T> choices) => choices[Chance.Range(0, choices.Count)];
}
