namespace Vellisco.Game.Startup;

/// <summary>How the start-up fetches a text: one short attempt, whose failure leaves what earlier runs stored in force.</summary>
public static class TextDownload
{
    public const float TimeoutSeconds = 4;

    public static Routine Fetch(string? url, Action<string> onAnswer, Action? onFailure = null)
    {
        using var request = Http.GetText(url, TimeoutSeconds);
        yield return request;
        if (request.Succeeded)
            onAnswer(request.Result);
        else
            onFailure?.Invoke();
    }

    /// <summary>The answer is cached as it comes; a reader that cannot parse it takes the packaged copy instead.</summary>
    public static Routine IntoCache(string? url, string cacheFile) => Fetch(url, text => Cache(cacheFile, text));

    /// <summary>False when the file could not be written.</summary>
    public static bool Cache(string cacheFile, string text)
    {
        var file = DataFolder.Persistent.File(cacheFile);
        Log.Info("db路径：" + file);
        return file.WriteText(text);
    }
}
