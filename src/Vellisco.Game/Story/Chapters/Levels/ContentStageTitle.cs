namespace Vellisco.Game.Story;

/// <summary>
/// The bar over a chapter's levels: a back button, and the chapter's title on a plate of its colour that fades in as the list
/// scrolls. While it shows, the back key leads back to the chapters too.
/// </summary>
public sealed class ContentStageTitle : Component
{
    public const float Height = 200;

    /// <summary>The scrolling over which the title fades in, when the list is long enough for it.</summary>
    public const float FadeSpan = 400;

    private const float ScreenHeight = 2560;
    private static readonly Color FallbackBackground = Palette.Paper;
    private static readonly Color FallbackTitle = Palette.Teal;

    private readonly RecyclingList currentListRect;
    private readonly Plate BGImage;
    private readonly Plate titleImage;
    private readonly Plate outlineImage;
    private readonly Label titleText;
    private bool hasAdapt;

    public ContentStageTitle(RecyclingList list, Plate background)
    {
        (currentListRect, BGImage) = (list, background);
        BuildOn(new Node(nameof(ContentStageTitle), Place.TopStrip(Height))
        {
            new Node("titleImage", Place.Fill) { new Plate(FallbackTitle).As(out titleImage) },
            new Node("outlineImage", Place.BottomStrip(Ui.OutlineWidth)) { new Plate(Palette.Ink).As(out outlineImage) },
            Ui.Title("titleText", Place.Inset(220, 20, 220, 20), "", TextSize.Title).As(out titleText),
            Ui.RoundButton("backButton", Place.Left(150, 150).At(110, 0), "back", OnBackButton, Palette.Honey),
        });
    }

    public int stageIndex { get; private set; }

    public string stageName { get; private set; } = "";

    public contentType contentType { get; private set; }

    /// <summary>The chapter's title colour, which the plate takes as it fades in.</summary>
    public Color defaultColor { get; private set; } = FallbackTitle;

    /// <summary>How opaque the title is for the list's scrolling.</summary>
    /// <param name="contentHeight">Of all the list's rows.</param>
    /// <param name="offset">How far the list has scrolled.</param>
    public static float TitleAlpha(float contentHeight, float offset)
    {
        var h = contentHeight - ScreenHeight;
        var span = h is > 0 and < FadeSpan ? h : FadeSpan;
        var alpha = offset / span;
        return alpha < 0.1f ? 0 : alpha > 0.9f ? 1 : alpha;
    }

    public void SetUI(contentType kind, int n, string name)
    {
        if (ContentListController.Instance is { } levels)
            levels.OnBackClickEvent = OnBackButton;
        AndroidPluginsMrg.instance?.SetLocatedType(true);

        (stageIndex, stageName, contentType) = (n, name, kind);
        titleText.Text = $"{Texts.Get($"ID_StoryMode_C{n}_index")} {name}";
        var story = Game4Story.Instance;
        defaultColor = ParseColor(story.GetTagertColor(kind, n, Game4Story.TitleColor), FallbackTitle);
        BGImage.Color = ParseColor(story.GetTagertColor(kind, n, Game4Story.BackgroundColor), FallbackBackground);
        ShowTitle(0);
        if (hasAdapt)
            return;

        hasAdapt = true;

        // Shrunk from the top down, so that no strip of the list shows above the bar.
        Node.Place = Place.TopStrip(Height * PopupFrame.AreaScale);
    }

    /// <summary>Back to the chapter cards, with the home screen's tabs.</summary>
    public void OnBackButton()
    {
        if (ContentListController.Instance is { } levels)
        {
            levels.OnBackClickEvent = null;
            levels.SetContentListViewState(false, contentType);
            levels.bottomArea?.Active = true;
        }

        AndroidPluginsMrg.instance?.SetLocatedType(false);
        ChapterListController.Instance?.SetListViewState(true, contentType);
        ChapterListController.Instance?.SetTitleArea(true);
        MissionBubble.instance.OrNull()?.show();
    }

    protected override void OnUpdate()
    {
        if (Node.GetAbove<ContentList>() is { } list)
            ShowTitle(TitleAlpha(list.ContentHeight, currentListRect.Offset));
    }

    private static Color ParseColor(string? html, Color fallback) => html is not null && Color.TryParse(html, out var color) ? color : fallback;

    private void ShowTitle(float alpha)
    {
        titleImage.Color = defaultColor.WithAlpha(alpha);
        // The bar is edged in the outline of every card, not in a light line that would part it from the list.
        outlineImage.Color = Palette.Ink.WithAlpha(alpha);
        titleText.Color = Color.White.WithAlpha(alpha);
        titleText.OutlineColor = Palette.Ink.WithAlpha(alpha);
    }
}
