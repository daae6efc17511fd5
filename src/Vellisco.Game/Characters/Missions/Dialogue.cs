namespace Vellisco.Game.Characters;

public delegate void OnDialogueStateCallback(int type);

/// <summary>
/// The speech bubble of a waiting character. Closed, it shows what the mission wants, its rarity and the time left; opened, it types
/// the mission's lines, then its detail with Go and Cancel. Once the mission is done, a tap takes the reward.
/// </summary>
public sealed partial class Dialogue : Component
{
    /// <summary>The panel state for the character: 0 opened, 1 closed.</summary>
    public const int Opened = 0;
    public const int Closed = 1;

    private const float SpriteStep = 1f / Time.StepsPerSecond;

    public Mission? mission { get; private set; }

    private Action<Mission>? callback;
    private Action? cancelCallback;
    private Action<int>? updateMissionTimeCallback;

    public event OnDialogueStateCallback? onDialogueStateCallback;

    private Picture? currentSprite;
    private string currentDialogue = "";
    private RunningRoutine? dialogueAnim;
    private RunningRoutine? pictureRequest;
    private RunningRoutine? lessonPointer;

    public float shrinkTime { get; set; } = 10;
    public float currentShrinkTime { get; private set; }

    /// <summary>Game time when the panel opened; 0 while it is closed.</summary>
    public float startTime { get; private set; }

    /// <summary>The friends whose panel is open now; the hint beside the exterior button gives way to them.</summary>
    private static readonly HashSet<Dialogue> openPanels = [];

    /// <summary>The house page's buttons that are in the way this frame, and how far the bubble has moved from them, in screen pixels.</summary>
    private readonly List<Rect> buttonsInTheWay = [];
    private float bubbleShift;

    private int roleID;
    private int totalMissionTime;
    private bool isFirstOpen;

    /// <summary>Whether some friend's panel is open and being read.</summary>
    public static bool AnyPanelOpen => openPanels.Count > 0;

    /// <summary>Whether the opened panel shows; tests and the tutorials read it.</summary>
    public bool IsOpen => contentBGObj.Active;

    public bool IsShowingCompleted => completedImageObj.Active;

    public string TypedText => dialogueTxt.Text;

    public float TimeLeft => progressImage.Value;

    /// <summary>Shows the mission at its place, closed, with its icon and time.</summary>
    public void setCurMission(Mission m, Action? cancel, Action<int>? moveStart, Action<Mission>? completed)
    {
        Node.Active = true;
        (cancelCallback, updateMissionTimeCallback, callback) = (cancel, moveStart, completed);
        MissionManager.missionCompleteHandler -= OnCompleteMissionCallback;
        MissionManager.missionCompleteHandler += OnCompleteMissionCallback;
        mission = m;

        // A new mission starts with fresh timers, whatever the last one left.
        (startTime, currentShrinkTime, isFirstOpen) = (0, 0, false);
        dialogueAnim?.Stop();
        dialogueTxt.Text = "";

        SetLocalScale();
        SetBtnTextContent();
        SetCurrentSprite();
        SetBeginImage();
        SetRarityImage();
        (beginImageObj.Active, progressBarObj.Active) = (true, true);
        (contentBGObj.Active, completedImageObj.Active, nextImage.Active) = (false, false, false);
        if (m.complete)
            OnCompleteMissionCallback(m);
        if (m.data.missionid == 2)
            After(0.1f, Tutor);
    }

    /// <summary>Fills the time bar: the share of the limit that is left.</summary>
    public void SetMissionTime(int role, int total)
    {
        (roleID, totalMissionTime) = (role, total);
        RefreshTimeBar();
    }

    protected override void OnUpdate()
    {
        // The bubble floats above the house; under a panel it steps aside, so it neither shows through nor takes the panel's taps.
        var covered = PopupFrame.AnyShowing();
        (Node.TakesInput, Node.Alpha) = (!covered, covered ? 0 : 1);
        if (mission is null)
            return;

        KeepClear();

        if (startTime == 0)
            RefreshTimeBar();

        if (!contentBGObj.Active || HomeController.isInTutorial)
            return;

        currentShrinkTime += Time.Delta;
        if (currentShrinkTime >= shrinkTime)
            SetCurrentContentShrinkShow();
    }

