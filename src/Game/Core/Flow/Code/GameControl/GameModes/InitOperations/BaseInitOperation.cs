namespace OurCode;

/// <summary>A step that is complete when its work has ended.</summary>
public abstract class BaseInitOperation(bool isExpensive = false, bool isAsync = false) : InitOperation
{
    public bool IsExpensive => isExpensive;

    public bool IsAsync => isAsync;

    public bool IsCompleted { get; private set; }

    public IEnumerator<Wait> ExecuteCoroutine(InitOperationsProgress progress)
    {
        using var work = ExecuteOverTime(progress);
        while (Advance(work))
        {
            yield return work.Current;
        }

        IsCompleted = true;
        yield return Wait.Frame;
    }

    /// <summary>The work of a step that is done at once.</summary>
    protected virtual void Execute() { }

    /// <summary>The work of a step that has to wait.</summary>
    protected virtual IEnumerator<Wait> ExecuteOverTime(InitOperationsProgress progress)
    {
        Execute();
        yield break;
    }

    /// <summary>A failure names the step, so that the first line of the log says where start-up broke.</summary>
    private bool Advance(IEnumerator<Wait> work)
    {
        try
        {
            return work.MoveNext();
        }
        catch (Exception exception)
        {
            throw new EngineException($"Init operation \"{GetType().Name}\" failed. {exception.Message}", exception);
        }
    }
}
