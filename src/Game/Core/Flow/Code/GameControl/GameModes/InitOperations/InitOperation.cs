using System.Diagnostics.CodeAnalysis;

namespace OurCode;

/// <summary>One step of start-up. The log and the title screen call it by the name of its class.</summary>
[SuppressMessage("Naming", "CA1715", Justification = "The log lines know the steps as init operations.")]
public interface InitOperation
{
    /// <summary>It fills a loading point on the title screen, and costs a frame.</summary>
    bool IsExpensive { get; }

    /// <summary>Start-up goes on as soon as it has begun.</summary>
    bool IsAsync { get; }

    bool IsCompleted { get; }

    IEnumerator<Wait> ExecuteCoroutine(InitOperationsProgress progress);
}
