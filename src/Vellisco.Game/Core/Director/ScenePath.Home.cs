namespace Vellisco.Game.Core;

// What the home screen remembers while a level is played.
public sealed partial class ScenePath
{
    public int lastGameIndex { get; set; } = GameIndex.HiddenObject;

    /// <summary>The right-hand column of buttons is unfolded.</summary>
    public bool curRightBtnIsShow { get; set; } = true;

    // How far each list was scrolled.
    public int game1CurrentItemIndex { get; set; }
    public int game2CurrentItemIndex { get; set; }
    public int game3CurrentItemIndex { get; set; }
    public int game4CurrentItemIndex { get; set; }
    public int game1CurrentConllectionIndex1 { get; set; }
    public int game1CurrentConllectionIndex2 { get; set; }
    public int game1CurrentConllectionIndex3 { get; set; }

    /// <summary>The chapter browser's last tab; -1 before one was chosen.</summary>
    public int curClickListIndex { get; set; } = -1;

    /// <summary>The collection whose levels are listed.</summary>
    public int currentCollectionFlag { get; set; } = 1;

    public bool isCollectionShow { get; set; }

    /// <summary>The home scene was entered from the start scene rather than from a level.</summary>
    public bool isSplashIntoGallery { get; set; }

    /// <summary>1 asks the home screen to open on the decoration page.</summary>
    public int intoDecorateFlag { get; set; }

    public bool armoireUIOpen { get; set; }
    public bool SignBtnShow { get; set; }
    public bool showFestivalKnot { get; set; }

    // Red dots that have not been dismissed yet.
    public bool clickGame4RedDot { get; set; } = true;
    public bool chapterTitleRedDot { get; set; } = true;
    public bool trvaelTitleRedDot { get; set; } = true;

    // What happens once a run, once a day or on the first day.
    public bool shouldSHowStoryGuide { get; set; }
    public bool hasSHowStoryGuide { get; set; }
    public bool notShowDialogueTutor { get; set; }
    public bool questionSwitchShowed { get; set; }
    public bool isNewDay { get; set; }
    public bool newUser { get; set; }
    public bool isFirstLogin { get; set; } = true;

    /// <summary>The page on show: see <see cref="GameIndex"/>.</summary>
    public int curGameIndex
    {
        get;
        set
        {
            if (field == GameIndex.DecorationPage && GardenMr.Instance is not null && GameDataManager.getGardenLevel() > 0)
                TGAEvent.TrackUserUpdateProperty("garden_coin", CurrencyMgr.instance.getCoin());
            field = value;
        }
    } = GameIndex.HiddenObject;

    /// <summary>Goes home to the house's page, from a panel that leads there; the event and its source say which, for the analytics.</summary>
    public void OpenHousePage(string eventName, string source)
    {
        TGAEvent.TrackDecorationShow(eventName, source);
        intoDecorateFlag = 0;
        curGameIndex = GameIndex.DecorationPage;
        Scene.Load(SceneNames.Home);
    }
}
