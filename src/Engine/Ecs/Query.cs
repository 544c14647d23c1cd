namespace Engine.Ecs;

/// <summary>A filter described by its type, so that a field of this type can be injected.</summary>
public sealed class Query<T>() : EcsFilter([typeof(T)], [])
    where T : struct
{
    public sealed class Without<TExcluded>() : EcsFilter([typeof(T)], [typeof(TExcluded)])
        where TExcluded : struct;
}

/// <inheritdoc cref="Query{T}"/>
public sealed class Query<T1, T2>() : EcsFilter([typeof(T1), typeof(T2)], [])
    where T1 : struct
    where T2 : struct
{
    public sealed class Without<TExcluded>() : EcsFilter([typeof(T1), typeof(T2)], [typeof(TExcluded)])
        where TExcluded : struct;
}

/// <inheritdoc cref="Query{T}"/>
public sealed class Query<T1, T2, T3>() : EcsFilter([typeof(T1), typeof(T2), typeof(T3)], [])
    where T1 : struct
    where T2 : struct
    where T3 : struct;
