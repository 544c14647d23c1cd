namespace OurCode;

/// <summary>The actions of this level that can be undone, newest on top.</summary>
public sealed class ActionsHistory
{
    private readonly Stack<IAction> actions = new();

    public Stack<IAction> Actions => actions;

    public int ActionsCount => actions.Count;

    public void Push(IAction action) => actions.Push(action);

    public IAction Pop() => actions.Pop();

    public void Clear() => actions.Clear();
}
