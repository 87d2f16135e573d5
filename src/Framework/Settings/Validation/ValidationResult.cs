namespace OrmitGames.Framework.Validation;

/// <summary>Error messages, grouped by the type that holds the faulty member.</summary>
public sealed class ValidationResult
{
    public OrderedDictionary<string, List<string>> Errors { get; } = [];

    public bool IsValid => Errors.Count == 0;

    public void AddError(string name, string message)
    {
        Errors.TryAdd(name, []);
        Errors[name].Add(message);
    }
}
