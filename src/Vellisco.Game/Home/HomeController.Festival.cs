namespace Vellisco.Game.Home;

// The festival page, which shows the hidden-object list under the festival's own number, and the redraw of the built lists.
public sealed partial class HomeController
{
    /// <summary>The festival page: the hidden-object list, slid in only once the gallery tutorial is over.</summary>
    public void ShowNewYearPage()
    {
        if (!OpenListTab(GameIndex.FestivalPage, game1List))
            return;

        ShowSwitch(false);
        if (game1CreatComplete)
        {
            if (!IsGalleryTutorialDue)
                ListPosUp(game1List);
        }
        else if (!game1Creating)
        {
            // Marked as under way like the tab's own build, so that the list and the pop-ups that follow it are made once.
            game1Creating = true;
            Run(CreatGame1View());
        }
    }

    /// <summary>Fills the shown rows of every built level list again.</summary>
    public void RefreshAllShowItem()
    {
        foreach (var (list, isBuilt) in ((RecyclingList, bool)[])[(game1List, game1CreatComplete), (game2List, game2CreatComplete), (game3List, game3CreatComplete)])
        {
            if (isBuilt)
                list.Refresh();
        }
    }
}
