namespace Vellisco.Game.Home;

// Where each list was left, so that a level's player comes back to the same rows, and the two buttons that scroll to the newest level.
public sealed partial class HomeController
{
    private const float LocateSeconds = 0.3f;

    public int game1CurItemLineIndex { get; private set; }
    public int game2CurItemLineIndex { get; private set; }
    public int game3CurItemLineIndex { get; private set; }
    public int lastLevelLine { get; private set; }
    public bool BtnUpGotoCurPos { get; private set; }
    public bool BtnDownGotoCurPos { get; private set; }
    public bool btnClickEnable { get; private set; } = true;
    public bool scrollUp { get; set; } = true;

    private RecyclingList? CurrentList => Director.curGameIndex switch
    {
        GameIndex.HiddenObject => game1List,
        GameIndex.Jigsaw => game2List,
        GameIndex.Differences => game3List,
        _ => null,
    };

    /// <summary>The index of the row under the middle of the screen, or null.</summary>
    public static int? GetScreenCenterItem(RecyclingList targetLoopList)
    {
        // Asked every step, so by index rather than through an enumerator.
        var rows = targetLoopList.Rows;
        for (var position = 0; position < rows.Count; position++)
        {
            var row = rows[position];
            var area = row.WorldRect;
            if (row.Active && area.Min.X <= 0 && area.Min.Y <= 0 && area.Max.X >= 0 && area.Max.Y >= 0)
                return targetLoopList.FirstIndex + position;
        }

        return null;
    }

    public void SaveScrollPostions()
    {
        switch (Director.curGameIndex)
        {
            case GameIndex.HiddenObject when Director.isCollectionShow:
                var centre = GetScreenCenterItem(game1List) ?? 0;
                if (Director.currentCollectionFlag == 1)
                    Director.game1CurrentConllectionIndex1 = centre;
                else if (Director.currentCollectionFlag == 2)
                    Director.game1CurrentConllectionIndex2 = centre;
                else if (Director.currentCollectionFlag == 3)
                    Director.game1CurrentConllectionIndex3 = centre;
                break;
            case GameIndex.HiddenObject:
                Director.game1CurrentItemIndex = GetScreenCenterItem(game1List) ?? 0;
                break;
            case GameIndex.Jigsaw:
                Director.game2CurrentItemIndex = GetScreenCenterItem(game2List) ?? 0;
                break;
            case GameIndex.Differences:
                Director.game3CurrentItemIndex = GetScreenCenterItem(game3List) ?? 0;
                break;
        }
    }

    public void GetScrollPostions()
    {
        switch (Director.curGameIndex)
        {
            case GameIndex.HiddenObject:
                game1CurItemLineIndex = GetScreenCenterItem(game1List) ?? 0;
                break;
            case GameIndex.Jigsaw:
                game2CurItemLineIndex = GetScreenCenterItem(game2List) ?? 0;
                break;
            case GameIndex.Differences:
                game3CurItemLineIndex = GetScreenCenterItem(game3List) ?? 0;
                break;
        }
    }

    /// <summary>Runs every step: each button shows while it has somewhere to go.</summary>
    public void IsShowListLocationBtn()
    {
        GetScrollPostions();
        var (centre, last) = Director.curGameIndex switch
        {
            GameIndex.HiddenObject => (game1CurItemLineIndex, Catalogue.game1Lastlevelline),
            GameIndex.Jigsaw => (game2CurItemLineIndex, Catalogue.game2Lastlevelline),
            GameIndex.Differences => (game3CurItemLineIndex, Catalogue.game3Lastlevelline),
            _ => (-1, 0),
        };
        if (centre < 0 || !MiddleArea.Active)
        {
            (LocationBtnUp.Node.Active, LocationBtnDown.Node.Active, BtnUpGotoCurPos, BtnDownGotoCurPos) = (false, false, false, false);
            return;
        }

        lastLevelLine = last;
        var newest = GetCurrentGameMaxUnLockLevelIndex();
        LocationBtnUp.Node.Active = centre != 1 && !LiesOverARowsClock(LocationBtnUp.Node);
        LocationBtnDown.Node.Active = (centre == 1 || centre != lastLevelLine) && !LiesOverARowsClock(LocationBtnDown.Node);
        (BtnDownGotoCurPos, BtnUpGotoCurPos) = newest > centre ? (true, false) : (false, newest < centre);
    }

