namespace OrmitGames.MetaSystem;

/// <summary>The chance that keeps the streets from looking like clockwork.</summary>
static class Ambience
{
    public static Wait Dawdle => Wait.UnscaledSeconds(Chance.Range(0f, 5f));

    public static T AnyOf<T>(IReadOnlyList<T> choices) => choices[Chance.Range(0, choices.Count)];
}
