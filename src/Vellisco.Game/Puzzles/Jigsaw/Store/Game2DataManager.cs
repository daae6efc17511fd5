namespace Vellisco.Game.Puzzles;

/// <summary>What is stored about the jigsaws: each picture's stars and covered cells, the first-play tutorial and its variant.</summary>
public static partial class Game2DataManager
{
    /// <summary>Rows and columns of every picture's grid.</summary>
    public const int textureTotalRowNum = 9;

    public const int textureTotalColumeNum = 9;

    public const int CellCount = textureTotalRowNum * textureTotalColumeNum;

    /// <summary>The side of one cell of a piece in the tray.</summary>
    public const float maskTextureUnitSize = 60;

    /// <summary>The tints of the board's cells and of the pieces, by colour state: normal, under a lifted piece, misplaced, the tutorial's right place.</summary>
    public static readonly Color[] textureUnitColorArray =
    [
        Color.White,
        new(0.8627451f, 0.9098039f, 0.9882353f, 1),
        new(0.99215686f, 0.6313726f, 0.85882354f, 1),
        new(0.72156864f, 0.9607843f, 0.92941177f, 1),
    ];

    public static BestStars Best { get; } = new(Game2PlayerPrefsKey.templateMaxStarNumKey);

    /// <summary>The picture being played; set when its level is built.</summary>
    public static string currentTemplateName { get; set; } = "";

    public static Game2GameState currentGameState { get; set; } = Game2GameState.Load;

    /// <summary>The first-play tutorial runs in this level.</summary>
    public static bool tutorialEnableState { get; set; }

    /// <summary>The one-time draw of the tutorial's variant: 0 or 1 is type A, 2 or 3 type B, -1 not drawn.</summary>
    public static int userTestType { get; set; } = -1;

    public static int GetTemplateMaxStarNum(string targetTemplateName) => Best[targetTemplateName];

    public static int GetTemplateStarNum(string targetTemplateName) => Best[targetTemplateName];

    /// <summary>Stores the latest result, and keeps the best.</summary>
    public static void SetTemplateStarNum(string targetTemplateName, int starNum)
    {
        Settings.SetInt(Game2PlayerPrefsKey.templateStarNumKey + targetTemplateName, starNum);
        Best.Record(targetTemplateName, starNum);
    }

    public static void SetTemplateMaxStarNum(string targetTemplateName, int starNum) => Best[targetTemplateName] = starNum;

    public static bool GetTemplatePerfectCompletedState(string name) => Settings.GetInt(Game2PlayerPrefsKey.templatePerfectCompletedStateKey + name) == 1;

    public static void SetTemplatePerfectCompletedState(string name, bool state) =>
        Settings.SetInt(Game2PlayerPrefsKey.templatePerfectCompletedStateKey + name, state ? 1 : 0);

    public static int GetNewTemplateState(string name) => Settings.GetInt(Game2PlayerPrefsKey.newTemplateStateKey + name);

    public static void SetNewTemplateState(string name, int state) => Settings.SetInt(Game2PlayerPrefsKey.newTemplateStateKey + name, state);

    public static int GetTemplateLockedState(string name) => Settings.GetInt(Game2PlayerPrefsKey.templateLockedStateKey + name);

    public static void SetTemplateLockedState(string name, int state) => Settings.SetInt(Game2PlayerPrefsKey.templateLockedStateKey + name, state);

    /// <summary>The cells of a picture that lie on their right place, as last stored.</summary>
    public static int GetCorrectGridNodeNum(string name) => Settings.GetInt(Game2PlayerPrefsKey.correctGridNodeNumKey + name);

    public static void SetCorrectGridNodeNum(string name, int count) => Settings.SetInt(Game2PlayerPrefsKey.correctGridNodeNumKey + name, count);

    /// <summary>How many jigsaw levels have been opened; kept for the interstitial rules, which no play reads yet.</summary>
    public static int GetEnterTemplateTotalNum() => Settings.GetInt(Game2PlayerPrefsKey.enterTemplateTotalNumKey);

    public static void SaveEnterTemplateTotalNum(int count) => Settings.SetInt(Game2PlayerPrefsKey.enterTemplateTotalNumKey, count);

    /// <summary>Whether opening a jigsaw level may show an interstitial, as the same rules would keep it.</summary>
    public static int GetEnterTemplateInterShowEnable() => Settings.GetInt(Game2PlayerPrefsKey.enterTemplateInterShowEnableKey);

    public static void SaveEnterTemplateInterShowEnable(int state) => Settings.SetInt(Game2PlayerPrefsKey.enterTemplateInterShowEnableKey, state);

    /// <summary>How many jigsaw levels have been finished, for the same rules.</summary>
    public static int GetCompleteTemplateTotalNum() => Settings.GetInt(Game2PlayerPrefsKey.completeTemplateTotalNumKey);

    public static void SaveCompleteTemplateTotalNum(int count) => Settings.SetInt(Game2PlayerPrefsKey.completeTemplateTotalNumKey, count);

    public static int GetCompleteTemplateInterShowEnable() => Settings.GetInt(Game2PlayerPrefsKey.completeTemplateInterShowEnableKey);

    public static void SaveCompleteTemplateInterShowEnable(int state) => Settings.SetInt(Game2PlayerPrefsKey.completeTemplateInterShowEnableKey, state);

    public static bool IsUserTypeA() => userTestType is 0 or 1;

    public static bool IsUserTypeB() => userTestType is 2 or 3;

    /// <summary>Reads the tutorial switch, and the variant, which is drawn once for the player and kept.</summary>
    public static void ReadTutorialState()
    {
        tutorialEnableState = Settings.GetInt(Game2PlayerPrefsKey.tutorialEnableStateKey, 1) == 1;
        userTestType = Settings.GetInt(Game2PlayerPrefsKey.userTestTypeKey, -1);
        if (userTestType != -1)
            return;

        userTestType = Chance.Range(0, 100) % 2 + 2;
        Settings.SetInt(Game2PlayerPrefsKey.userTestTypeKey, userTestType);
    }

    /// <summary>Ends the tutorial for good.</summary>
    public static void StoreTutorialDone() => Settings.SetInt(Game2PlayerPrefsKey.tutorialEnableStateKey, 0);

    /// <summary>Forgets the covered cells, the saved pieces and the thumbnail of the picture being played, for a fresh start.</summary>
    public static void ClearAllDataOfCurrentTemplate()
    {
        if (currentTemplateName == "")
            return;

        Settings.Delete(Game2PlayerPrefsKey.correctGridNodeNumKey + currentTemplateName);
        WorkFile(currentTemplateName)?.Delete();
        PictureFile(ThumbnailFolder, currentTemplateName)?.Delete();
    }
}