    /// <summary>The row of the newest playable level.</summary>
    public int GetCurrentGameMaxUnLockLevelIndex()
    {
        int RowsOf(int levels) => (levels + itemCountPerRow - 1) / itemCountPerRow;
        switch (Director.curGameIndex)
        {
            case GameIndex.HiddenObject:
                var rows = RowsOf(Director.currenPlayMaxLevel);
                var interval = Director.rewardTemplateIntervalRow;

                // With no interval, every reward row stands above the levels.
                if (interval <= 0)
                    return rows + Catalogue.game1CurrentRewardList.Count;
                return interval >= rows ? rows : rows + rows / interval;
            case GameIndex.Jigsaw:
                return RowsOf(game2CurrentLevel);
            case GameIndex.Differences:
                return RowsOf(game3CurrentLevel);
            default:
                return 0;
        }
    }

    public void OnLocationBtnUpClick()
    {
        if (!btnClickEnable || CurrentList is not { } list)
            return;

        btnClickEnable = false;
        var target = BtnUpGotoCurPos ? GetCurrentGameMaxUnLockLevelIndex() - 1 : 0;
        if (Director.curGameIndex == GameIndex.HiddenObject)
            Log.Info("move index: " + target);
        list.MoveTo(Math.Max(target, 0));
        Run(moveToIndex(scrollUp, scrollUp ? 1500 : 200, list, target));
    }

    public void OnLocationBtnDownClick()
    {
        if (!btnClickEnable || CurrentList is not { } list)
            return;

        btnClickEnable = false;
        var (target, offset) = BtnDownGotoCurPos ? (GetCurrentGameMaxUnLockLevelIndex(), 1500) : (lastLevelLine, 100);
        list.MoveTo(Math.Max(target - 1, 0));
        Run(moveToIndex(true, offset, list, Director.curGameIndex == GameIndex.HiddenObject ? target - 1 : target - 2));
    }

    /// <summary>
    /// Pulls the content away by the offset, up towards the list's end when <paramref name="toBot"/> is set, then lets it glide to
    /// the row of that index, which reads as a scroll to it. A row above the one the list was moved to is glided on to; the end
    /// of the list, which kept that one lower, keeps any other where it is.
    /// </summary>
    public Routine moveToIndex(bool toBot, float offset, RecyclingList list, int index)
    {
        yield return Wait.NextStep;
        var rest = list.Offset + Math.Min(list.OffsetOf(index) ?? 0, 0);
        list.Ends = ScrollEnds.Unrestricted;
        list.Offset += toBot ? offset : -offset;
        yield return Wait.NextStep;
        Log.Info("move index222: " + index);
        if (index >= list.Count)
        {
            MovePanelFinish(list);
            yield break;
        }

        list.Node.Animate(() => list.Offset, to => list.Offset = to, rest, LocateSeconds).OnComplete(() => MovePanelFinish(list));
    }

    public void MovePanelFinish(RecyclingList list)
    {
        list.Ends = ScrollEnds.Elastic;
        btnClickEnable = true;
    }

    /// <summary>The notice board's jump: to the end of the hidden-object list.</summary>
    public void NoticeMoveToGame1IndexPos()
    {
        Director.game1CurrentItemIndex = Catalogue.game1FreeList.Count;
        MoveToGame1IndexPos();
    }

    /// <summary>Harmless before the list is built.</summary>
    public void MoveToGame1IndexPos() => game1List.MoveTo(game1List.Count - 1);
}
