namespace Vellisco.Game.Puzzles;

/// <summary>The stored settings of the jigsaws. A per-picture key is its prefix followed by the picture's name.</summary>
public static class Game2PlayerPrefsKey
{
    public const string correctGridNodeNumKey = "Game2CorrectGridNodeNum_";
    public const string templateStarNumKey = "Game2TemplateStartNum_";
    public const string templateMaxStarNumKey = "Game2TemplateMaxStartNum_";
    public const string templatePerfectCompletedStateKey = "Game2TemplatePerfectCompletedState_";
    public const string newTemplateStateKey = "Game2NewTemplateState_";
    public const string templateLockedStateKey = "Game2TemplateLockedState_";
    public const string galleryMaskTextureGroupShapeIndexKey = "Game2GalleryMaskTextureGroupShapeIndex_";
    public const string tutorialEnableStateKey = "Game2TutorialEnableState";
    public const string userTestTypeKey = "Game2UserTestType";
    public const string enterTemplateTotalNumKey = "Game2EnterTemplateTotalNum";
    public const string enterTemplateInterShowEnableKey = "Game2EnterTemplateInterShowEnable";
    public const string completeTemplateTotalNumKey = "Game2CompleteTemplateTotalNum";
    public const string completeTemplateInterShowEnableKey = "Game2CompleteTemplateInterShowEnable";
    public const string gameStartNumKey = "Game2StartNum";
    public const string templateUpdateTimeKey = "Game2TemplateUpdateTime_";
}
