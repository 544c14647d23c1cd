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

    // Mid-run: the component being called, the end of those that the run calls, and the last join before it began.
    private int current = -1;
    private int end;
    private int lastJoined;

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

    /// <summary>Puts a component back in the place that its join order gives it.</summary>
    public void Insert(Component component)
    {
        if (!IsWantedBy(component))
        {
            return;
        }

        var at = components.Count;
        while (at > 0 && (components[at - 1] is not { } before || before.JoinOrder > component.JoinOrder))
        {
            at--;
        }

        components.Insert(at, component);

        // Mid-run, one that had joined before the run is called in it if its place is still ahead, as it would have
        // been had it never left.
        if (current >= 0 && component.JoinOrder <= lastJoined)
        {
            current += at <= current ? 1 : 0;
            end++;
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

        (end, lastJoined) = (components.Count, Hooks.LastJoin);
        for (current = 0; current < end; current++)
        {
            if (components[current] is { } component)
            {
                Call(component);
            }
        }

        (current, end) = (-1, 0);
    }

    public void Call(Component component)
    {
        App.Activity = component;
        hook(component);
    }
}
