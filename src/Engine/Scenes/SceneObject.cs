namespace Engine.Scenes;

/// <summary>A node of a scene: a name, a pose, components and children. This file holds the tree.</summary>
public partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
        {
            Add(component);
        }
    }

    public string Name { get; set; }

    /// <summary>One of <see cref="Layers"/>; decides which cameras and rays see this object.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The same lists, for the engine's walks through the whole tree in every frame.</summary>
    internal List<SceneObject> ChildList => children;

    /// <inheritdoc cref="ChildList"/>
    internal List<Component> ComponentList => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>The object is in a loaded scene, and it and all its ancestors are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The scene of which this object is a root.</summary>
    internal Scene? RootOf { get; set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.SyncCreated();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Makes the object the last child of this one, keeping its local pose.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        child.InvalidatePose();
        child.Refresh();
        return child;
    }

    /// <summary>Builds a template whose root carries a <typeparamref name="T"/> under this object.</summary>
    public T Instantiate<T>(Func<T> template)
        where T : Component
    {
        var component = template();
        AddChild(component.Owner);
        return component;
    }

    /// <summary>Moves this object under another, keeping its position and rotation in the world.</summary>
    public void Reparent(SceneObject parent)
    {
        var (position, rotation) = (Position, Rotation);
        parent.AddChild(this);
        (Position, Rotation) = (position, rotation);
    }

    /// <summary>The first such component on this object.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, where a missing component is an authoring error.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new EngineException($"\"{Name}\" has no {typeof(T).Name}");

    /// <summary>The first such component on this object or its nearest ancestor that has one.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => FindAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this object and below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => Hooks.Current.DestroyLater(DestroyNow);

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (!IsDestroyed)
        {
            IsActive = false;
            DestroyTree();
            Detach();
        }
    }

    /// <summary>Brings <see cref="IsActiveInHierarchy"/> up to date here and below; true when it changed.</summary>
    internal bool UpdateActivity()
    {
        var isActive = IsActive && (Parent?.IsActiveInHierarchy ?? RootOf is not null);
        if (isActive == IsActiveInHierarchy)
        {
            return false;
        }

        IsActiveInHierarchy = isActive;
        foreach (var child in children)
        {
            child.UpdateActivity();
        }

        return true;
    }

    // Hooks may add components and children, so these loops count for themselves.
    internal void Visit(Action<Component> visit)
    {
        for (var i = 0; i < components.Count; i++)
        {
            visit(components[i]);
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].Visit(visit);
        }
    }

    private void Refresh()
    {
        if (UpdateActivity())
        {
            Visit(static component => component.SyncCreated());
            Visit(static component => component.SyncEnabled());
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    private void DestroyTree()
    {
        components.ForEach(static component => component.DestroyNow());
        children.ForEach(static child => child.DestroyTree());
        IsDestroyed = true;
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        RootOf?.Remove(this);
        (Parent, RootOf) = (null, null);
    }
}
