using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vellisco.Testing;

/// <summary>A real HTTP server on a free local port: <c>server["/a.json"] = Reply.Ok("{}")</c>.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentDictionary<string, Reply> replies = [];
    private readonly ConcurrentQueue<string> requests = [];
    private long bodyBytesSent;

    /// <param name="folder">A tree of files that answers the paths for which nothing is scripted.</param>
    public LoopbackServer(string? folder = null)
    {
        Fallback = path => folder is not null && File.Exists(folder + path) ? Reply.Ok(File.ReadAllBytes(folder + path)) : Reply.Error(404);
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>Scheme, host and port. Once the server is disposed, connections to it are refused.</summary>
    public string Url { get; }

    /// <summary>Answers the paths for which nothing is scripted.</summary>
    public Func<string, Reply> Fallback { get; set; }

    /// <summary>The paths asked for so far.</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>The bytes of bodies written so far, which for an endless body is what its client took before it hung up.</summary>
    public long BodyBytesSent => Interlocked.Read(ref bodyBytesSent);

    public Reply this[string path]
    {
        get => replies.TryGetValue(path, out var reply) ? reply : Fallback(path);
        set => replies[path] = value;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (!stop.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
    }

    private async Task Serve(TcpClient accepted)
    {
        using var client = accepted;
        var stream = client.GetStream();

        // The method's first letter is read apart: a TLS handshake, which this plain server cannot answer, is turned away at
        // once instead of waiting for a line that never comes. Only the target of the request line matters.
        var first = new byte[1];
        if (await stream.ReadAsync(first, stop.Token) == 0 || !char.IsAsciiLetterUpper((char)first[0]))
            return;

        using var reader = new StreamReader(stream);
        if ((await reader.ReadLineAsync(stop.Token))?.Split(' ') is not [_, var target, ..])
            return;

        while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 })
        {
        }

        var path = Uri.UnescapeDataString(target.Split('?')[0]);
        requests.Enqueue(path);
        var reply = this[path];
        await Task.Delay(reply.Delay, stop.Token);
        var head = new StringBuilder($"HTTP/1.1 {reply.Status} Scripted\r\n");
        foreach (var (name, value) in reply.Headers)
            head.Append($"{name}: {value}\r\n");
        head.Append(reply.Repeats > 0 ? "Transfer-Encoding: chunked\r\n" : $"Content-Length: {reply.AnnouncedLength ?? reply.Body.Length}\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.Append("Connection: close\r\n\r\n").ToString()), stop.Token);
        if (reply.Repeats == 0)
        {
            await stream.WriteAsync(reply.Body, stop.Token);
            Interlocked.Add(ref bodyBytesSent, reply.Body.Length);
            return;
        }

        // A client that has read enough hangs up, which ends the writing.
        var size = Encoding.ASCII.GetBytes($"{reply.Body.Length:x}\r\n");
        try
        {
            for (var sent = 0L; sent < reply.Repeats; sent++)
            {
                await stream.WriteAsync(size, stop.Token);
                await stream.WriteAsync(reply.Body, stop.Token);
                Interlocked.Add(ref bodyBytesSent, reply.Body.Length);
                await stream.WriteAsync("\r\n"u8.ToArray(), stop.Token);
            }

            await stream.WriteAsync("0\r\n\r\n"u8.ToArray(), stop.Token);
        }
        catch (IOException)
        {
        }
    }
}
