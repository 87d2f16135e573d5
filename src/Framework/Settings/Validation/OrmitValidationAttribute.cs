/*
 * Lets a class state its release rules as attributes on its own fields and properties.
 * SettingsValidator finds them by reflection, keeps those of the family being checked, and passes
 * the member's value to IsValid. When that returns false, FormatErrorMessage supplies the text to
 * report.
 */
namespace OrmitGames.Framework.Validation;

/// <summary>Which check a rule belongs to. Each check sees only its own rules.</summary>
public enum ValidationFamily { Settings, Framework }

/// <summary>A rule that a member must meet before a release.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public abstract class OrmitValidationAttribute : Attribute
{
    /// <summary>
    /// Left unset, this is Settings, the enum's zero value, so a Framework rule must name its
    /// family.
    /// </summary>
    public ValidationFamily Family { get; set; }

    public abstract bool IsValid(object? value);

    public abstract string FormatErrorMessage(string name);
}

public sealed class OrmitRequiredAttribute : OrmitValidationAttribute
{
    public override bool IsValid(object? value) => value is not null;

    public override string FormatErrorMessage(string name) => $"The {name} is null.";
}

public sealed class OrmitRequiredStringAttribute : OrmitValidationAttribute
{
    /// <summary>
    /// Only the length counts, so a single space passes.
    /// </summary>
    public override bool IsValid(object? value) => value is string { Length: > 0 } or OrmitPlatformSpecificString { Value.Length: > 0 };

    public override string FormatErrorMessage(string name) => $"The {name} is empty or null.";
}

public sealed class OrmitRequiredIntAttribute : OrmitValidationAttribute
{
    public int Min { get; set; } = int.MinValue;
    public int Max { get; set; } = int.MaxValue;
    public bool CanBeZero { get; set; }

    /// <summary>
    /// A boxed long or a null fails the type pattern. Zero needs CanBeZero even inside the range:
    /// with Min -5 and Max 5, 0 fails by default.
    /// </summary>
    public override bool IsValid(object? value) => value is int number && number >= Min && number <= Max && (number != 0 || CanBeZero);

    public override string FormatErrorMessage(string name) => $"The {name} does not fit given conditions";
}
