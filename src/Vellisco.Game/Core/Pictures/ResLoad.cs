/*
 * Serves thumbnail requests from a queue that one routine drains from the front. A request joins
 * at the back, and only the one that finds the queue empty starts the routine. The entry being
 * served stays at the front until it is done, so requests that arrive meanwhile never start a
 * second routine.
 */
namespace Vellisco.Game.Core;

/// <summary>Fills images with chapter thumbnails, one at a time: packaged where there is one, else from the server.</summary>
public sealed class ResLoad : VoSingleMono<ResLoad>
{
    /// <summary>The first is being served.</summary>
    private readonly List<GetTextureCommand> getTextureCommandList = [];

    private static string urlPrefix => Servers.Picture("thumbnail/");

    /// <summary>An image that is still waiting keeps its place in the queue, and gets the newer thumbnail.</summary>
    public void ReceiveGetTextureCommand(string templateName, Image thumbnailRawImage)
    {
        // An entry already being served is passed over, since its name has been read; the newer
        // request queues behind it and so shows last.
        if (getTextureCommandList.Find(queued => queued.thumbnailRawImage == thumbnailRawImage && !queued.executingState) is { } waiting)
        {
            waiting.templateName = templateName;
            return;
        }

        getTextureCommandList.Add(new(templateName, thumbnailRawImage, executingState: false));
        if (getTextureCommandList.Count == 1)
            Run(Serve());
    }

    /// <summary>
    /// On failure the image keeps the picture it had, and the routine simply ends, so the queue
    /// moves on.
    /// </summary>
    public static Routine RequestTexture(string url, Image thumbnail)
    {
        using var request = Http.GetPictureFile(url, within: ServedPictures.Within(url));
        yield return request;
        if (!request.Succeeded)
        {
            Log.Error($"RequestTexture Error: {request.Error};   URL:  {url}");
            yield break;
        }

        thumbnail.Picture = request.Result.Picture;
        if (PictureCache.IsWorthKeeping(url))
            DataFolder.Temporary.TryFile(Fun.GetFileName(url))?.WriteBytes(request.Result.Bytes);
    }

    /// <inheritdoc cref="SAUtil.GetFolderInTemp"/>
    public static DataFolder GetFolderInTemp(string folderName) => SAUtil.GetFolderInTemp(folderName);

    protected override void OnCreate()
    {
        base.OnCreate();
        Scene.Keep(Node);
    }

    private Routine Serve()
    {
        while (getTextureCommandList is [var command, ..])
        {
            // Marked before the name is read, so that a later request cannot rename an entry whose
            // download has begun.
            command.executingState = true;
            var (templateName, image) = (command.templateName, command.thumbnailRawImage);
            Log.Info($"模版名称： {Log.Excerpt(templateName)}");
            if (Resources.Picture($"Game4Thumbnail/GameChapter/{templateName}") is { } packaged)
            {
                image.Picture = packaged;
            }
            else
            {
                Log.Error("本地没有文件缓冲～");
                // The name becomes part of the address, so an invalid one is skipped and its image
                // stays unchanged.
                if (FileName.IsValid(templateName))
                    yield return Wait.For(RequestTexture($"{urlPrefix}light/{templateName}.png", image));
            }

            command.executingState = false;
            // Still this command: new entries are only added at the end.
            getTextureCommandList.RemoveAt(0);
        }
    }
}
