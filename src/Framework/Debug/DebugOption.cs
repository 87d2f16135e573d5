using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;

namespace OrmitGames.Framework.Debugging;

/// <summary>One line of the debug panel: a button, or a value that is read afresh whenever it is shown.</summary>
public sealed record DebugOption(string Name, string Category)
{
    /// <summary>Null for a button.</summary>
    public Type? ValueType { get; init; }
    public Func<object?>? Get { get; init; }

    /// <summary>Null for a value that is only shown.</summary>
    public Action<object>? Set { get; init; }
    public Action? Press { get; init; }
    public (double Min, double Max)? Range { get; init; }

    /// <summary>Lower comes first. Equals keep their order.</summary>
    public int SortPriority { get; init; }

    public string Text => OrmitFrameworkSettingsRemoteConfigExtension.TextOf(Get?.Invoke());

    /// <summary>The public properties and parameterless methods of an object, each under its <see cref="CategoryAttribute"/>.</summary>
    public static IEnumerable<DebugOption> AllOf(object container)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var type = container.GetType();
        var values = type.GetProperties(Own).OrderBy(property => property.MetadataToken).Select(property => Named(property) with
        {
            ValueType = property.PropertyType,
            Get = () => Call(property.GetMethod!),
            Set = property.GetSetMethod() is { } setter ? value => Call(setter, value) : null,
            Range = property.GetCustomAttribute<RangeAttribute>() is { Minimum: double min, Maximum: double max } ? (min, max) : null,
        });
        var buttons = type.GetMethods(Own).Where(method => !method.IsSpecialName && method.GetParameters() is [])
            .OrderBy(method => method.MetadataToken).Select(method => Named(method) with { Press = () => Call(method) });
        return values.Concat(buttons);

        object? Call(MethodInfo method, params object[] arguments) =>
            method.Invoke(container, BindingFlags.DoNotWrapExceptions, null, arguments, null);

        static DebugOption Named(MemberInfo member) => new(member.Name, member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "Other");
    }

    /// <summary>Sets the value from what a tester typed. Text that is no such value changes nothing, and is warned of.</summary>
    public void Enter(string text)
    {
        if (Parse(text) is { } value) Set?.Invoke(value);
        else Log.Warning($"\"{text}\" is not a value for {Name}.");
    }

    object? Parse(string text)
    {
        if (ValueType == typeof(string)) return text;
        if (ValueType == typeof(char)) return text is [var only] ? only : null;
        try
        {
            object value = Convert.ChangeType(text.Replace(',', '.'), ValueType!, CultureInfo.InvariantCulture);
            double number = Convert.ToDouble(value);
            if (!double.IsFinite(number)) return null;
            return Range is var (min, max) ? Convert.ChangeType(Math.Clamp(number, min, max), ValueType!) : value;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }
}
