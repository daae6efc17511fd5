namespace Vellisco.Game.Core;

/// <summary>
/// When a thumbnail is worth asking of the picture server. A real server's picture replaces the packaged one. Without a real
/// server the packaged content answers for it, and it holds only a few thumbnails (the Christmas levels'): a level that already
/// shows its packaged picture asks no further, and nothing is asked that the packaged content does not hold, since each miss
/// only logs a failure and leaves the picture as it was.
/// </summary>
public static class ThumbnailServer
{
    public static bool ShouldAsk(string url, bool showsPackaged) =>
        !PackagedServer.Serves(url) || (!showsPackaged && PackagedServer.Holds(url));
}
