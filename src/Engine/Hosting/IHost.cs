namespace Engine.Hosting;

/// <summary>
/// All that reaches the game from outside, apart from input: time, randomness, files and the network. A host also
/// reports to <see cref="Input"/> and <see cref="Display"/>, and calls <see cref="App.Frame"/>.
/// </summary>
public interface IHost
{
    /// <summary>Seconds since the program started.</summary>
    double RealTime { get; }

    DateTime UtcNow { get; }

    int RandomSeed { get; }

    /// <summary>The files shipped with the game.</summary>
    IFileSource ResourceFiles { get; }

    string DataFolder { get; }

    string SystemLanguage { get; }

    HttpMessageHandler CreateHttpHandler();

    void OpenUrl(string url);

    /// <summary>Called from any thread.</summary>
    void WriteLog(LogLevel level, string message);
}
