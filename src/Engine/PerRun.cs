namespace Engine;

/// <summary>
/// Holds static state that starts afresh with every <see cref="App"/>, so that one process can run the game many times.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private int run = -1;

    public T Value
    {
        get
        {
            if (run != App.RunNumber)
            {
                Value = create is null ? default! : create();
            }

            return field;
        }
        set
        {
            run = App.RunNumber;
            field = value;
        }
    } = default!;
}
