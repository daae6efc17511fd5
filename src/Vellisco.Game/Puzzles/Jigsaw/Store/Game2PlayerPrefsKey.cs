/*
 * Holds the names under which jigsaw progress, tutorial state and play counters are kept in
 * Settings. Game2DataManager joins a picture's name to a prefix, or uses a whole key as it stands.
 * The strings are the saved format: changing one, even to match its constant's spelling, leaves
 * values already stored under the old string unread.
 */
namespace Vellisco.Game.Puzzles;

/// <summary>The stored settings of the jigsaws. A per-picture key is its prefix followed by the picture's name.</summary>
public static class Game2PlayerPrefsKey
{
    /// <summary>
    /// A count of 0 is one condition for FindNextBrandNewTemplate to offer the picture, so deleting
    /// the entry makes it eligible again.
    /// </summary>
    public const string correctGridNodeNumKey = "Game2CorrectGridNodeNum_";
    /// <summary>
    /// The latest result, overwritten even by a lower one; GetTemplateStarNum reads the best stars
    /// instead.
    /// </summary>
    public const string templateStarNumKey = "Game2TemplateStartNum_";
    /// <summary>
    /// The prefix handed to Best; ClearProgress leaves these entries in place.
    /// </summary>
    public const string templateMaxStarNumKey = "Game2TemplateMaxStartNum_";
    public const string templatePerfectCompletedStateKey = "Game2TemplatePerfectCompletedState_";
    public const string newTemplateStateKey = "Game2NewTemplateState_";
    public const string templateLockedStateKey = "Game2TemplateLockedState_";
    /// <summary>
    /// Valid from 0 to 30; GalleryShapeIndex draws and stores a new index for a missing or outside
    /// value.
    /// </summary>
    public const string galleryMaskTextureGroupShapeIndexKey = "Game2GalleryMaskTextureGroupShapeIndex_";
    /// <summary>
    /// Read with a default of 1, so the tutorial stays on until 0 is stored.
    /// </summary>
    public const string tutorialEnableStateKey = "Game2TutorialEnableState";
    /// <summary>
    /// A missing value reads as -1 and causes the draw; a drawn 37 gives 37 % 2 + 2 = 3.
    /// </summary>
    public const string userTestTypeKey = "Game2UserTestType";
    public const string enterTemplateTotalNumKey = "Game2EnterTemplateTotalNum";
    public const string enterTemplateInterShowEnableKey = "Game2EnterTemplateInterShowEnable";
    public const string completeTemplateTotalNumKey = "Game2CompleteTemplateTotalNum";
    public const string completeTemplateInterShowEnableKey = "Game2CompleteTemplateInterShowEnable";
    public const string gameStartNumKey = "Game2StartNum";
    public const string gameFirstStartYearKey = "Game2FirstStartYear";
    public const string gameFirstStartMonthKey = "Game2FirstStartMonth";
    public const string gameFirstStartDayKey = "Game2FirstStartDay";
    public const string gameFirstStartHourKey = "Game2FirstStartHour";
    public const string gameFirstStartMinuteKey = "Game2FirstStartMinute";
    public const string gameFirstStartSecondKey = "Game2FirstStartSecond";
    public const string gameLastStartYearKey = "Game2LastStartYear";
    public const string gameLastStartMonthKey = "Game2LastStartMonth";
    public const string gameLastStartDayKey = "Game2LastStartDay";
    public const string gameLastStartHourKey = "Game2LastStartHour";
    public const string gameLastStartMinuteKey = "Game2LastStartMinute";
    public const string gameLastStartSecondKey = "Game2LastStartSecond";
    public const string gameLastLoginDayNumKey = "Game2LastLoginDayNum";
    public const string totalLoginDayNumKey = "Game2TotalLoginDayNum";
    public const string templateUpdateTimeKey = "Game2TemplateUpdateTime_";
}
