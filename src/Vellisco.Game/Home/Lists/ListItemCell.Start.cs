/*
 * Turns a tap into a scene change: guards come first and may end the tap with a tip, then the
 * shared Director fields are written, and only then is a scene loaded. OnGalleryListItemCellClick
 * branches on the cell's gameIndex, with Play, PlayStory and PlayFestival writing what their modes
 * need. The level and its lock state are those of the last SetItemData, so a tap acts on what the
 * cell was last filled with.
 */
namespace Vellisco.Game.Home;

// A tap on a cell hands its level to the director and opens the scene of its mode.
public sealed partial class ListItemCell
{
    private const int FestivalHiddenObjectType = 6;

    public void OnGalleryListItemCellClick()
    {
        if (Director.ShowIDFAInGallery || itemData is not { } level || HomeController.Instance is not { } home)
            return;

        // Saved before the lock check, so even a tap that ends in a tip stores the countdown.
        home.SaveCountDownTimeWithView();
        if (!levelIsUnlocked)
        {
            home.ShowUnlockTipPopUp("ID_UNLOCK_AFTER", Node);
            return;
        }

        // Only story levels are held back by version, and an equal one plays: with projectVersion
        // 11, a level of version 11 opens and one of 12 shows the tip.
        if (gameIndex == GameIndex.Story && level.version > Director.projectVersion)
        {
            home.ShowUnlockTipPopUp("ID_UPDATGE_NEWVERSION", false, false, false);
            return;
        }

        // The list is left only from here on, so its scroll position is not saved for a tap that
        // ended in a tip.
        home.SaveScrollPostions();
        // The mode flags are cleared before the switch because PlayStory and PlayFestival raise
        // their own again; cleared later, they would wipe that choice.
        Director.curItemData = level;
        (Director.storyMode, Director.newNewYearMode, Director.newWuYiMode, Director.ActivityMode) = (false, false, false, false);
        switch (gameIndex)
        {
            case GameIndex.HiddenObject:
                Director.isSpecialLevel = false;
                Play(level, GameType.Normal, SceneNames.HiddenObject);
                if (HomeController.isInTutorial)
                {
                    TGAEvent.TrackTutorialEvent("1_4");
                    // Lowered with the event, so the next tap does not report the step again.
                    HomeController.isInTutorial = false;
                    Settings.Delete(HomeController.GalleryLessonOwedKey);
                }

                HomeController.UpdateFindingGameNewPicList(level.name);
                break;
            case GameIndex.Jigsaw:
                Play(level, GameType.Normal, SceneNames.Jigsaw);
                break;
            case GameIndex.Differences:
                Play(level, GameType.Normal, SceneNames.Differences);
                break;
            case GameIndex.Story:
                PlayStory(level);
                break;
            case GameIndex.NationalDay:
                (Director.templateName, Director.gameIndex) = (level.name, gameIndex);
                if (HomeController.isInTutorial)
                {
                    TGAEvent.TrackTutorialEvent("1_4");
                    HomeController.isInTutorial = false;
                }

                Scene.Load(SceneNames.HiddenObject);
                break;
            case GameIndex.FestivalPage:
                PlayFestival(level);
                break;
        }
    }

    /// <summary>
    /// A festival level of type 6 is a hidden-object level and is played as a normal one, whatever variant the last level left
    /// behind; any other type is a story level of that type.
    /// </summary>
    private void PlayFestival(JigSawItemData level)
    {
        // Raised for both kinds of festival level, after the caller has cleared it.
        Director.newWuYiMode = true;
        NewYearGameDataManager.SetCurrentPlayLevel(level.level);
        if (level.gameType == FestivalHiddenObjectType)
        {
            Play(level, GameType.Normal, SceneNames.HiddenObject);
            return;
        }

        (Director.storyMode, Director.game4GameType) = (true, level.gameType);
        (Director.templateName, Director.gameIndex) = (level.name, gameIndex);
        Scene.Load(SceneNames.Story);
    }

    private void Play(JigSawItemData level, GameType type, string scene)
    {
        (Director.gameType, Director.templateName, Director.gameIndex) = (type, level.name, gameIndex);
        Scene.Load(scene);
    }
}
