using System.Reflection;

namespace Engine.Ecs;

/// <summary>
/// Fills fields by their declared types. It looks at an object's own fields in declared order, then at the non-private
/// fields of its base classes, nearest first.
/// </summary>
public static class Injector
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>Fills every field that is a world, a pool or a query.</summary>
    public static void InjectWorld(object target, EcsWorld world)
    {
        foreach (var field in FieldsOf(target.GetType()))
        {
            var type = field.FieldType;
            if (type == typeof(EcsWorld))
            {
                field.SetValue(target, world);
            }
            else if (type.IsSubclassOf(typeof(EcsPool)))
            {
                field.SetValue(target, world.GetPool(type.GenericTypeArguments[0]));
            }
            else if (type.IsSubclassOf(typeof(EcsFilter)))
            {
                field.SetValue(target, world.GetFilter(type));
            }
        }
    }

    /// <summary>Fills the first field whose declared type is exactly the given one, if there is any.</summary>
    public static void Inject(object target, Type type, object? value)
    {
        foreach (var field in FieldsOf(target.GetType()))
        {
            if (field.FieldType == type)
            {
                field.SetValue(target, value);
                return;
            }
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out var fields))
        {
            var inherited = type.BaseType is { } baseType ? FieldsOf(baseType).Where(field => !field.IsPrivate) : [];
            fields = [.. type.GetFields(Declared).OrderBy(field => field.MetadataToken), .. inherited];
            FieldsByType[type] = fields;
        }

        return fields;
    }
}
