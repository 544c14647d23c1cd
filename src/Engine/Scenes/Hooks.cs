/*
 * Keeps a list of components for each per-frame hook and moves components in and out of these
 * lists as they are enabled, disabled, rested or resumed. A component that overrides the
 * first-frame hook waits in a queue instead, and joins the lists when RunFirstFrames reaches it.
 * Destructions are queued as well, so that objects do not vanish while hooks are being called.
 */
using System.Threading;

namespace Engine.Scenes;

/// <summary>Knows which components want which hook, and calls them.</summary>
internal sealed class Hooks
{
    private static readonly PerRun<Hooks> Instance = new(() => new Hooks());

    private readonly HookList firstFrame = new(nameof(Component.OnFirstFrame), static c => c.OnFirstFrame());
    private readonly Queue<Component> newcomers = new();
    private readonly Queue<Action> destructions = new();
    private readonly HashSet<Component> resting = new(ReferenceEqualityComparer.Instance);

    // Counts joins in every run at once, which still orders those of each.
    private static int joins;

    public static Hooks Current => Instance.Value;

    /// <summary>The join order of the last component to have joined.</summary>
    public static int LastJoin => Volatile.Read(ref joins);

    public HookList FixedUpdate { get; } = new(nameof(Component.OnFixedUpdate), static c => c.OnFixedUpdate());

    public HookList Update { get; } = new(nameof(Component.OnUpdate), static c => c.OnUpdate());

    public HookList Animate { get; } = new(nameof(Component.OnAnimate), static c => c.OnAnimate());

    public HookList LateUpdate { get; } = new(nameof(Component.OnLateUpdate), static c => c.OnLateUpdate());

    /// <summary>
    /// A newcomer gets no join order yet, since its place among the others is settled only when its
    /// first frame comes.
    /// </summary>
    public void Join(Component component)
    {
        if (!component.HasHadFirstFrame && firstFrame.IsWantedBy(component))
        {
            newcomers.Enqueue(component);
            return;
        }

        (component.JoinOrder, component.IsResting) = (Interlocked.Increment(ref joins), false);
        FixedUpdate.Add(component);
        Update.Add(component);
        Animate.Add(component);
        LateUpdate.Add(component);
    }

    /// <summary>
    /// A resting component is already out of the lists. A newcomer stays in its queue, where
    /// RunFirstFrames passes over it if it is still disabled by then.
    /// </summary>
    public void Leave(Component component)
    {
        if (!component.IsResting)
        {
            RemoveFromHooks(component);
        }

        component.IsResting = false;
        resting.Remove(component);
    }

    public void Rest(Component component)
    {
        // One that waits for its first frame is in no list yet, and resting it now would be undone
        // when it joins.
        var isWaitingForFirstFrame = !component.HasHadFirstFrame && firstFrame.IsWantedBy(component);
        if (component.IsResting || !component.IsActiveAndEnabled || isWaitingForFirstFrame)
        {
            return;
        }

        component.IsResting = true;
        resting.Add(component);
        RemoveFromHooks(component);
    }

    /// <summary>
    /// Only for a component that is resting, as one still in the lists would be inserted a second
    /// time. The join order is kept, and from it Insert finds the old place.
    /// </summary>
    public void Resume(Component component)
    {
        component.IsResting = false;
        resting.Remove(component);
        FixedUpdate.Insert(component);
        Update.Insert(component);
        Animate.Insert(component);
        LateUpdate.Insert(component);
    }

    public void RunFirstFrames()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // It may have been disabled since it was queued, or queued twice by being switched off
            // and on, in which case the second entry finds the flag set.
            if (component is { IsActiveAndEnabled: true, HasHadFirstFrame: false })
            {
                // Must be set before Join, which would otherwise put the component back in this
                // queue. Joining before the call lets OnFirstFrame disable or rest the component
                // and have it leave the lists properly.
                component.HasHadFirstFrame = true;
                Join(component);
                firstFrame.Call(component);
            }
        }
    }

    /// <summary>A resting component that has been given work without being resumed, which freezes it.</summary>
    public Component? FindForgotten()
    {
        foreach (var component in resting)
        {
            if (!component.IsIdle)
            {
                return component;
            }
        }

        return null;
    }

    /// <summary>Calls a hook of every component on an active object, enabled or not.</summary>
    public void Broadcast(Action<Component> hook)
    {
        // FindAll gives a list of its own, so a hook may add or destroy objects during the loop.
        foreach (var component in SceneManager.FindAll<Component>())
        {
            App.Activity = component;
            hook(component);
        }
    }

    public void DestroyLater(Action destruction) => destructions.Enqueue(destruction);

    public void RunDestructions()
    {
        App.Activity = "the destruction of an object";
        // What a destruction queues in turn is also run here, before the method returns.
        while (destructions.TryDequeue(out var destruction))
        {
            destruction();
        }
    }

    private void RemoveFromHooks(Component component)
    {
        FixedUpdate.Remove(component);
        Update.Remove(component);
        Animate.Remove(component);
        LateUpdate.Remove(component);
    }
}
