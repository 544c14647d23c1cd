namespace Engine;

/// <summary>An authoring or programming error. Nothing catches it: it is logged and the application ends.</summary>
public sealed class EngineException(string message, Exception? inner = null) : Exception(message, inner);
