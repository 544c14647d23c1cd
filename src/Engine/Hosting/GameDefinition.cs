namespace Engine.Hosting;

/// <summary>A game, as a host sees it.</summary>
/// <param name="Scenes">In the order of their build indexes; the first is loaded at start.</param>
/// <param name="Assets">Makes the authored asset at each resource path.</param>
public sealed record GameDefinition(
    string Name,
    string Version,
    IReadOnlyList<SceneDefinition> Scenes,
    IReadOnlyDictionary<string, Func<object>> Assets)
{
    /// <summary>The game's own layers, which are numbered after the engine's.</summary>
    public IReadOnlyList<string> Layers { get; init; } = [];

    /// <summary>Work that readies later loading. It may run on a worker once the run has begun, beside its frames.</summary>
    public Action? WarmUp { get; init; }
}
