namespace OutsideServices;

/// <summary>
/// The requests that the game makes: whether a page answers, and a short text. Call them on the main thread, where they
/// also complete.
/// </summary>
public static class Web
{
    /// <summary>No reply that the game asks for comes near this; a longer one is refused rather than held.</summary>
    public const int MaxReplyBytes = 1 << 20;

    /// <summary>
    /// Whether a GET succeeds. Its body is never read, so a page of any size costs nothing. False on any failure: a
    /// bad address, no connection, an error status, no answer in time.
    /// </summary>
    public static Task<bool> SucceedsAsync(string address, float timeoutSeconds) =>
        WithinAsync(timeoutSeconds, fallback: false, async client =>
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        });

    /// <summary>The body of a successful GET. Null on any failure, and for a body longer than the limit.</summary>
    public static Task<string?> GetTextAsync(string address, float timeoutSeconds) =>
        WithinAsync<string?>(timeoutSeconds, fallback: null, async client =>
        {
            using var reader = new StreamReader(new MemoryStream(await client.GetByteArrayAsync(address)));
            return await reader.ReadToEndAsync();
        });

    private static async Task<T> WithinAsync<T>(float timeoutSeconds, T fallback, Func<HttpClient, Task<T>> send)
    {
        // Disposing the client abandons a request that is still under way.
        using var client = Application.CreateHttpClient();
        client.MaxResponseContentBufferSize = MaxReplyBytes;
        var request = Task.Run(() => send(client));

        // The limit is kept by the host's clock, like every other wait in the game.
        var deadline = Time.RealSinceStart + timeoutSeconds;
        while (!request.IsCompleted && Time.RealSinceStart < deadline)
        {
            await Task.Yield();
        }

        return request.IsCompletedSuccessfully ? request.Result : fallback;
    }
}
