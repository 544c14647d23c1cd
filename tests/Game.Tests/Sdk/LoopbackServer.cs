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
        else if (reply.Split(' ', 2) is [var status, var body])
        {
            var text = $"HTTP/1.1 {status} Reply\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";
            await reader.BaseStream.WriteAsync(Encoding.ASCII.GetBytes(text));
        }
    }
}
