namespace Vellisco.Game.Story;

public sealed partial class ChapterListController
{
    /// <summary>The tab bar's height and the space above it, which the lists start below.</summary>
    public const float TabsHeight = 190;

    private readonly Node viewport;
    private readonly PopupPanel popupPanel;

    public ChapterListController()
    {
        popupPanel = new PopupPanel();
        storyChapterList = new ChapterList(contentType.story);
        characterChapterList = new ChapterList(contentType.character);
        travelChapterList = new ChapterList(contentType.travel);
        BuildOn(new Node(nameof(ChapterListController), Place.Fill)
        {
            new Node("titleArea", Place.TopStrip(TabsHeight)) { new Plate(Palette.Sand.WithAlpha(0.55f)) }.As(out titleArea),
            new Node("Viewport", Place.Inset(0, TabsHeight, 0, 0)) { storyChapterList, characterChapterList, travelChapterList }.As(out viewport),
            // The tabs shrink with the cards on a narrow canvas, such as a tall phone's, so that both outer ones stay whole.
            new ChapterTitleButtons(OnClickTitleBtn).Placed(Place.Top(1260, 140).At(0, -TabsHeight / 2)).Node.Scaled(PopupFrame.AreaScale).As(out buttonsGroupObj),
            new ContentListController().Placed(Place.Fill).Node.As(out contentList),
        });
    }
}