    /// <summary>
    /// The open panel slides sideways as far as it must to lie whole on the screen, since a friend who stands by the house's edge
    /// would otherwise talk past it. Both the panel and the bubble over her head also slide left of the house page's buttons on the
    /// right when they would cover them, since they lie in front and would take the buttons' taps.
    /// </summary>
    private void KeepClear()
    {
        buttonsInTheWay.Clear();
        HomeController.Instance?.FindHouseRightButtons(buttonsInTheWay);

        var bubble = completedImageObj.Active ? completedImageObj : beginImageObj;
        if (bubble.Active || bubbleShift != 0)
        {
            var unmoved = bubble.ScreenRect;
            unmoved = unmoved with { X = unmoved.X - bubbleShift };
            bubbleShift = ClearOfButtons(unmoved, buttonsInTheWay);
            var x = LocalShift(bubbleShift);
            foreach (var part in (ReadOnlySpan<Node>)[beginImageObj, completedImageObj, progressBarObj])
            {
                if (MathF.Abs(part.AnchoredPosition.X - x) > 0.5f)
                    part.AnchoredPosition = part.AnchoredPosition with { X = x };
            }
        }

        var depth = contentBGObj.Active ? OpenDepth : Depth.Floating;
        if (layer.Order != depth)
            layer.Order = depth;
        if (!contentBGObj.Active)
        {
            openPanels.Remove(this);
            return;
        }

        openPanels.Add(this);
        var panel = Node.ScreenRect;
        var shift = panel.Left < ScreenMargin ? ScreenMargin - panel.Left
            : panel.Right > Screen.Width - ScreenMargin ? Screen.Width - ScreenMargin - panel.Right
            : 0;
        shift = ClearOfButtons(panel with { X = panel.X + shift }, buttonsInTheWay) + shift;
        var offset = Node.ScreenToLocal(panel.Center + new Vector2(shift, 0)) - Node.ScreenToLocal(panel.Center);
        if (Vector2.DistanceSquared(contentBGObj.AnchoredPosition, offset) > 0.25f)
            contentBGObj.AnchoredPosition = offset;
    }

    /// <summary>How far, in screen pixels, a thing at <paramref name="place"/> must move left to clear the buttons, but no further than the screen's edge.</summary>
    private static float ClearOfButtons(Rect place, List<Rect> buttons)
    {
        var left = float.MaxValue;
        foreach (var button in buttons)
        {
            if (button.Inflate(ButtonMargin).Overlaps(place))
                left = MathF.Min(left, button.Left);
        }

        return left == float.MaxValue ? 0 : MathF.Min(0, MathF.Max(ScreenMargin - place.Left, left - ButtonMargin - place.Right));
    }

    /// <summary>A sideways move on the screen as the dialogue's own parts are placed.</summary>
    private float LocalShift(float pixels)
    {
        var centre = Node.ScreenRect.Center;
        return (Node.ScreenToLocal(centre + new Vector2(pixels, 0)) - Node.ScreenToLocal(centre)).X;
    }

    private void RefreshTimeBar()
    {
        if (totalMissionTime == -1 || mission?.complete == true || totalMissionTime == 0)
        {
            progressImage.Value = 1;
            return;
        }

        progressImage.Value = (totalMissionTime - (float)GetLastMissionTime()) / totalMissionTime;
    }

    /// <summary>Whole seconds since the stored start of the role's mission; 0 without one.</summary>
    public int GetLastMissionTime() =>
        SAUtil.ParseDate(Settings.GetString(MissionKeys.Start + roleID)) is { } start
            ? MissionClock.SecondsFrom2000(Clock.Now) - MissionClock.SecondsFrom2000(start)
            : 0;

    /// <summary>The closed bubble's button: opens the panel.</summary>
    public void OnBtnBeginCallback()
    {
        if (mission is null)
            return;

        contentBGObj.Active = true;
        if (mission.canShowDetail)
        {
            if (!isFirstOpen)
                Show();
            else
                onDialogueStateCallback?.Invoke(Opened);
        }
        else
        {
            Show();
            if (mission.data.missionid is 1 or 2 && !Settings.HasKey("dialogueTutor"))
                PointLessonAt(contentBGObj);
        }

        isFirstOpen = true;
        if (startTime == 0)
            startTime = Time.Now;
        (beginImageObj.Active, progressBarObj.Active, completedImageObj.Active) = (false, false, false);
    }

