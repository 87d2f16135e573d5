using System.ComponentModel;

namespace OrmitGames.Framework.Debugging;

/// <summary>The containers whose options the debug panel shows, in the order that they were added.</summary>
public sealed class OptionBoard
{
    readonly OrderedDictionary<object, OptionList> lists = [];

    /// <summary>Options have come or gone.</summary>
    public event Action? Changed;

    /// <summary>A container says that the option of this name has a new value.</summary>
    public event Action<string?>? ValueChanged;

    public static OptionBoard Instance => Host.Get<OptionBoard>();

    public IEnumerable<OptionList> Lists => lists.Values;

    public IEnumerable<string> Categories => Lists.SelectMany(list => list.Options).Select(option => option.Category).Distinct();

    /// <summary>Takes an <see cref="OptionList"/>, or any object: see <see cref="DebugOption.AllOf"/>.</summary>
    public void Add(object container)
    {
        var list = container as OptionList ?? ListOf(container);
        if (!lists.TryAdd(container, list)) return;
        list.Grown += OnChanged;
        if (container is INotifyPropertyChanged source) source.PropertyChanged += OnPropertyChanged;
        OnChanged();
    }

    public void Remove(object container)
    {
        if (!lists.Remove(container, out var list)) return;
        list.Grown -= OnChanged;
        if (container is INotifyPropertyChanged source) source.PropertyChanged -= OnPropertyChanged;
        OnChanged();
    }

    static OptionList ListOf(object container)
    {
        var list = new OptionList(container.GetType().Name);
        foreach (var option in DebugOption.AllOf(container)) list.Add(option);
        return list;
    }

    void OnChanged() => Changed?.Invoke();

    void OnPropertyChanged(object? sender, PropertyChangedEventArgs change) => ValueChanged?.Invoke(change.PropertyName);
}
