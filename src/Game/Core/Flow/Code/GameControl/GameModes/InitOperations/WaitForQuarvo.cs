using QuarvoSdk.Core;

namespace OurCode;

/// <summary>Holds start-up until the publisher SDK has ended its first pass, which keeps its own time limits.</summary>
public sealed class WaitForQuarvo : InitOperation
{
    public bool IsExpensive => true;

    public bool IsAsync => false;

    public bool IsCompleted => QuarvoSdkCore.Initialized;

    public IEnumerator<Wait> ExecuteCoroutine(InitOperationsProgress progress)
    {
        yield return Wait.Frame;
    }
}