    /// <summary>The next step of the open panel; on a completed mission, the reward.</summary>
    public void Show()
    {
        if (mission is null)
            return;

        nextImage.Active = false;
        if (mission.complete)
        {
            TutorMgr.instance.Hide();
            Log.Info("Show====> mission.complete ===>");
            TakeReward();
            return;
        }

        if (mission.canShowDetail)
        {
            if (mission.data.missiontype == MissionType.Dialogue)
            {
                setDialogue();
                nextImage.Active = !mission.complete;
            }
            else if (!mission.hasShowDetail)
                setDialogue();
            SetContentImageShow();
            onDialogueStateCallback?.Invoke(Opened);
        }
        else
        {
            setDialogue();
            nextImage.Active = true;
            SetContentImageShow();
            if (mission.canShowDetail)
                onDialogueStateCallback?.Invoke(Opened);
        }

        currentShrinkTime = 0;
        if (startTime == 0)
            startTime = Time.Now;
    }

    /// <summary>Types the mission's next line, one character a frame. False when no line is left.</summary>
    private bool setDialogue()
    {
        dialogueTxt.Text = "";
        var line = mission?.getCurDialogue() ?? "";
        if (line.Length == 0)
            return false;

        // A line is a language key; a served table may give the words themselves, which are shown as they are.
        currentDialogue = GPLocalizeMgr.instance.GetLocalizedValue_FinishUI(line);

        dialogueAnim?.Stop();
        dialogueAnim = Run(Typing(currentDialogue));
        return true;
    }

    private Routine Typing(string line)
    {
        foreach (var piece in line.Split('|'))
        {
            if (piece.Contains("sprite", StringComparison.Ordinal))
            {
                dialogueTxt.Text += piece;
                yield return Wait.Seconds(SpriteStep);
                continue;
            }

            foreach (var letter in piece)
            {
                dialogueTxt.Text += letter;
                yield return Wait.NextStep;
            }
        }
    }

    /// <summary>What the panel shows below the line: the buttons, the wanted picture or the coins.</summary>
    private void SetContentImageShow()
    {
        if (mission is null)
            return;

        var kind = mission.data.missiontype;
        if (mission.complete)
        {
            buttenRoot.Active = false;
            (contentImage.Node.Active, contentImage.Picture) = (true, MissionArt.Completed);
            contentSpendRect.Active = false;
        }
        else if (mission.canShowDetail)
        {
            buttenRoot.Active = kind != MissionType.Dialogue;
            mission.hasShowDetail = true;
            if (kind == MissionType.Dialogue)
            {
                (contentImage.Node.Active, contentSpendRect.Active) = (false, false);
                return;
            }

            var coins = kind is MissionType.BuyLottery or MissionType.SpendMoney;
            contentImage.Node.Active = !coins;
            if (kind == MissionType.UseDecorate)
                loadThumbil(mission.data.getDecorateName(), mission.data.getDecorateRoom(), contentImage);
            else
                contentImage.Picture = currentSprite;
            contentSpendImage.Picture = currentSprite;
            contentSpendRect.Active = coins;
            spendText.Text = mission.data.spendvalue.ToString(System.Globalization.CultureInfo.InvariantCulture);
            nextImage.Active = false;
        }
        else
        {
            (buttenRoot.Active, contentImage.Node.Active, contentSpendRect.Active) = (false, false, false);
        }

        if (startTime == 0)
            startTime = Time.Now;
    }

    /// <summary>Closes the panel back to its bubble; the time it was open is not counted against the mission.</summary>
    private void SetCurrentContentShrinkShow()
    {
        if (!contentBGObj.Active || mission is null)
            return;

        currentShrinkTime = 0;
        if (mission.complete)
        {
            contentImage.Picture = MissionArt.Completed;
            (completedImageObj.Active, beginImageObj.Active) = (true, false);
        }
        else
        {
            SetBeginImage();
            (beginImageObj.Active, completedImageObj.Active) = (true, false);
        }

        (contentBGObj.Active, progressBarObj.Active) = (false, true);
        onDialogueStateCallback?.Invoke(Closed);
        var seconds = startTime == 0 ? 0 : (int)(Time.Now - startTime);
        startTime = 0;
        updateMissionTimeCallback?.Invoke(seconds);
        mission.hideDialogue();
    }

