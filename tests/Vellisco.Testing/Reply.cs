using System.IO.Compression;
using System.Text;

namespace Vellisco.Testing;

/// <summary>What a <see cref="LoopbackServer"/> does with a request.</summary>
public sealed record Reply(int Status, byte[] Body)
{
    /// <summary>Takes the request and never answers.</summary>
    public static Reply Hang { get; } = Ok([]) with { Delay = Timeout.InfiniteTimeSpan };

    /// <summary>The length that the header promises, when that is not the body's.</summary>
    public long? AnnouncedLength { get; init; }

    public TimeSpan Delay { get; init; }

    /// <summary>More header lines, such as "Location" or "Content-Encoding".</summary>
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>
    /// Sends the body in chunks, without a length, this many times over: a body that does not end as long as the client
    /// reads on. The server stops when the client hangs up, or after the last time.
    /// </summary>
    public long Repeats { get; init; }

    public static Reply Ok(byte[] body) => new(200, body);

    public static Reply Ok(string body) => Ok(Encoding.UTF8.GetBytes(body));

    public static Reply Error(int status) => new(status, "<html>Something went wrong</html>"u8.ToArray());

    public static Reply Redirect(string location, int status = 302) =>
        Error(status) with { Headers = [("Location", location)] };

    /// <summary>A body sent compressed, which inflates to <paramref name="inflated"/> bytes of zeros: a few hundred KB a 200 MB.</summary>
    public static Reply Gzipped(long inflated)
    {
        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal))
        {
            var zeros = new byte[1 << 20];
            for (var left = inflated; left > 0; left -= zeros.Length)
                gzip.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
        }

        return Ok(buffer.ToArray()) with { Headers = [("Content-Encoding", "gzip")] };
    }

    /// <summary>A chunked body of this text again and again, up to <paramref name="bytes"/> in all.</summary>
    public static Reply Endless(string text = "all work and no play ", long bytes = 4L << 30)
    {
        var chunk = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(text, (64 << 10) / text.Length)));
        return Ok(chunk) with { Repeats = bytes / chunk.Length };
    }

    /// <summary>Promises the whole body, and hangs up after half of it.</summary>
    public Reply CutShort() => this with { Body = Body[..(Body.Length / 2)], AnnouncedLength = Body.Length };
}
