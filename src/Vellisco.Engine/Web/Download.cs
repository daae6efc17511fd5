using System.Buffers;
using System.Net;
using Vellisco.Engine.Storage;

namespace Vellisco.Engine.Web;

/// <summary>One transfer over the network, on the thread pool.</summary>
internal static class Download
{
    /// <summary>
    /// What all bodies being read at once may hold together, counted after they are decompressed, with the copy that each makes
    /// of itself at its end. A body that would take them past it fails as one past its own limit does, so a server that answers
    /// every path with a bomb costs the game this much. The largest file that the servers hold is a level bundle of 1 MB.
    /// </summary>
    public const long InFlightBytes = Disk.MaxBytes;

    /// <summary>A server may send the game to another page of its own, but never to another host or scheme.</summary>
    public const int MaxRedirects = 5;

    private const int ChunkBytes = 64 * 1024;

    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        AllowAutoRedirect = false,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static long held;
    private static long peakHeld;

    public static async Task<byte[]> Run(string url, float timeout, Transfer transfer)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new HttpRequestException($"'{url}' is not a web address.");

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(transfer.Token);
        deadline.CancelAfter(TimeSpan.FromSeconds(timeout > 0 ? timeout : Http.DefaultTimeout));
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
                if (Redirected(response, address) is { } next)
                {
                    if (redirects == MaxRedirects)
                        throw new HttpRequestException($"More than {MaxRedirects} redirects.");

                    address = next;
                    continue;
                }

                if (!response.IsSuccessStatusCode)
                    throw new HttpRequestException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");

                return await ReadBody(response.Content, transfer, deadline.Token);
            }
        }
        catch (OperationCanceledException) when (!transfer.Token.IsCancellationRequested)
        {
            throw new TimeoutException("The request timed out.");
        }
    }

    /// <summary>The page that a redirect leads to; null for any other answer.</summary>
    /// <exception cref="HttpRequestException">The redirect leads off the server that was asked.</exception>
    private static Uri? Redirected(HttpResponseMessage response, Uri from)
    {
        if ((int)response.StatusCode is not (301 or 302 or 303 or 307 or 308))
            return null;

        var location = response.Headers.Location;
        var to = location is null ? null : location.IsAbsoluteUri ? location : new Uri(from, location);
        if (to is null || Uri.Compare(to, from, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) != 0)
            throw new HttpRequestException($"HTTP {(int)response.StatusCode}: a redirect off '{from.GetLeftPart(UriPartial.Authority)}' is not followed.");

        return to;
    }

    /// <summary>
    /// Reads the body in chunks, each counted against its own limit and against what all downloads hold, as it arrives: the
    /// announced length may be absent, or may be that of the compressed body.
    /// </summary>
    private static async Task<byte[]> ReadBody(HttpContent content, Transfer transfer, CancellationToken token)
    {
        var announced = content.Headers.ContentLength ?? 0;
        Disk.CheckSize(announced);

        var chunks = new List<byte[]>();
        long length = 0, taken = 0;
        try
        {
            await using var stream = await content.ReadAsStreamAsync(token);
            while (true)
            {
                // The chunks go back to the pool however the body ends, so that a bomb leaves no garbage behind for the collector.
                var chunk = ArrayPool<byte>.Shared.Rent(ChunkBytes);
                chunks.Add(chunk);
                var count = await stream.ReadAtLeastAsync(chunk.AsMemory(0, ChunkBytes), ChunkBytes, throwOnEndOfStream: false, token);
                if (count == 0)
                    break;

                Disk.CheckSize(length + count);
                Take(count, ref taken);
                length += count;
                if (announced > 0)
                    transfer.Progress = (float)length / announced;
                if (count < ChunkBytes)
                    break;
            }

            // The whole body is copied once more, which counts too, while the chunks are still held.
            Take(length, ref taken);
            var body = new byte[length];
            var at = 0;
            foreach (var chunk in chunks)
            {
                var part = (int)Math.Min(ChunkBytes, length - at);
                chunk.AsSpan(0, part).CopyTo(body.AsSpan(at));
                at += part;
            }

            return body;
        }
        finally
        {
            foreach (var chunk in chunks)
                ArrayPool<byte>.Shared.Return(chunk);
            Interlocked.Add(ref held, -taken);
        }
    }

    /// <summary>The most that the bodies in progress have held at once in this run.</summary>
    internal static long PeakBytesHeld => Interlocked.Read(ref peakHeld);

    private static void Take(long bytes, ref long taken)
    {
        var now = Interlocked.Add(ref held, bytes);
        if (now > InFlightBytes)
        {
            Interlocked.Add(ref held, -bytes);
            throw new InvalidDataException($"It would take the downloads in progress past their limit of {InFlightBytes >> 20} MB.");
        }

        taken += bytes;
        for (var peak = Interlocked.Read(ref peakHeld); now > peak; peak = Interlocked.Read(ref peakHeld))
            Interlocked.CompareExchange(ref peakHeld, now, peak);
    }
}
