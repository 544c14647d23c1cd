namespace OurCode;

/// <summary>The asynchronous steps that <see cref="WaitForOperations"/> is to wait for. A step enters itself.</summary>
public sealed class InitOperationsProgress
{
    public List<InitOperation> MustCompleteOperations { get; } = [];

    public List<InitOperation> OperationsWithTimeout { get; } = [];
}
