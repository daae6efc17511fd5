/*
 * Fills and shows a pop-up for a locked room or style, then leads to play or closes. InitMyself is
 * the way in; the play button loads a level or falls back to the level list, and the frame's close
 * button drops the panel out. ScenePath.isPanelShowing is raised on showing and lowered by
 * RealHide or on destruction.
 */
namespace Vellisco.Game.House;

/// <summary>How many stars a room or a star style still needs, and the way to them: the next hidden-object level.</summary>
public sealed class StarUnLockTip : Component
{
    private const float startMoveTime = 0.5f;
    private const float endMoveTime = 0.5f;
    private const float fadeTime = 0.5f;
    private const float delayTime = 0.5f;
    private const float startFadeTime = 0.1f;

    private readonly PopupFrame frame;
    private readonly Image showImg;
    private readonly Label tipText;
    private readonly Node loading;
    /// <summary>
    /// The picture request of the last style shown, kept so that the next InitMyself can stop it.
    /// </summary>
    private RunningRoutine? request;

    public StarUnLockTip() => BuildOn(new Node(nameof(StarUnLockTip))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1000, 1080), "", CloseMySelf, Palette.Lilac).As(out frame).Holding(
            new Node("Well", Place.Top(560, 480).At(0, -400)) { Ui.Face(Palette.Cream, 60) },
            Ui.Picture("showImg", Place.Top(500, 440).At(0, -400)).As(out showImg),
            Ui.Icon("spinner", Place.Top(140, 140).At(0, -400)).Node.Hidden().As(out loading),
            new Node("need", Place.Top(420, 110).At(0, -760))
            {
                Ui.Icon("star", Place.Left(100, 100)).Node,
                Ui.Label("tipText", Place.Inset(130, 0, 0, 0), "", TextSize.Body, align: Anchor.Left).As(out tipText).Node,
            },
            Ui.Button("playBtn", Place.Bottom(520, 170).At(0, 160), Texts.Get("ID_Decoration_go_play"), GoPlayGame1Click, Palette.Leaf, "play")),
    }.Hidden());

    public bool IsShown => Node.Active;

    /// <param name="fromFlag">1 for a room, 0 for a style.</param>
    public void InitMyself(unlockItemInfo info, int fromFlag)
    {
        Show();
        var stars = ScenePath.Instance.allStarCount;
        int missing;
        // Stopped before either branch touches showImg, so an earlier style's picture can't arrive
        // late over the new one.
        request?.Stop();
        if (fromFlag == 1)
        {
            frame.Title?.Text = Texts.Get("ID_Decoration_RoomLock_title");
            showImg.Picture = DecorateDataManager.IsHouseRoom(info.roomName) ? Resources.Picture($"Decorate/rooms/{info.roomName}_lock") : null;
            loading.Active = false;
            // A room that needs 40 stars with 25 held gives 15. Other rooms have no need of their
            // own, so they show 0 rather than minus the stars held.
            missing = info.roomName is "room2" or "room3" ? SetRoomItem.Need(info.roomName) - stars : 0;
        }
        else
        {
            frame.Title?.Text = Texts.Get("ID_Decoration_FurnitureLock_title");
            // Emptied first, so the last picture doesn't stand behind the spinner; the request's
            // callback hides the spinner.
            showImg.Picture = null;
            loading.Active = true;
            request = DecorationPictures.Request(this, info.roomName, info.spriteName + "-lock", showImg, () => loading.Active = false);
            missing = info.starCount - stars;
        }

        tipText.Text = Texts.Get("ID_Not_Quite").Replace("#", missing.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The next hidden-object level; when no level has that number, the hidden-object list instead.</summary>
    public void GoPlayGame1Click()
    {
        TGAEvent.CommonTrackEvent("go_play_game1");
        var director = ScenePath.Instance;
        var index = director.currenPlayMaxLevel;
        // Set before the lookup, so the list opened below gets the same game index.
        director.curGameIndex = GameIndex.HiddenObject;
        // Matches the level's own sequence number, not its position in the list.
        var level = MyDataSourceMgr.Instance.game1FreeList.FirstOrDefault(each => each.sequence == index);
        if (level is null)
        {
            RealHide();
            HomeController.Instance?.OnClickGame1Button();
            return;
        }

        Log.Error(level.name + "----------");
        (director.gameType, director.curItemData, director.templateName) = (GameType.Normal, level, level.name);
        // Comes last, so the level, its type and its template name already stand on ScenePath when
        // the scene loads.
        Scene.Load(SceneNames.HiddenObject);
    }

    /// <summary>
    /// The node and the flag stay as they are here; RealHide, handed to DropOut, clears both.
    /// </summary>
    public void CloseMySelf() => frame.DropOut(RealHide, endMoveTime, fadeTime, delayTime);

    public void RealHide()
    {
        Node.Active = false;
        ScenePath.isPanelShowing = false;
    }

    /// <summary>
    /// The flag is static and outlives this panel, so a panel destroyed while shown, without
    /// RealHide, would otherwise leave it raised.
    /// </summary>
    protected override void OnDestroy() => ScenePath.isPanelShowing = false;

    private void Show()
    {
        Node.Active = true;
        ScenePath.isPanelShowing = true;
        frame.DropIn(startMoveTime, startFadeTime);
    }
}
