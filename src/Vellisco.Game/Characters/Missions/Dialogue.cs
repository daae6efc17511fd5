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

    private int roleID;
    private int totalMissionTime;
    private bool isFirstOpen;

    /// <summary>Whether the time bar holds still this frame, because the panel is open and its time is given back on closing.</summary>
    public bool isStopUpdateTime { get; private set; }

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

        isStopUpdateTime = startTime != 0;
        if (!isStopUpdateTime)
            RefreshTimeBar();

        if (!contentBGObj.Active || HomeController.isInTutorial)
            return;

        currentShrinkTime += Time.Delta;
        if (currentShrinkTime >= shrinkTime)
            SetCurrentContentShrinkShow();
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
            Log.Error("Show====> mission.complete ===>");
            TakeReward();
            return;
        }

        if (mission.canShowDetail)
        {
            if (mission.data.missiontype == MissionType.Dialogue)
            {
                // The arrow stays on the last line too: the next tap takes the reward.
                setDialogue();
                nextImage.Active = true;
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
                if (!CurrencyMgr.instance.CostCoin(m.data.spendvalue))
                {
                    HomeController.Instance?.ShowUnlockTipPopUp("ID_lottery_no_coins", true, false, false);
                    break;
                }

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
        Log.Error("OnCompleteMissionCallback====> mission ID ===>" + mission?.data.missionid + " , " + m.data.missionid);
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
        Log.Error("OnBtnCompletedCallback====>");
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
