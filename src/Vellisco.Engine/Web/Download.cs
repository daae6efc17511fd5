using System.Net;
using Vellisco.Engine.Storage;

namespace Vellisco.Engine.Web;

/// <summary>One transfer over the network, on the thread pool.</summary>
internal static class Download
{
    private const int ChunkBytes = 64 * 1024;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static async Task<byte[]> Run(string url, float timeout, Transfer transfer)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new HttpRequestException($"'{url}' is not a web address.");

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(transfer.Token);
        deadline.CancelAfter(TimeSpan.FromSeconds(timeout > 0 ? timeout : Http.DefaultTimeout));
        try
        {
            using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            if (!response.IsSuccessStatusCode)
                throw new HttpRequestException($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");

            return await ReadBody(response.Content, transfer, deadline.Token);
        }
        catch (OperationCanceledException) when (!transfer.Token.IsCancellationRequested)
        {
            throw new TimeoutException("The request timed out.");
        }
    }

    private static async Task<byte[]> ReadBody(HttpContent content, Transfer transfer, CancellationToken token)
    {
        var announced = content.Headers.ContentLength ?? 0;
        Disk.CheckSize(announced);

        await using var stream = await content.ReadAsStreamAsync(token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, token) is > 0 and var count)
        {
            Disk.CheckSize(body.Length + count);
            body.Write(chunk, 0, count);
            if (announced > 0)
                transfer.Progress = (float)body.Length / announced;
        }

        return body.ToArray();
    }
}
