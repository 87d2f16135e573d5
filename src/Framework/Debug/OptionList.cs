namespace OrmitGames.Framework.Debugging;

/// <summary>A container whose options are made while the game runs.</summary>
public sealed class OptionList(string name)
{
    readonly List<DebugOption> options = [];

    public event Action? Grown;

    public string Name => name;
    public IReadOnlyList<DebugOption> Options => options;

    public void Add(DebugOption option)
    {
        options.Add(option);
        Grown?.Invoke();
    }
}
