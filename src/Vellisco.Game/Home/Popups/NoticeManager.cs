namespace Vellisco.Game.Home;

/// <summary>Holds the notices that the catalogue has read, for the run. The first one made is kept; a later copy removes itself.</summary>
public sealed class NoticeManager : Component
{
    private static NoticeManager? instance;

    public NoticeManager() => BuildOn(new Node(nameof(NoticeManager), Place.Point));

    public static NoticeManager Instance => instance.OrNull() ?? Scene.Persistent.Add(new NoticeManager());

    public List<NoticeItem> noticeItemList { get; set; } = [];

    /// <summary>The packaged table, which the catalogue reads when no newer one has been downloaded.</summary>
    public string testUrl => "RewardJson/notice_data";

    /// <summary>A notice picture: packaged if there is one, else from the server. A name that is no plain file name shows nothing.</summary>
    public void LoadGameThumb(string templateName, Image targetRawImage, bool isLight = true)
    {
        if (!FileName.IsValid(templateName))
            return;

        if (Resources.Picture("Thumbnail/" + templateName) is { } packaged)
        {
            targetRawImage.Picture = TextureToTexture2D(packaged) ?? packaged;
            return;
        }

        Run(SAUtil.RequestSprit(Servers.Picture($"new_thumbnail/light/{templateName}.png"), targetRawImage, "light"));
    }

    /// <summary>A copy of a picture of the board's own, whole; null when there is none to copy.</summary>
    public static Picture? TextureToTexture2D(Picture texture) => texture.IsDisposed ? null : texture.Copy();

    /// <summary>The packaged table alone, for a board that has no catalogue behind it; the game reads the newest through the catalogue.</summary>
    public void InitNoticeList()
    {
        var table = JsonTree.ParseArray(Resources.Text(testUrl)) ?? [];
        noticeItemList = MyDataSourceMgr.ConvertNoticeItemList(table.Rows());
    }

    protected override void OnCreate()
    {
        if (instance.OrNull() is not null && instance != this)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Scene.Keep(Node);
    }
}
