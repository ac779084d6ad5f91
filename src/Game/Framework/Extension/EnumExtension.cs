using System.Reflection;

namespace GameFramework.Common.Extension;

/// <summary>Reads what <see cref="ExtendAttribute"/> attached to an enum member.</summary>
public static class EnumExtension
{
    /// <summary>The attached values of one type; null when the member has none of any type.</summary>
    public static T[]? GetExtends<T>(this Enum value)
    {
        var member = value.GetType().GetField(value.ToString());
        var attributes = member?.GetCustomAttributes<ExtendAttribute>(inherit: false).ToList();
        return attributes is { Count: > 0 } ? [.. attributes.Select(attribute => attribute.obj).OfType<T>()] : null;
    }

    public static T? GetExtend<T>(this Enum? value)
    {
        var values = value?.GetExtends<T>();
        if (values is [])
            GameLog.LogWarning($"Get extent failed :{value} carries no {typeof(T).Name}.");
        return values is [var first, ..] ? first : default;
    }

    public static string? GetString(this Enum? value) => value.GetExtend<string>();
}
