namespace Library;

/// <summary>Marks a text field as the path of an asset of some type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetPathAttribute(Type type) : Attribute
{
    public Type Type => type;
}
