namespace Vellisco.Game.Puzzles;

/// <summary>
/// The player's works: every jigsaw that has earned a star, as a piece-shaped glimpse of its picture with its best stars. A tap on a
/// work shows the whole picture. Open it with <c>Game2WorksGallery.Open()</c>.
/// </summary>
public sealed partial class Game2WorksGallery : Component
{
    public IReadOnlyList<string> Works => Game2DataManager.myWorksTemplateNameList;

    /// <summary>The work shown whole, or "" while none is.</summary>
    public string shownWork { get; private set; } = "";

    public static Game2WorksGallery Open() => ScenePath.Open(new Game2WorksGallery());

    /// <summary>The picture that the gallery shows of a work: its own thumbnail when one was kept, else the packaged one.</summary>
    public static Picture? WorkPicture(string templateName) =>
        Game2DataManager.PictureFile(Game2DataManager.ThumbnailFolder, templateName)?.ReadPicture()
            ?? Resources.Picture($"Game{GameIndex.Jigsaw}Thumbnail/Bright/{templateName}");

    public void ShowWork(string templateName)
    {
        shownWork = templateName;
        workPicture.Picture = WorkPicture(templateName);
        workStars.Earned = Game2DataManager.GetTemplateMaxStarNum(templateName);
        (workView.Active, workView.Alpha) = (true, 0);
        workView.FadeTo(1, PopupFrame.UsualSeconds);
    }

    public void CloseWork()
    {
        shownWork = "";
        workView.Active = false;
    }

    public void Close() => frame.PopOut(Node.Destroy);

    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        Game2DataManager.LoadMyWorksData();
        var known = Works.Count;
        Game2DataManager.RefreshMyWorkTemplateNameList();
        if (Works.Count != known)
            Game2DataManager.SaveMyWorksData();

        foreach (var name in Works.Where(FileName.IsValid))
        {
            var work = name;
            worksContent.Add(WorkCard(work, WorkPicture(work), Game2DataManager.GetTemplateMaxStarNum(work), () => ShowWork(work)));
        }

        emptyText.Node.Active = Works.Count == 0;
        frame.PopIn();
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;
}
