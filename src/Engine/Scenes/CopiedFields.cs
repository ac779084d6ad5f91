using System.Reflection;

namespace Tumblecat.Engine.Scenes;

/// <summary>Works out, once for each type, which fields a copy has to look at.</summary>
internal static class CopiedFields
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> Known = [];

    /// <summary>Of a component its authored values; of anything else the fields that can lead to other objects.</summary>
    public static FieldInfo[] Of(Type type)
    {
        if (!Known.TryGetValue(type, out var fields))
        {
            var isComponent = type.IsAssignableTo(typeof(Component));
            Known[type] = fields =
                [.. AllFields(type).Where(field => isComponent ? IsAuthored(field) : !IsPlain(field.FieldType))];
        }
        return fields;
    }

    /// <summary>Whether values of the type can be taken over as they are.</summary>
    public static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(IAsset))
        || type.IsAssignableTo(typeof(MemberInfo)) || type == typeof(Scene) || (type.IsValueType && Of(type).Length == 0);

    static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(AllFields(type.BaseType));

    static bool IsAuthored(FieldInfo field)
    {
        var property = field.Name is ['<', .. var rest]
            ? field.DeclaringType!.GetProperty(rest[..rest.IndexOf('>')], Declared)
            : null;
        if (((MemberInfo?)property ?? field).GetCustomAttribute<AuthoredAttribute>() is { } stated)
            return stated.IsAuthored;
        if (field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        return property is null
            ? field.IsPublic
            : property.SetMethod?.IsPublic ?? (property.GetMethod!.IsPublic && IsFilledInPlace(field));
    }

    /// <summary>A list or a wired event is authored by adding to it, so it needs no setter.</summary>
    static bool IsFilledInPlace(FieldInfo field) =>
        field.FieldType.IsAssignableTo(typeof(WiredEventBase))
        || (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>));
}
