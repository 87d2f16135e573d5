using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace OrmitGames.SaveSystem;

/// <summary>Has a field saved although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;

/// <summary>
/// Saves a record's public and <see cref="SavedAttribute"/> fields in declaration order, and never its properties. The engine's own
/// values, such as a colour, keep their parts in properties, and are saved by those parts under the lower-case names of the vectors.
/// </summary>
public sealed class EngineImitatingContractResolver : DefaultContractResolver
{
    const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Type[] EngineObjects = [typeof(SceneElement), typeof(Component), typeof(Mesh), typeof(Material), typeof(Texture)];

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);

        // Three decimals leave a rotation slightly off length 1, which would scale whatever it turns.
        if (objectType == typeof(Quaternion))
            contract.OnDeserializedCallbacks.Add((box, _) => Unsafe.Unbox<Quaternion>(box) = ((Quaternion)box).Normalized);
        return contract;
    }

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
    [
        .. ClassChain(type)
            .SelectMany(link => link.GetFields(InstanceMembers))
            .Where(IsSaved)
            .OrderBy(field => field.MetadataToken)
            .DistinctBy(field => field.Name)
            .Select(field => MemberFor(field, memberSerialization)),
    ];

    static IEnumerable<Type> ClassChain(Type? type)
    {
        for (; type is not null && !EngineObjects.Contains(type); type = type.BaseType) yield return type;
    }

    static bool IsSaved(FieldInfo field)
    {
        if (!field.IsPublic && !field.IsDefined(typeof(SavedAttribute)) && !IsEnginePart(field)) return false;
        if (!EngineObjects.Any(field.FieldType.IsAssignableTo)) return true;
        Log.Error($"{nameof(EngineImitatingContractResolver)}: {field.DeclaringType!.Name}.{field.Name} is ignored, " +
                  "because a reference to an engine object cannot be serialised.");
        return false;
    }

    JsonProperty MemberFor(FieldInfo field, MemberSerialization memberSerialization)
    {
        var member = CreateProperty(field, memberSerialization);
        member.Readable = member.Writable = true;
        if (field.DeclaringType!.Namespace == typeof(Vector3).Namespace) member.PropertyName = field.Name.ToLowerInvariant();
        if (IsEnginePart(field)) member.PropertyName = field.Name[1..field.Name.IndexOf('>')].ToLowerInvariant();
        return member;
    }

    /// <summary>The hidden field behind one of the parts of an engine value, such as a colour's red.</summary>
    static bool IsEnginePart(FieldInfo field) =>
        field.DeclaringType is { IsValueType: true } owner && owner.Namespace == typeof(Color).Namespace && field.IsDefined(typeof(CompilerGeneratedAttribute));
}
