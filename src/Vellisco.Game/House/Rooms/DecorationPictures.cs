namespace Vellisco.Game.House;

/// <summary>
/// Pictures of furniture come from the picture server, at the room and name that the decoration table gives. Both are outside
/// text, so each must be one plain name: a name that would reach another address or folder fetches nothing.
/// </summary>
public static class DecorationPictures
{
    public static string? Url(string? room, string? name) =>
        IsPlain(room) && IsPlain(name) ? Servers.Picture($"UI/{room}/{name}.png") : null;

    /// <summary>Loads the picture into <paramref name="target"/>, cached in the room's folder, and then calls back, after a failure too.</summary>
    /// <returns>The running request, to be stopped by a newer one; null when the names were refused.</returns>
    public static RunningRoutine? Request(Component owner, string? room, string? name, Image target, Action? complete)
    {
        if (Url(room, name) is not { } url)
        {
            Log.Info($"No furniture picture for '{room}/{name}'");
            complete?.Invoke();
            return null;
        }

        return owner.Run(SAUtil.RequestSprit(url, target, room!, complete));
    }

    private static bool IsPlain(string? segment) =>
        FileName.IsValid(segment) && segment is not ("." or "..") && !segment.Contains('%', StringComparison.Ordinal)
        && !segment.Contains('#', StringComparison.Ordinal);
}
