using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something that can end while references to it remain: an object, a component, a world.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>The one way to ask whether a reference still leads somewhere.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
