/*
 * Walks an object graph depth first and gathers broken rules into one ValidationResult. Both entry
 * points start Walk with a fresh result and differ in the rule family. Walk calls itself on the
 * value of each marked member with that same result, so nested errors land beside the outer ones.
 */
using System.Reflection;

namespace OrmitGames.Framework.Validation;

/// <summary>Checks an object and everything that its marked public members lead to.</summary>
public static class SettingsValidator
{
    public static ValidationResult Validate(OrmitFrameworkSettings? settings) => Walk(settings, ValidationFamily.Settings, new());

    public static ValidationResult OrmitValidate(object? subject) => Walk(subject, ValidationFamily.Framework, new());

    static ValidationResult Walk(object? subject, ValidationFamily family, ValidationResult result)
    {
        if (subject is null)
        {
            result.AddError("Object Validation", "Object is null.");
            return result;
        }

        var type = subject.GetType();
        foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            var rules = member.GetCustomAttributes<OrmitValidationAttribute>().Where(rule => rule.Family == family).ToList();
            // Without a rule of this family the member is not entered either, so what lies below
            // it stays unchecked.
            if (rules.Count == 0)
                continue;
            // The attribute's usage allows fields and properties alone, so the cast holds.
            var value = member is FieldInfo field ? field.GetValue(subject) : ((PropertyInfo)member).GetValue(subject);
            foreach (var rule in rules.Where(rule => !rule.IsValid(value)))
                result.AddError(type.Name, rule.FormatErrorMessage(member.Name));
            // A null value adds an error here under Object Validation, besides any that its own
            // rule gave.
            Walk(value, family, result);
        }
        return result;
    }
}
