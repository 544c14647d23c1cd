using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests;

/// <summary>A web server on this machine whose replies a test dictates, path by path.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>Takes the request and never answers.</summary>
    public const string Silence = "silence";

    /// <summary>Drops the connection.</summary>
    public const string Down = "down";

    /// <summary>The most that a flooded reply sends.</summary>
    public const long FloodBytes = 256L << 20;

    private const string FloodMark = "flood ";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>A status and a body, as in "200 {}", or one of the two constants.</summary>
    public ConcurrentDictionary<string, string> Replies { get; } = new();

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>
    /// A success whose body is this JSON object padded at its front to <see cref="FloodBytes"/>, with no length told in
    /// advance: only a client that reads it all sees the members.
    /// </summary>
    public static string Flooded(string json) => FloodMark + json;

    public void Dispose() => listener.Dispose();

    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = AnswerAsync(await listener.AcceptTcpClientAsync());
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        Requests.Enqueue(path);
        var reply = Replies.GetValueOrDefault(path, "404 ");
        if (reply == Silence)
        {
            await reader.ReadToEndAsync();
        }
        else if (reply.StartsWith(FloodMark, StringComparison.Ordinal))
        {
            await FloodAsync(reader.BaseStream, reply[FloodMark.Length..]);
        }
        else if (reply.Split(' ', 2) is [var status, var body])
        {
            var text = $"HTTP/1.1 {status} Reply\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";
            await reader.BaseStream.WriteAsync(Encoding.ASCII.GetBytes(text));
        }
    }

    private static async Task FloodAsync(Stream stream, string json)
    {
        const string Head = "HTTP/1.1 200 Reply\r\nConnection: close\r\n\r\n{\"padding\":\"";
        var padding = new byte[64 * 1024];
        Array.Fill(padding, (byte)'x');
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(Head));
            for (var sent = 0L; sent < FloodBytes; sent += padding.Length)
            {
                await stream.WriteAsync(padding);
            }

            await stream.WriteAsync(Encoding.ASCII.GetBytes($"\",{json[1..]}"));
        }
        catch (IOException)
        {
            // The client has hung up, as it should.
        }
    }
}
