namespace Vellisco.Game.Core;

/// <summary>Fetches the picture of every piece of furniture ahead of time, one by one, so that the rooms open without waiting.</summary>
public sealed class SpriteAltasMgr : RunService<SpriteAltasMgr>
{
    private const int Retries = 3;
    private const int ReportedNames = 3;

    /// <summary>The loader needs a target; this one is never shown.</summary>
    private readonly Image test = new();

    /// <summary>The entries given up on since the queue last ran empty.</summary>
    private readonly List<string> lost = [];
    private int wrongTime;
    private bool isLoading;

    public static SpriteAltasMgr instance => Shared;

    /// <summary>Each entry is a room's name, "|" and an item's name.</summary>
    public List<string> decorateDownLoadList { get; } = [];

    /// <summary>The address of an item as it stands in its room; null unless the names, which come from a table, are plain.</summary>
    public static string? RoomPictureUrl(string room, string item) =>
        FileName.TryFrom($"{room}_{item}_real.png", out var name) ? Servers.Picture($"UI/room_BG/{name}") : null;

    public void BeginLoadDecorateImage()
    {
        if (!isLoading)
            Run(Prefetch());
    }

    private Routine Prefetch()
    {
        isLoading = true;
        while (decorateDownLoadList is [var entry, ..])
        {
            if (entry.Split('|') is not [var room, var item] || RoomPictureUrl(room, item) is not { } url)
            {
                Drop();
                continue;
            }

            var load = AsyncTaskLoader.inst.pictureLoader(url, test, action: loadDecorateImageComplete, quiet: true);
            yield return Wait.Until(() => load.IsCompleted);
        }

        test.Picture = null;
        isLoading = false;
        ReportLost();
    }

    private void loadDecorateImageComplete(bool success)
    {
        if (!success && ++wrongTime <= Retries)
            return;

        wrongTime = 0;
        if (success)
            decorateDownLoadList.RemoveAt(0);
        else
            Drop();
    }

    private void Drop()
    {
        lost.Add(decorateDownLoadList[0]);
        decorateDownLoadList.RemoveAt(0);
    }

    /// <summary>One line for the whole queue: offline, every picture fails, and a line for each try would bury the log.</summary>
    private void ReportLost()
    {
        if (lost.Count == 0)
            return;

        var shown = string.Join(", ", lost.Take(ReportedNames)) + (lost.Count > ReportedNames ? ", …" : "");
        Log.Info($"{lost.Count} room pictures could not be fetched ahead, after {Retries + 1} tries each: {shown}");
        lost.Clear();
    }
}
