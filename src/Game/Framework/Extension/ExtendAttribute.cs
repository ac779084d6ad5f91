namespace GameFramework.Common.Extension;

/// <summary>Attaches a value to an enum member, to be read with <see cref="EnumExtension"/>.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class ExtendAttribute(object obj) : Attribute
{
    public readonly object obj = obj;
}
