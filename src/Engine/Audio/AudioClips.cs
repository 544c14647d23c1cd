namespace Engine.Audio;

/// <summary>Loads clips from the resources, by paths without an extension. One that cannot be read is logged.</summary>
public static class AudioClips
{
    /// <summary>Reads a WAV file. If that fails the clip is silent, and the game plays on.</summary>
    public static AudioClip Load(string path)
    {
        try
        {
            using var stream = Open(path + ".wav");
            var file = new byte[stream.Length];
            stream.ReadExactly(file);
            return WaveFile.Decode(path, file);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Report(path, exception);
            return new AudioClip(path, [], 1, AudioOutput.SampleRate);
        }
    }

    /// <summary>Decodes an Ogg file away from the main thread. If that fails there is no clip.</summary>
    public static async Task<AudioClip?> LoadAsync(string path)
    {
        try
        {
            using var stream = Open(path + ".ogg");
            return await App.Host.DecodeOggAsync(path, stream);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            Report(path, exception);
            return null;
        }
    }

    private static Stream Open(string file) =>
        Resources.Files.Open(file) ?? throw new FileNotFoundException("the file is missing");

    private static bool IsUnreadable(Exception exception) =>
        exception is IOException or InvalidDataException or UnauthorizedAccessException;

    private static void Report(string path, Exception exception) =>
        Log.Error($"Can't load audio clip \"{path}\": {exception.Message}");
}
