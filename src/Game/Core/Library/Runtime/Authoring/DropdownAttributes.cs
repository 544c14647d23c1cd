namespace Library;

/// <summary>Offers a field's values as a list: a class's constants, or what one of its static methods gives.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class DropdownAttribute(Type type, string? methodName = null) : Attribute
{
    public DropdownItem[] Items =>
        methodName is null ? DropdownItem.FromConstants(type) : DropdownItem.FromMethod(type, methodName);
}

/// <summary>A drop-down list to which the author may add.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumEditAttribute(Type type, string? methodName = null) : DropdownAttribute(type, methodName);

/// <summary>Offers a field's values as a plain list of texts.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumAttribute : Attribute
{
    public EnumAttribute(Type type, string? methodName = null)
        : this(new DropdownAttribute(type, methodName).Items)
    {
    }

    public EnumAttribute(params object[] values) => Values = [.. DropdownItem.FromValues(values).Select(i => i.Value)];

    public string[] Values { get; }
}

/// <summary>Puts a constant under a heading in drop-down lists.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ValuesGroupAttribute(string groupName) : Attribute
{
    public string GroupName => groupName;
}

/// <summary>Labels the elements of an array by a property of theirs that holds an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DropdownArrayAttribute(string propertyName, Type enumType) : Attribute
{
    public string PropertyName => propertyName;

    public Type EnumType => enumType;
}
