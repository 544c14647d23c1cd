namespace OutsideServices;

/// <summary>The one kind of request that the game makes.</summary>
public static class Web
{
    /// <summary>
    /// The body of a successful GET. Null on any failure: a bad address, no connection, an error status, no answer in
    /// time. Call it on the main thread, where it also completes.
    /// </summary>
    public static async Task<string?> GetTextAsync(string address, float timeoutSeconds)
    {
        // Disposing the client abandons a request that is still under way.
        using var client = Application.CreateHttpClient();
        var request = Task.Run(() => DownloadAsync(client, address));

        // The limit is kept by the host's clock, like every other wait in the game.
        var deadline = Time.RealSinceStart + timeoutSeconds;
        while (!request.IsCompleted && Time.RealSinceStart < deadline)
        {
            await Task.Yield();
        }

        return request.IsCompletedSuccessfully ? request.Result : null;
    }

    private static async Task<string> DownloadAsync(HttpClient client, string address)
    {
        using var reader = new StreamReader(new MemoryStream(await client.GetByteArrayAsync(address)));
        return await reader.ReadToEndAsync();
    }
}
