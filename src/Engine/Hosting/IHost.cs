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

    /// <summary>Where sound is mixed for the device; a host that is not listened to has none.</summary>
    AudioOutput? AudioOutput => null;

    /// <summary>A host without a decoder gives a second of silence.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    Task<AudioClip> DecodeOggAsync(string name, Stream file) =>
        Task.FromResult(new AudioClip(name, new short[AudioOutput.SampleRate], 1, AudioOutput.SampleRate));

    void Rumble(Rumble rumble) { }

    /// <summary>Frees what was made to draw these, which the game no longer shows. Called on the main thread.</summary>
    void ReleaseResources(ResourceSet unused);

    HttpMessageHandler CreateHttpHandler();

    void OpenUrl(string url);

    /// <summary>
    /// Puts on the disk what has lately been renamed in a folder of the data folder, so that it outlasts a power cut.
    /// Called from any thread. A host whose files are not kept, or whose system keeps names safe, does nothing.
    /// </summary>
    /// <exception cref="IOException">When the system says that it could not.</exception>
    void FlushFolder(string folder) { }

    /// <summary>Called from any thread.</summary>
    void WriteLog(LogLevel level, string message);
}
