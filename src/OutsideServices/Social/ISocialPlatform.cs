namespace OutsideServices;

/// <summary>A social platform that wants to know of launches and purchases.</summary>
public interface ISocialPlatform
{
    bool IsInitialized { get; }

    /// <param name="onComplete">Called when it has succeeded or failed.</param>
    /// <param name="onHideApplication">Called with true while the platform covers the game with a page.</param>
    void Init(Action onComplete, Action<bool> onHideApplication);

    void ActivateApp();

    void LogAppEvent(string name);
}
