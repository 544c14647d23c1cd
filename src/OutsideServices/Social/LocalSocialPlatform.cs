/*
 * Reports itself ready within the call to Init, and writes launches and named events to the
 * journal; it never calls onHideApplication.
 */
namespace OutsideServices;

/// <summary>Writes what it is told to the journal "social".</summary>
public sealed class LocalSocialPlatform : ISocialPlatform
{
    private readonly Journal journal = new("social");

    public bool IsInitialized { get; private set; }

    public void Init(Action onComplete, Action<bool> onHideApplication)
    {
        // Set before the callback, which may check it.
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => journal.Write("activate");

    public void LogAppEvent(string name) => journal.Write("event", new() { ["name"] = name });
}
