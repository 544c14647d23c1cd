using System.Reflection;

namespace Library;

/// <summary>One choice in a drop-down list of an authoring tool.</summary>
public sealed record DropdownItem(string Key, string Value, string GroupName = "")
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The constants of a class, in declared order.</summary>
    internal static DropdownItem[] FromConstants(Type type) =>
    [
        .. type.GetFields(Statics).Where(field => field.IsLiteral).Select(field => new DropdownItem(
            field.Name,
            $"{field.GetRawConstantValue()}",
            field.GetCustomAttribute<ValuesGroupAttribute>()?.GroupName ?? "")),
    ];

    /// <summary>What a static method of a class lists: items, or values that stand for themselves.</summary>
    internal static DropdownItem[] FromMethod(Type type, string methodName) =>
        type.GetMethod(methodName, Statics)?.Invoke(null, null) is System.Collections.IEnumerable values
            ? FromValues(values.Cast<object>())
            : throw new EngineException($"{type.Name} has no static method {methodName} that gives a list");

    internal static DropdownItem[] FromValues(IEnumerable<object> values) =>
        [.. values.Select(value => value as DropdownItem ?? new DropdownItem($"{value}", $"{value}"))];
}
