namespace Vellisco.Game.HiddenObject;

// What the variants change: the turned map, the dark map, the reshuffled and the reduced pictures, and the festival's find-one levels.
public sealed partial class Game1Controller
{
    /// <summary>The one thing of a find-one level.</summary>
    public const string FindOneObject = "1";

    private const int ChangePosFinds = 7;
    private const int FindHairShown = 20;
    private const int FindHairFinds = 5;
    private const float DarkBreakSeconds = 15;
    private const float ReshuffleSeconds = 1;
    private const float ReshuffleBatchPause = 0.05f;
    private const int ReshuffleBatch = 10;
    private const float FoundMarkerScale = 1.5f;

    /// <summary>The found circle of these levels closes as slowly in every look.</summary>
    private const float FoundMarkerSeconds = 0.35f;

    // The find-one tip grows in, stays, and shrinks away.
    private const float startScaleSize = 0.5f;
    private const float startCompletedScaleSize = 1;
    private const float startScaleTime = 1;
    private const float endScaleSize = 0.5f;
    private const float endScaleTime = 1;
    private const float showTime = 2;

    private bool findOneType;
    private bool needSelectShowItems;
    private bool needSubset;
    private bool needDisapear;
    private bool needChangePos;
    private List<Node> allObjRect = [];
    private List<Vector2> allObjPos = [];
    private Node? searchLight;

    /// <summary>The marker of the thing found last in a find-one or question level.</summary>
    private Game3Differentia? circleAnim;

    public bool changingPos { get; private set; }

    /// <summary>The light prop: the dark lifts for fifteen seconds.</summary>
    public void HideDark()
    {
        searchLight?.Active = false;
        After(DarkBreakSeconds, ShowDark);
    }

    public void ShowDark() => searchLight?.Active = true;

    /// <summary>Turns the map by a quarter, a half or three quarters.</summary>
    public void RotateLevel() => pivot.Rotation = 90 * Chance.Range(1, 4);

    /// <summary>Draws names from a pool: each draw takes the entry at a number below 1000, modulo what is left.</summary>
    public static List<string> Draw(List<string> pool, int count, Func<string, bool>? keeps = null)
    {
        List<string> drawn = [];
        for (var i = 0; i < count && pool.Count > 0; i++)
        {
            var name = pool[Chance.Range(0, 1000) % pool.Count];
            if (keeps?.Invoke(name) == true)
                continue;

            pool.Remove(name);
            drawn.Add(name);
        }

        return drawn;
    }

    /// <summary>The layers that a FindHair level draws: twenty draws, and the background.</summary>
    public List<string> chooseShowItemsItems()
    {
        List<string> pool = [.. LoadLevelJson.levelData.Keys];
        var count = Math.Min(pool.Count, FindHairShown);
        return [.. Draw(pool, count, keeps: name => name == Layer.Background), Layer.Background];
    }

    /// <summary>A level's type decides its variant; false for a question level that has no riddles.</summary>
    private bool ChooseVariant()
    {
        if (Director.curItemData is not { } record)
            return false;

        // A mission's variant holds even on a question level, which its random draw may have picked.
        var isMission = Director.isMissionLevel && Variant < GameType.Normal;
        if (!isMission && !ChooseByType(record))
            return false;

        if (Variant == GameType.ChangePos)
            Director.templateName = "1";
        else if (Variant == GameType.FindHair)
            Director.templateName = "2";
        return true;
    }

    private bool ChooseByType(JigSawItemData record)
    {
        switch (record.type)
        {
            case 1:
                Director.gameType = GameType.QuesTion;
                questionItem = MyDataSourceMgr.Exists ? MyDataSourceMgr.Instance.QuestionOf(record.name) : null;
                return questionItem is not null;
            case 2 or 3:
                findOneType = Director.ActivityMode;
                return true;
            default:
                Director.gameType = GameType.Normal;
                return true;
        }
    }

    private void PrepareVariant()
    {
        // A mission's level pauses through its own small panel, from a back button where the settings button would be.
        topBar.SettingButtonRT.Active = KeepsProgress;
        if (!KeepsProgress)
            topBar.areaRTArray[0].Add(Ui.RoundButton("backBtn", topBar.SettingButtonRT.Place, "back", showSpecialSetting).Node);
        needChangePos = Variant == GameType.ChangePos;
        needSelectShowItems = Variant == GameType.FindHair;
        needSubset = needDisapear = needChangePos || needSelectShowItems;
    }

    /// <summary>The things that a ChangePos or FindHair level asks for. A drawn background asks for nothing.</summary>
    private List<string> ChooseFindList(List<string>? shown)
    {
        List<string> pool = [.. shown ?? (IEnumerable<string>)LoadLevelJson.levelData.Keys];
        var count = Math.Min(pool.Count, needSelectShowItems ? FindHairFinds : ChangePosFinds);
        return Draw(pool, count);
    }

    private static void collectDisapear(Node chip) => chip.Active = false;

    /// <summary>After each find every thing, found or not, moves to another's place.</summary>
    private Routine ChangeObjPos()
    {
        changingPos = true;
        List<Vector2> pool = [.. allObjPos];
        for (var i = 0; i < allObjPos.Count; i++)
        {
            var drawn = Chance.Range(0, 1000) % pool.Count;
            allObjPos[i] = pool[drawn];
            pool.RemoveAt(drawn);
        }

        for (var i = 0; i < allObjRect.Count; i++)
        {
            if (i % ReshuffleBatch == 0)
                yield return Wait.Seconds(ReshuffleBatchPause);

            var chip = allObjRect[i];
            if (chip.SiblingIndex > 0 && pivot.Children[chip.SiblingIndex - 1] is { } before && before.Name.Contains("Scan"))
                before.MoveTo(allObjPos[i], ReshuffleSeconds);
            chip.MoveTo(allObjPos[i], ReshuffleSeconds);
        }

        yield return Wait.Seconds(ReshuffleSeconds + 0.1f);
        changingFInish();
    }

    /// <summary>The reshuffle has settled: every thing stands at its new place.</summary>
    public void changingFInish() => changingPos = false;

    private void ShowSearchLight()
    {
        searchLight = pivot.Add(new Node("SearchLight", Place.Point) { new DarkRoom(new(mapWidth, mapHeight)) });
    }

    /// <summary>A circle that fills when its thing is found, as in spot-the-difference levels.</summary>
    private void AddFoundMarker(Node chip)
    {
        var side = MathF.Max(chip.Width, chip.Height);
        var circle = chip.Add(new Node("Circle", Place.Center(side, side)) { new Image("UI/ring") { Color = Palette.Terracotta } }
            .Scaled(FoundMarkerScale, FoundMarkerScale));
        circleAnim = chip.Add(new Game3Differentia(circle.Require<Image>()) { correctMarkerFillDuration = FoundMarkerSeconds, correctMarkerFillDuration_Wuyi = FoundMarkerSeconds });
    }

    /// <summary>The find-one level's tip: it grows in, stays for a while, and shrinks away.</summary>
    private void PlayShow(string text)
    {
        var scale = SAUtil.CalcPopUpAreaScale();
        wuyiTipText.Text = text;
        wuyiTip.Active = true;
        wuyiTip.UniformScale = startScaleSize * scale;
        wuyiTip.ScaleTo(startCompletedScaleSize * scale, startScaleTime, Ease.OutBack)
            .Then(wuyiTip.ScaleTo(endScaleSize * scale, endScaleTime, Ease.InBack).Delay(showTime))
            .OnComplete(() => wuyiTip.Active = false);
    }
}
