namespace Vellisco.Game.Home;

// The story tab's page holds the chapter browser, which the tab opens on the kind of chapter chosen last.
public sealed partial class HomeController
{
    private void MountChapterBrowser()
    {
        var browser = new ChapterListController();
        storyChapterObj.Add(browser.Node);
        uiCanvasTF.Add(browser.NotObtainedCard.Node);
    }

    private Routine OpenChapterBrowser()
    {
        yield return Wait.Until(() => Game4Story.Instance.dataLoadState);
        ChapterListController.Instance?.OnClickTitleBtn(Game4Story.Instance.GetListIndexByItem());
    }
}