    /// <summary>Carries the mission out, by its kind.</summary>
    public void OnClickBtnGoCallback()
    {
        if (mission is not { } m || m.complete)
            return;

        TGAEvent.MissionEvent("click_domission", m.data.type);
        switch (m.data.missiontype)
        {
            case MissionType.SpendMoney:
                CurrencyMgr.instance.missionCost(m.data.missionid, m.data.spendvalue);
                break;
            case MissionType.UseDecorate:
                if (!m.isUseDecorate())
                    HomeController.Instance?.ShowUnlockTipPopUp(Texts.Get("ID_rolemissios_tips") + "~", true, false, false);
                break;
            case MissionType.BuyLottery:
                if (CurrencyMgr.instance.CoinCount < m.data.spendvalue)
                {
                    HomeController.Instance?.ShowUnlockTipPopUp("钱不够", true, false, false);
                    break;
                }

                CurrencyMgr.instance.AddCoin(-m.data.spendvalue);
                MissionLottery.Open(m);
                break;
            case MissionType.CountDown or MissionType.RotateLevel or MissionType.DarkLevel or MissionType.FindHair or MissionType.ChangePicPos:
                m.PlaySpecialLevel();
                break;
        }
    }

    public void OnClickBtnCancelCallback()
    {
        SetCurrentContentShrinkShow();
        cancelCallback?.Invoke();
    }

    /// <summary>Any mission completed: this dialogue shows it when it is its own.</summary>
    public void OnCompleteMissionCallback(Mission m)
    {
        Log.Info("OnCompleteMissionCallback====> mission ID ===>" + mission?.data.missionid + " , " + m.data.missionid);
        if (mission is null || m != mission || Node.IsDestroyed)
            return;

        if (!contentBGObj.Active)
        {
            contentBGObj.Active = true;
            (beginImageObj.Active, completedImageObj.Active, progressBarObj.Active) = (false, false, false);
        }

        if (mission.data.missiontype == MissionType.Dialogue || setDialogue())
            SetContentImageShow();
        else
            SetCurrentContentShrinkShow();
    }

    /// <summary>The completed bubble's button: the reward, and the character may go.</summary>
    public void OnBtnCompletedCallback()
    {
        Log.Info("OnBtnCompletedCallback====>");
        if (mission is not { complete: true })
            return;

        if (HomeController.isInTutorial)
        {
            TutorMgr.instance.Hide();
            if (mission.data.missionid == 2)
            {
                HomeTutorial.StopViewDrags();
                if (!Settings.HasKey("dialogueTutor") && HomeController.Instance is { } home)
                    HouseLesson.PointAtRoleButton(home);
            }
        }

        TakeReward();
    }

    private void TakeReward()
    {
        var m = mission!;
        Node.Active = false;
        MissionBubble.instance.addOrDelMission(m.roleId, false);
        MissionManager.missionCompleteHandler -= OnCompleteMissionCallback;
        MissionReward.Pay(m);
        Settings.Delete(MissionKeys.Completed + m.roleId);

        // The lesson's first talk is over: until her second bubble calls for the player, nothing holds the screen.
        if (m.data.missionid == 1 && m.roleId == "1")
            HomeController.isInTutorial = false;
        mission = null;
        callback?.Invoke(m);
    }

    /// <summary>The first step of the dialogue tutorial points at the closed bubble.</summary>
    public void Tutor()
    {
        if (Settings.HasKey("dialogueTutor") || !beginImageObj.IsLive)
            return;

        HomeController.isInTutorial = true;
        PointLessonAt(beginImageObj);
    }

    private void PointLessonAt(Node target)
    {
        lessonPointer?.Stop();
        var lessonMission = mission;
        lessonPointer = Run(HouseLesson.PointAt(target, () => mission != lessonMission || mission?.complete != false || Settings.HasKey("dialogueTutor")));
    }

