namespace Vellisco.Game.Home;

// The tabs below the lists. Each shows its own list, and all of them share the same furniture above it.
public sealed partial class HomeController
{
    /// <summary>"故事模式开启喽！" in Chinese, and its like in the player's language.</summary>
    private const string StoryOpensTip = "ID_story_opens_tip";

    /// <summary>Where the chooser's area ends above the foot of the screen; its cards stand in the middle, clear of the bar.</summary>
    private const float ChooserFoot = 158;

    private static readonly Color ToggleInk = HexToColor("312621");

    private bool game1Creating;
    private bool game2Creating;
    private bool game3Creating;

    public bool redDotHasShow { get; set; }

    public bool hasNewLevel { get; private set; }

    /// <summary>The chooser of collections, for builds that group the hidden-object levels.</summary>
    public void OnClickGame0Button()
    {
        if (isInTutorial)
            return;

        SaveScrollPostions();
        OpenListTab(GameIndex.CollectionPage, null);
        game0List.Node.Active = true;
        bottomRect.Active = true;
        MiddleArea.OffsetMin = new(0, ChooserFoot);
        ShowSwitch(false);
        AfterListTab();
    }

    public void OnClickGame1Button() => OpenGame1Tab(slideIn: true);

    /// <summary>The hidden-object tab as the notice board opens it: the list is only built, never slid in.</summary>
    public void OnClickGame1Button_Notice() => OpenGame1Tab(slideIn: false);

    public void OnClickGame2Button()
    {
        if (!OpenListTab(GameIndex.Jigsaw, game2List))
            return;

        toggleDifText.Color = ToggleInk;
        toggleJagSawText.Color = Color.White;
        BuildOrSlide(game2List, game2CreatComplete, ref game2Creating, CreatGame2View);
        AfterListTab();
    }

    public void OnClickGame3Button()
    {
        if (!OpenListTab(GameIndex.Differences, game3List))
            return;

        toggleDifText.Color = Color.White;
        toggleJagSawText.Color = ToggleInk;
        GardenMr.Instance?.PauseBeeTween();
        BuildOrSlide(game3List, game3CreatComplete, ref game3Creating, CreatGame3View);
        AfterListTab();
    }

    /// <summary>The chapter browser's tab; without the browser in its page, the tab has nothing to show and does nothing.</summary>
    public void OnClickGame4Button()
    {
        if (!HasChapterBrowser || !OpenListTab(GameIndex.Story, null))
            return;

        storyChapterObj.Active = true;
        Director.clickGame4RedDot = false;
        redDotImage.Active = false;
        ShowSwitch(false);
        GardenMr.Instance?.PauseBeeTween();
        TGAEvent.TrackGameListShowEvent("g4_page_show");
        Run(CreatGame4View());
        AfterListTab();
    }

    /// <summary>The shared tab of jigsaw and spot-the-difference: the switch's lit side decides.</summary>
    public void ClickOnToggleGroupBtn()
    {
        ShowSwitch(true);
        if (differencesToggle.IsOn)
            OnClickGame3Button();
        else
            OnClickGame2Button();
    }

    public void OnClickFindGame0_1Click()
    {
        if (Director.isCollectionShow)
            OnClickGame0Button();
        else
            OnClickGame1Button();
    }

    /// <summary>Reopens the tab that was open when the home screen was left.</summary>
    public void ShowCurrentView()
    {
        isInTutorial = false;
        redDotHasShow = false;
        setGame4RedDot();
        switch (Director.curGameIndex)
        {
            case GameIndex.CollectionPage when Director.isCollectionShow:
                OnClickGame0Button();
                break;
            case GameIndex.CollectionPage or GameIndex.HiddenObject:
                OnClickGame1Button();
                break;
            case GameIndex.Jigsaw or GameIndex.Differences:
                ReopenPuzzleTab(Director.curGameIndex == GameIndex.Differences ? differencesToggle : jigsawToggle);
                break;
            case GameIndex.Story:
                OnClickGame4Button();
                break;
            case GameIndex.DecorationPage:
                showDecoratePage();
                break;
            case GameIndex.FestivalPage:
                ShowNewYearPage();
                break;
        }
    }

    /// <summary>
    /// The shared puzzle tab comes back with its switch showing and lit on the side that was open, as a tap on the tab leaves
    /// it; else a player back from a jigsaw would see neither the switch nor a way to the other kind of puzzle.
    /// </summary>
    private void ReopenPuzzleTab(Toggle side)
    {
        // Turning a side on opens its list through the switch.
        if (side.IsOn)
            ClickOnToggleGroupBtn();
        else
            side.IsOn = true;
    }

