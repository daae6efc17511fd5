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

    public static Reply Ok(byte[] body) => new(200, body);

    public static Reply Ok(string body) => Ok(Encoding.UTF8.GetBytes(body));

    public static Reply Error(int status) => new(status, "<html>Something went wrong</html>"u8.ToArray());

    /// <summary>Promises the whole body, and hangs up after half of it.</summary>
    public Reply CutShort() => this with { Body = Body[..(Body.Length / 2)], AnnouncedLength = Body.Length };
}
