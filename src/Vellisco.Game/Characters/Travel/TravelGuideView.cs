/*
 * Builds the travel guide popup and fills it from the travelGuide table. Init starts a single
 * load, which waits a step, reads the rows and hands them to the list through InitData; Show and
 * Hide just bring the popup in and out. A TravelGuideCell turns its row into texts, asks the
 * loader for the picture and takes its level counts from Game4Story at that moment, so they are as
 * fresh as the cell's last Init.
 */
namespace Vellisco.Game.Characters;

/// <summary>One row of the travel guide's table.</summary>
public sealed class TravelGuideData : ItemData
{
    public string descrption1 { get; set; } = "";

    public string descrption2 { get; set; } = "";
}

/// <summary>The travel guide: one row for each travel chapter, with a picture, two lines and how many of its levels are open.</summary>
public sealed class TravelGuideView : MyScrollView
{
    /// <summary>
    /// Names the line layout and is also the row type that ReadTable keeps; a row without a type
    /// gets this value and so stays in.
    /// </summary>
    private const int GuideType = 1;

    private readonly PopupFrame frame;

    public TravelGuideView()
    {
        BuildOn(new Node(nameof(TravelGuideView))
        {
            new PopupFrame(new(1240, 2000), Texts.Get("ID_travel_guide_title"), onClose: Hide, titleColor: Palette.Lilac).As(out frame).Holding(
                new Node("List", Place.Inset(40, 220, 40, 60)) { new RectMask(), collections }),
        });
        DefineLine(GuideType, "TravelGuideLine", () => new TravelGuideCell(), new(1, new(1140, 520), 30));
    }

    public List<TravelGuideData> allTravelGuideCells { get; } = [];

    public bool Inited { get; private set; }

    /// <summary>How often the table has been read.</summary>
    public int Reads { get; private set; }

    public void Init()
    {
        if (Inited)
            return;

        // Set before the load starts, not after it, so that a second Init during the wait does not
        // load the table twice.
        Inited = true;
        Run(Load());
    }

    public void Show()
    {
        Node.Active = true;
        frame.DropIn(0.5f);
        TGAEvent.CommonTrackEvent("travel_method");
    }

    /// <summary>
    /// The node is switched off in the callback, since doing it at once would hide the frame before
    /// it could drop out.
    /// </summary>
    public void Hide() => frame.DropOut(() => Node.Active = false);

    private Routine Load()
    {
        // The table is read after this wait, so allTravelGuideCells is still empty when the first
        // Init returns.
        yield return Wait.NextStep;
        Reads++;
        allTravelGuideCells.Clear();
        allTravelGuideCells.AddRange(ReadTable());
        InitData();
    }

    /// <summary>The downloaded guide, else the packaged one. A row whose picture name is not a plain file name shows none.</summary>
    public static IEnumerable<TravelGuideData> ReadTable() =>
        Tables.Array("travelGuide.db", "TravelGuideData").Rows().Select(row => new TravelGuideData
        {
            id = row.Int("id", 0),
            imageName = row.Text("imageName", ""),
            name = row.Text("name", ""),
            RewardType = row.Int("RewardType", 0),
            type = row.Int("type", GuideType),
            descrption1 = row.Text("descrption1", ""),
            descrption2 = row.Text("descrption2", ""),
            dataGroupIndex = 1,
        }).Where(row => row.type == GuideType);

    public override void InitData()
    {
        // With no rows, ShowRecords is not called and the list stays as it was.
        if (allTravelGuideCells.Count > 0)
            ShowRecords(allTravelGuideCells);
    }
}

/// <summary>A chapter of the guide.</summary>
public sealed class TravelGuideCell : ListCell
{
    private readonly Image showImage;
    private readonly Node loading;
    private readonly Label description1;
    private readonly Label description2;
    private readonly Label title;

    public TravelGuideCell() => BuildOn(Ui.Card(nameof(TravelGuideCell), Place.Point, Palette.Cream).With(
        Ui.Picture("showImage", Place.Left(420, 420).At(250, 0)).As(out showImage),
        Ui.Icon("spinner", Place.Left(120, 120).At(250, 0)).Node.As(out loading),
        Ui.Title("title", Place.TopRight(620, 110).At(-340, -85), "", TextSize.Body).As(out title),
        Ui.Label("description1", Place.TopRight(620, 160).At(-340, -230), "", TextSize.Small).As(out description1),
        Ui.Label("description2", Place.TopRight(620, 160).At(-340, -400), "", TextSize.Small, Palette.SoftInk).As(out description2)));

    /// <summary>
    /// Null until Init has been given a TravelGuideData; a record of another type leaves the former
    /// row in place.
    /// </summary>
    public TravelGuideData? data { get; private set; }

    public string Title => title.Text;

    public override void Init(ItemData item, MyScrollView _view)
    {
        if (item is not TravelGuideData row)
            return;

        data = row;
        loading.Active = true;
        AsyncTaskLoader.inst.Forget(showImage);
        // Cleared before the new request, so a cell that is given another row does not go on
        // showing the previous picture.
        showImage.Picture = null;
        if (FileName.IsValid(row.imageName))
            _ = AsyncTaskLoader.inst.pictureLoader(Servers.Picture("UI/travel/" + row.imageName + ".png"), showImage, loading, "UI/travel");

        description1.Text = Texts.Get(row.descrption1);
        description2.Text = Texts.Get(row.descrption2);
        // Without a Game4Story instance both counts fall back to 0 and the row still shows.
        var story = VoSingleMono<Game4Story>.Instance;
        var open = story?.GetUsedLevelItemList(contentType.travel, row.id).Count ?? 0;
        var all = story?.GetAllLevel(contentType.travel, row.id) ?? 0;
        title.Text = Texts.Format("ID_travel_story_progress", Texts.Get("ID_TravelStory" + row.id + "_name"), open, all);
    }
}