    public void PlayTabAnim()
    {
        var index = Director.curGameIndex;
        game1TabCon.Play(index == GameIndex.HiddenObject);
        game3TabCon.Play(index is GameIndex.Jigsaw or GameIndex.Differences);
        game4TabCon.Play(index == GameIndex.Story);
        gameDecTabCon.Play(index == GameIndex.DecorationPage);
    }

    /// <summary>
    /// The story tab's mark shows until the tab is first opened in the run, whatever is new in the chapters. Its bubble says
    /// that story mode is open, so it speaks only to a player who has not yet been in: while the first story level is untouched
    /// and the tab has not been opened in this run.
    /// </summary>
    public void setGame4RedDot()
    {
        var newest = Catalogue.game4FreeList.Index().Where(entry => IsNewStoryLevel(entry.Index, entry.Item)).Select(entry => (int?)entry.Index).FirstOrDefault();
        if (newest is null)
        {
            (game4Tips.Node.Parent!.Active, redDotImage.Active, hasNewLevel) = (false, false, false);
        }
        else if (!redDotHasShow && Director.curGameIndex != GameIndex.DecorationPage)
        {
            (redDotHasShow, hasNewLevel) = (true, true);
            game4Tips.Text = Texts.Get(StoryOpensTip);
            game4Tips.Node.Parent!.Active = newest == 0 && Director.clickGame4RedDot;
        }

        redDotImage.Active = Director.clickGame4RedDot;
    }

    private void OpenGame1Tab(bool slideIn)
    {
        if (!OpenListTab(GameIndex.HiddenObject, game1List))
            return;

        ShowSwitch(false);
        GardenMr.Instance?.PauseBeeTween();
        if (game1CreatComplete)
        {
            if (slideIn)
                ListPosUp(game1List);
        }
        else if (!game1Creating)
        {
            game1Creating = true;
            Run(CreatGame1View());
        }

        AfterListTab();
    }

    /// <summary>Everything that the list tabs share; false, with nothing done, while a tutorial holds the screen.</summary>
    private bool OpenListTab(int index, RecyclingList? list)
    {
        if (isInTutorial)
            return false;

        if (index != GameIndex.Story)
            PutAwayTravelTabTutor();
        Director.curGameIndex = index;
        foreach (var each in (RecyclingList[])[game1List, game2List, game3List])
            each.Node.Active = each == list;
        game0List.Node.Active = false;

        storyChapterObj.Active = false;
        StarPross.Active = false;
        BackButton.Node.Active = false;
        if (index != GameIndex.CollectionPage)
            RestOnBottomBar(index);
        decoratePage.Active = false;
        HideHousePage();
        rightBtnGroup.Active = false;
        settingBtn2.Node.Active = true;
        if (Director.noticeOpen == 1)
            (noticeBtn1.Node.Active, noticeBtn2.Node.Active) = (true, false);
        decorateListBtn.Node.Active = false;
        titleAreaImage.Active = true;
        (roleBtn.Node.Active, coinImg.Active) = (false, false);
        newYearKnot?.Node.Active = true;
        (BG[0].Active, BG[1].Active) = (true, false);
        MiddleArea.Active = true;
        return true;
    }

    /// <summary>
    /// A collection's list has the screen to itself, with its way back to the chooser; every other page brings the tabs back, and
    /// a list stands on them again, so that no row is left under the bar.
    /// </summary>
    private void RestOnBottomBar(int index)
    {
        if (index != GameIndex.HiddenObject)
            bottomRect.Active = true;
        BackButton.Node.Active = !bottomRect.Active;
        MiddleArea.OffsetMin = new(0, bottomRect.Active ? BottomBarHeight : 0);
    }

    private void AfterListTab()
    {
        MissionBubble.instance.show();
        PlayTabAnim();
        Director.lastGameIndex = Director.curGameIndex;
    }

    private bool HasChapterBrowser => storyChapterObj.Children.Count > 0;

    private void ShowSwitch(bool isShown) => difJagSawToggleGroup.Active = isShown;

    private void BuildOrSlide(RecyclingList list, bool isBuilt, ref bool isBuilding, Func<Routine> build)
    {
        if (isBuilt)
        {
            ListPosUp(list);
        }
        else if (!isBuilding)
        {
            isBuilding = true;
            Run(build());
        }
    }

    private bool IsNewStoryLevel(int position, JigSawItemData level)
    {
        var isUntouched = Game4DataManager.GetGame4Progress(level.name) == "" && Game4DataManager.GetTemplateMaxStarNum(level.name) == 0;
        if (level.level == 1)
            return isUntouched;

        return position > 0 && Game4DataManager.GetTemplateMaxStarNum(Catalogue.game4FreeList[position - 1].name) >= 1 && isUntouched;
    }
}
