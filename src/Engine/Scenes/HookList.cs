using System.Reflection;

namespace Engine.Scenes;

/// <summary>The enabled components that override one hook, in the order they were enabled.</summary>
internal sealed class HookList(string hookName, Action<Component> hook)
{
    private static readonly Dictionary<(Type, string), bool> Overrides = [];

    // One that leaves is only blanked, since the list may be in the middle of a run.
    private readonly List<Component?> components = [];

    public bool IsWantedBy(Component component)
    {
        var type = component.GetType();
        if (!Overrides.TryGetValue((type, hookName), out var isWanted))
        {
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic)!;
            Overrides[(type, hookName)] = isWanted = method.DeclaringType != typeof(Component);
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
        if (IsWantedBy(component) && components.IndexOf(component) is >= 0 and var index)
        {
            components[index] = null;
        }
    }

    public void Run()
    {
        components.RemoveAll(static component => component is null);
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
