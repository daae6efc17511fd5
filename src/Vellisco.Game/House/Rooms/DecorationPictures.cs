namespace Vellisco.Game.House;

/// <summary>
/// Pictures of furniture come from the picture server, at the room and name that the decoration table gives. Both are outside
/// text, so each must be one plain name: a name that would reach another address or folder fetches nothing.
/// </summary>
public static class DecorationPictures
{
    public static string? Url(string? room, string? name) =>
        IsPlain(room) && IsPlain(name) ? Servers.Picture($"UI/{room}/{name}.png") : null;

    /// <summary>The style's "-lock" picture, for what is not owned yet.</summary>
    public static string? LockedUrl(string? room, string? sprite) => IsPlain(sprite) ? Url(room, sprite + "-lock") : null;

    /// <summary>The picture that stands in the room.</summary>
    public static string? RoomUrl(string? room, string? sprite) =>
        IsPlain(room) && IsPlain(sprite) ? Servers.Picture($"UI/room_BG/{room}_{sprite}_real.png") : null;

    /// <summary>The small picture of a picker cell, grey while locked.</summary>
    public static string? SmallUrl(string? room, string? sprite, bool locked) =>
        IsPlain(room) && IsPlain(sprite) ? Servers.Picture($"UI/room_small/{room}_{sprite}{(locked ? "-lock" : "")}.png") : null;

    /// <summary>A picture of the house's outside: of a style, a weather, or one of their parts.</summary>
    public static string? AppearanceUrl(string? name) => IsPlain(name) ? Servers.Picture($"UI/appearance/{name}.png") : null;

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

        return owner.Run(RequestOrPackaged(url, Servers.PackagedPicture($"UI/{room}/{name}.png"), target, room!, complete));
    }

    /// <summary>The server's picture, else the one packaged with the game, so that new furniture still shows without a network.</summary>
    private static Routine RequestOrPackaged(string url, string packaged, Image target, string room, Action? complete)
    {
        var folder = $"thumbnail/{room}";
        Picture? found = null;
        yield return Wait.For(SAUtil.RequestPicture(url, folder, picture => found = picture));
        if (found is null && !PackagedServer.Serves(url))
        {
            Log.Info($"The furniture picture '{url}' did not come; the packaged one is shown");
            yield return Wait.For(SAUtil.RequestPicture(packaged, folder, picture => found = picture));
        }

        if (found is not null)
            target.Picture = found;
        complete?.Invoke();
    }

    /// <summary>One plain file name: no folder, no way up, nothing that an address would read otherwise.</summary>
    public static bool IsPlain(string? segment) =>
        FileName.IsValid(segment) && segment is not ("." or "..") && !segment.Contains('%', StringComparison.Ordinal)
        && !segment.Contains('#', StringComparison.Ordinal);
}