    /// <summary>The picture of a furniture style, from the picture server. Names that are not plain path segments load nothing.</summary>
    private void loadThumbil(string name, string room, Image image)
    {
        image.Node.Active = false;
        (loading.Active, BeginLoading.Active) = (true, true);
        pictureRequest?.Stop();
        if (!FileName.IsValid(name) || !FileName.IsValid(room))
        {
            Log.Warning($"Mission picture '{room}/{name}' is not a plain name.");
            loadComplete(image);
            return;
        }

        var url = Servers.Picture("UI/" + Uri.EscapeDataString(room) + "/" + Uri.EscapeDataString(name) + ".png");
        pictureRequest = Run(SAUtil.RequestSprit(url, image, room, () => loadComplete(image)));
    }

    private void loadComplete(Image image)
    {
        image.Node.Active = true;
        (loading.Active, BeginLoading.Active) = (false, false);
    }

    /// <summary>At the right of the garden the character faces left: its texts and icons are turned back.</summary>
    private void SetLocalScale()
    {
        var f = mission?.currentMissionPosIndex == (int)CharacterPosType.GardenRight ? -1f : 1f;
        foreach (var node in new[]
                 {
                     beginImageIcon.Node, completeImageIcon.Node, progressImage.Node, dialogueTxt.Node, contentSpendRect, btnCancelText.Node,
                     btnGoText.Node,
                 })
            node.Scale = new(f, 1);
        nextImage.AnchoredPosition = nextImage.AnchoredPosition with { X = f * MathF.Abs(nextImage.AnchoredPosition.X) };
        contentImage.Node.Scale = contentImage.Node.Scale with { X = f * MathF.Abs(contentImage.Node.Scale.X) };
    }

    private void SetBtnTextContent()
    {
        var key = mission?.data.missiontype switch
        {
            MissionType.SpendMoney => "ID_rolemission_go_shopping",
            MissionType.UseDecorate => "ID_rolemission_changeitem_complete",
            MissionType.BuyLottery => "ID_must_win",
            MissionType.CountDown or MissionType.RotateLevel or MissionType.DarkLevel or MissionType.FindHair or MissionType.ChangePicPos =>
                "ID_start_role_mission",
            _ => null,
        };
        if (key is null)
            return;

        btnGoText.Text = Texts.Get(key);
        btnCancelText.Text = Texts.Get("ID_rolemission_cancel");
    }

    private void SetCurrentSprite()
    {
        (loading.Active, BeginLoading.Active) = (false, false);
        if (mission is not { } m)
            return;

        switch (m.data.missiontype)
        {
            case MissionType.SpendMoney:
                currentSprite = MissionArt.Coins(m.getNeedMoneyIcon());
                break;
            case MissionType.UseDecorate:
                loadThumbil(m.data.getDecorateName(), m.data.getDecorateRoom(), beginImageIcon);
                break;
            case MissionType.Dialogue:
                currentSprite = MissionArt.Kind(2);
                break;
            case MissionType.BuyLottery:
                currentSprite = MissionArt.Kind(3);
                break;
            default:
                currentSprite = MissionArt.Kind(4);
                break;
        }
    }

    private void SetBeginImage()
    {
        if (mission is not { } m)
            return;

        var isDialogue = m.data.missiontype == MissionType.Dialogue;
        if (!m.canShowDetail)
            beginImageIcon.Picture = MissionArt.Default(isDialogue ? 1 : 0);
        else if (isDialogue)
            beginImageIcon.Picture = MissionArt.Default(1);
        else if (m.data.missiontype != MissionType.UseDecorate)
            beginImageIcon.Picture = currentSprite;
    }

    private void SetRarityImage()
    {
        if (mission is null)
        {
            Log.Error("SetRarityImage ==>  mission is null !!!!!!!!");
            return;
        }

        var star = mission.data.missionstar;
        (beginFrame.Picture, completedFrame.Picture) = (MissionArt.RaritySmall(star), MissionArt.RaritySmall(star));
        contentFrame.Picture = MissionArt.RarityBig(star);
    }

    protected override void OnDisable() => openPanels.Remove(this);

    protected override void OnDestroy()
    {
        openPanels.Remove(this);
        Log.Info("Dialogue destroyed");
        if (mission is { hasShowDetail: true } m)
        {
            m.hasShowDetail = false;
            if (!m.complete)
                m.dialogueIndex = Math.Max(0, m.dialogueIndex - 1);
        }

        MissionManager.missionCompleteHandler -= OnCompleteMissionCallback;
    }
}
