using System.Reflection;

namespace Engine.Scenes;

/// <summary>The enabled components that override one hook, in the order they were enabled.</summary>
internal sealed class HookList(string hookName, Action<Component> hook)
{
    // Objects are switched on and off in most frames, and each time every list asks this of each component.
    private readonly Dictionary<Type, bool> overrides = [];

    // One that leaves is only blanked, since the list may be in the middle of a run.
    private readonly List<Component?> components = [];
    private bool hasBlanks;

    public bool IsWantedBy(Component component)
    {
        var type = component.GetType();
        if (!overrides.TryGetValue(type, out var isWanted))
        {
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic)!;
            overrides[type] = isWanted = method.DeclaringType != typeof(Component);
        }

        return isWanted;
    }

    public void Add(Component component)
    {
        if (IsWantedBy(component))
        {
            components.Add(component);
        }
    }

    public void Remove(Component component)
    {
        if (!IsWantedBy(component))
        {
            return;
        }

        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(components[i], component))
            {
                components[i] = null;
                hasBlanks = true;
                return;
            }
        }
    }

    public void Run()
    {
        if (hasBlanks)
        {
            components.RemoveAll(static component => component is null);
            hasBlanks = false;
        }

        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { } component)
            {
                Call(component);
            }
        }
    }

    public void Call(Component component)
    {
        App.Activity = component;
        hook(component);
    }
}
