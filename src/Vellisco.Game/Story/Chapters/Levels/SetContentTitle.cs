/*
 * Lays out a chapter's heading row and refills it through SetUI, which sets the texts, remembers
 * kind and number, and has ShowPicture find the picture. A packaged picture appears at once;
 * otherwise it is downloaded while a spinner shows. The sizes are fitted to the screen on the
 * first SetUI only, guarded by hasAdapt. OnBackButton uses the remembered kind, so SetUI has to
 * come before it.
 */
namespace Vellisco.Game.Story;

/// <summary>The first row of a chapter's levels: the chapter's picture, its number and name, and what it is about.</summary>
public sealed class SetContentTitle : Component
{
    public const float Height = 1240;
    public const float TextWidth = 1260;

    private const float PictureWidth = 1260;
    private const float PictureHeight = 640;

    private readonly Image bgImage;
    private readonly Node loadingPic;
    private readonly Label nameText;
    private readonly Label desText;
    private bool hasAdapt;

    public SetContentTitle(string template) => BuildOn(new Node(template, Place.TopStrip(Height))
    {
        new Node("bgImage", Place.Top(PictureWidth, PictureHeight).At(0, -ContentStageTitle.Height - PictureHeight / 2 - 20))
        {
            new DropShadow(48),
            Ui.Face(Palette.Sand, 48),
            new Node("Picture", Place.Inset(Ui.OutlineWidth)) { new Image { Fit = ImageFit.Cover, CornerRadius = 42 }.As(out bgImage) },
            Ui.Icon("spinner", Place.Center(160, 160)).Node.As(out loadingPic),
        },
        Ui.Label("nameText", Place.Top(TextWidth, 110).At(0, -ContentStageTitle.Height - PictureHeight - 100), "", TextSize.Title, align: Anchor.Left)
            .As(out nameText),
        Ui.Label("desText", Place.Top(TextWidth, 180).At(0, -ContentStageTitle.Height - PictureHeight - 250), "", TextSize.Body, Palette.SoftInk, Anchor.TopLeft)
            .As(out desText),
    });

    public contentType contentType { get; private set; }

    public int stageIndex { get; private set; }

    /// <summary>The chapter's picture, by kind and number, with the tablet's shape on a wide screen.</summary>
    public static string PicturePath(contentType kind, int n) => $"ChapterBG/{kind}/{(SAUtil.isWidthSreen() ? "Pad" : "Phone")}/{kind}{n}";

    /// <param name="textWidth">Of the name and the description.</param>
    public void SetUI(int n, string des, string name, contentType kind, float textWidth)
    {
        nameText.Text = $"{Texts.Get($"ID_StoryMode_C{n}_index")} {name}";
        desText.Text = des;
        (contentType, stageIndex) = (kind, n);
        ShowPicture(PicturePath(kind, n));
        if (!hasAdapt)
        {
            // The sizes below are multiplied in place, so a second pass would scale the row again;
            // this flag prevents that.
            hasAdapt = true;
            Node.Height *= PopupFrame.AreaScale;
            // The picture's parent is the frame, so its shadow, face and spinner scale along with
            // it.
            foreach (var part in (Node[])[bgImage.Node.Parent!, nameText.Node, desText.Node])
            {
                part.Scale *= PopupFrame.AreaScale;
                part.AnchoredPosition *= PopupFrame.AreaScale;
            }
        }

        // These nodes are already scaled, so the width is divided first: 1000 wanted at a scale of
        // 0.8 gives 1250, which shows as 1000.
        nameText.Node.Width = desText.Node.Width = textWidth / PopupFrame.AreaScale;
    }

    /// <summary>Back to the chapter cards, leaving the back key as it was.</summary>
    public void OnBackButton()
    {
        ChapterListController.Instance?.SetListViewState(true, contentType);
        ContentListController.Instance?.SetContentListViewState(false, contentType);
        ChapterListController.Instance?.SetTitleArea(true);
        ContentListController.Instance?.bottomArea?.Active = true;
        MissionBubble.instance.OrNull()?.show();
    }

    private void ShowPicture(string path)
    {
        // Comes before either path, so that a download begun for an earlier chapter does not end
        // up in this image.
        AsyncTaskLoader.inst.Forget(bgImage);
        loadingPic.Active = true;
        if (Resources.Picture(path) is { } packaged)
        {
            bgImage.Picture = packaged;
            loadingPic.Active = false;
            return;
        }

        bgImage.Picture = null;
        // Not awaited: SetUI returns while the picture is on its way, and the loader is handed the
        // spinner along with the image.
        _ = AsyncTaskLoader.inst.pictureLoader(Servers.Picture(path + ".png"), bgImage, loadingPic, "ChapterBG");
    }
}
