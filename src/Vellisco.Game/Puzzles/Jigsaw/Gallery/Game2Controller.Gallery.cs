namespace Vellisco.Game.Puzzles;

/// <summary>What the works gallery keeps of a picture.</summary>
public sealed record Game2TemplateBaseInfo(string templateName, string templateKind, string templateLockedType, string templateUpdateTime);

// What the works gallery asks of the level: a finishing routine that clears the tray away, the level's own files, and pictures of
// the board: a thumbnail of the work in progress and a full-size picture of the finished work.
public sealed partial class Game2Controller
{
    public const int ThumbnailSide = 512;

    /// <summary>The copy lies this far to the right, out of the player's sight, for it is only ever drawn into pictures.</summary>
    private const float CaptureOffside = 100000;

    private const float WinPause = 0.1f;
    private const float TrayLeaveSeconds = 0.8f;
    private const float TrayLeaveY = -1000;

    /// <summary>The game seconds at which the picture was finished; 0 before.</summary>
    public float endTime { get; private set; }

    /// <summary>The picture is whole: the tutorial ends, the screen holds still while the tray slides away, and the level is won.</summary>
    public void GameWin() => Run(GameWinRoutine());

    /// <summary>Forgets the pieces of the picture being played.</summary>
    public void DeleteTextureGroupData()
    {
        Game2DataManager.WorkFile(levelName)?.Delete();
        Log.Info("===== 删除贴图组信息");
    }

    /// <summary>
    /// Fetches a bundle from an address and makes it the level's, then calls back. A failed download leaves the level's bundle as it
    /// was and does not call back. The bundle it replaces is not unloaded, for the board may still show its pictures.
    /// </summary>
    public void LoadTemplateAssetBundle(string address, Action? callback = null) => Run(LoadTemplateAssetBundleRoutine(address, callback));

    /// <summary>A grey copy of the board's cells, out of sight, in which the pieces that lie right show their colours.</summary>
    public Node? originalTextureAreaDuplicate { get; private set; }

    public Game2OriginalTextureUnit[,] duplicateTextureUnitsArray { get; } = new Game2OriginalTextureUnit[Rows, Columns];

    public void CreatOriginalTextureAreaDuplicate()
    {
        originalTextureAreaDuplicate.OrNull()?.Destroy();
        var side = originalTextureUnitSize * Columns;
        var copy = new Node("originalTextureAreaDuplicate", Place.Center(side, side).At(CaptureOffside, 0)) { new Plate(Color.White, 0) };
        middleAreaRT.Add(new Node("captureCanvas", Place.Point) { copy }.Untouchable());
        foreach (var cell in GridIndex.All())
        {
            var unit = new Game2OriginalTextureUnit();
            copy.Add(unit.Node);
            unit.Node.Place = Place.Center(originalTextureUnitSize, originalTextureUnitSize)
                .At((cell.y + 0.5f - (Columns / 2f)) * originalTextureUnitSize, (cell.x + 0.5f - (Rows / 2f)) * originalTextureUnitSize);
            (unit.selfRawImage.Picture, unit.selfRawImage.Window) = (currentGreyTexture, Game2OriginalTextureUnit.CellWindow(cell.x, cell.y));
            duplicateTextureUnitsArray[cell.x, cell.y] = unit;
            if (GridNode(cell).placedResult)
                unit.selfRawImage.Picture = currentColorTexture;
        }

        originalTextureAreaDuplicate = copy;
    }

    /// <summary>The copy shows a piece that now lies right in its colours.</summary>
    public void TextureGroupPlacedCorrect(Game2TextureGroup piece)
    {
        if (originalTextureAreaDuplicate.OrNull() is null)
            return;

        foreach (var cell in piece.rightGridNodeIndexList)
            duplicateTextureUnitsArray[cell.x, cell.y].selfRawImage.Picture = currentColorTexture;
    }

    /// <summary>
    /// Draws the copy of the board at the end of the step: while playing, into the work's 512-pixel thumbnail; once the picture is won,
    /// at full size into its share picture. Nothing happens while the level loads.
    /// </summary>
    public void CaptureThumbnail(Action? callback = null)
    {
        if (Game2DataManager.currentGameState == Game2GameState.Load)
            return;

        Run(Capture(callback));
    }

    /// <summary>Stores the board's cells under the picture's name.</summary>
    public void SaveGridNodeData() => Game2GridNodeFile.Save(levelName, allGridNodeArray);

    private Routine Capture(Action? callback)
    {
        if (originalTextureAreaDuplicate.OrNull() is null)
            CreatOriginalTextureAreaDuplicate();
        yield return Wait.EndOfStep;

        using var picture = Picture.Capture(originalTextureAreaDuplicate!, levelName);
        var won = Game2DataManager.currentGameState == Game2GameState.Win;
        var file = Game2DataManager.PictureFile(won ? Game2DataManager.SaveShareFolder : Game2DataManager.ThumbnailFolder, levelName);
        using var shown = won ? null : picture.Resized(ThumbnailSide, ThumbnailSide);
        if (file is not null && !file.WriteBytes((shown ?? picture).EncodePng()))
            Log.Warning($"The picture of '{levelName}' could not be kept.");

        callback?.Invoke();
    }

    private Routine GameWinRoutine()
    {
        Game2DataManager.tutorialEnableState = false;
        totalMaskPanel.Active = true;
        Game2DataManager.currentGameState = Game2GameState.Win;
        endTime = Time.Now;
        yield return Wait.Seconds(WinPause);
        Log.Info("拼图完成！");
        bottomAreaRT.MoveYTo(TrayLeaveY, TrayLeaveSeconds);
        yield return Wait.Seconds(TrayLeaveSeconds);
        totalMaskPanel.Active = false;
        Log.Info("游戏胜利");
    }

    private Routine LoadTemplateAssetBundleRoutine(string address, Action? callback)
    {
        using var request = Http.GetBundle(address, BundleLoad.CacheVersion);
        yield return request;
        if (request.Result is not { } bundle)
        {
            Log.Warning("==========网络错误，获取AB包失败");
            yield break;
        }

        currentGameAssetBundle = bundle;
        callback?.Invoke();
    }
}
