namespace Vellisco.Game.Home;

// The house page's first-time lessons: the garden's sign, the watering can, the first friend and her first conversation.
public sealed partial class HomeController
{
    private const float GardenAimSeconds = 0.1f;
    private const float WaterCanWait = 1.2f;
    private const float DialogueTutorWait = 0.15f;
    private const float TravelStoryTutorWait = 0.2f;

    // The travel tab's hole is up, put there by the travel lesson's last step.
    private bool pointingAtTravelTab;

    /// <summary>How far below and right of its fingertip the hand's middle lies.</summary>
    private static readonly Vector2 FingertipOffset = new(70, 90);

    /// <summary>Where in a small target the fingertip rests: right of the middle and below it, by these shares of its size.</summary>
    private static readonly Vector2 FingertipInSmallTarget = new(0.35f, -0.35f);

    public Node? gardenTutorialUIGroup { get; private set; }

    public Node? WaterCanTutoUIGroup { get; private set; }

    /// <summary>The water-can lesson has been shown since this home screen opened.</summary>
    public bool watercanTutorIng { get; private set; }

    /// <summary>The travel tab of the chapter browser, once the story tab has been opened.</summary>
    private Node? travelStoryBtn => storyChapterObj.Descendants().FirstOrDefault(node => node.Name == "travelTab");

    /// <summary>
    /// Waits for the garden, which lays itself out for the page as it is shown, and for the tables; then runs the garden's lesson
    /// or the check for arriving friends.
    /// </summary>
    public Routine initGarden()
    {
        yield return Wait.Until(() => GardenMr.Instance is not null && (!MyDataSourceMgr.Exists || Catalogue.TablesLoaded));
        setTutorRect();
    }

    /// <summary>Each time the garden is built on the house page: its lesson while it has no level and the stars allow one.</summary>
    public void setTutorRect(Node? focus = null)
    {
        if (GardenMr.Instance is not { } garden)
            return;

        if (garden.gardenLevel != 0 || !CurrencyMgr.instance.canUprageGardaen(1))
        {
            CheckRoleUnlock();
            return;
        }

        if (Settings.HasKey(PlayerPrefsKey.FirstRoleShow))
            CheckRoleUnlock();
        Run(delayTutorDelay());
    }

    /// <summary>Points at the garden's sign, glowing, until the player taps it.</summary>
    public Routine delayTutorDelay()
    {
        CancelStoryGuide();
        isInTutorial = true;
        Game5FingerController.instance?.YmoveMaxLimit = Game5FingerController.NormalMoveLimit;
        GardenMr.Instance?.ShowSignForTutorial();
        yield return Wait.NextStep;

        GardenMr.Instance?.ResetScaleAndPos(null);
        yield return Wait.NextStep;
        yield return Wait.Until(() => GardenMr.Instance is not { IsZoomingBack: true });

        if (GardenMr.Instance is not { } garden)
            yield break;

        // The zoom-back leaves the sign at the top, where the tip above it would cover the counters: the lesson frames it lower.
        Game5FingerController.instance?.ShowInView(garden.gardenTutor);
        HideGardenHints();
        gardenTutorialUIGroup = PointAt(garden.gardenTutor, "gardenClickTip", "ID_Garden_guid_1");
    }

    /// <summary>
    /// A house lesson takes over from the story guide: a guide still to come is dropped, and one already pointing at the story
    /// tab, chapter or level is put away, so that its cover and hand do not stay up beside the lesson's.
    /// </summary>
    private static void CancelStoryGuide()
    {
        Director.shouldSHowStoryGuide = false;
        Settings.SetInt("storyGuide", 1);
        Settings.Delete(StoryGuideOwedKey);
        if (TutorMgr.instance is { show: true, currentTutorIndex: TutorStep.StoryTab or TutorStep.StoryChapter or TutorStep.StoryLevel } guide)
            guide.Hide();
    }

    /// <summary>The sign was tapped: the garden opens, and the watering can is next.</summary>
    public void HideGardenTutor()
    {
        isInTutorial = false;
        HideGardenHints();
        Run(WaterCanTutor());
    }

    /// <summary>Points at the watering can, with the house held still, until the player taps it.</summary>
    public Routine WaterCanTutor()
    {
        Game5FingerController.instance?.isMoveEnabled = false;
        isInTutorial = true;
        watercanTutorIng = true;
        yield return Wait.Seconds(WaterCanWait);

        if (GardenMr.Instance is not { } garden)
            yield break;

        HideWaterCanHints();
        // The watering can stands by the garden sign: its tip keeps clear of the sign's words.
        WaterCanTutoUIGroup = PointAt(garden.WatercanTutorRect, "waterCanClickTip", "ID_Garden_guid_2", garden.gardenTutor);
    }

    /// <summary>The watering can was tapped: the house may move again. Nothing unless its lesson was shown.</summary>
    public void HideWaterCanTip()
    {
        if (!watercanTutorIng)
            return;

        Game5FingerController.instance?.isMoveEnabled = true;
        isInTutorial = false;
        HideWaterCanHints();
    }

    /// <summary>Welcomes an arriving friend, or introduces the first one once the stars reach her.</summary>
    public void CheckRoleUnlock()
    {
        if (!Director.allAdsEnableState)
            return;

        var roles = RoleManager.Instance;
        var arrived = roles.CheckUnlockRole();
        if (arrived == 1)
        {
            roleBtn.Node.Active = true;
            if (Director.fashion_switch == 1)
                (ArmoireButton.Node.Active, armoireWarn.Active) = (true, true);
        }
        else if (arrived > 1)
        {
            // The welcome opens by itself, so it waits its turn among the house's other pop-ups.
            Front.OpenByItself(this, () => UIUnlockRolePanel.Show(arrived));
        }

        if (Settings.HasKey(PlayerPrefsKey.FirstRoleShow))
        {
            for (var id = 1; id <= roles.GetRoleUnlockNum(); id++)
                CharacterMgr.Instance?.CreateRole(id);
        }
        else if (!roleGuideWaiting && roles.FindRoleData(1) is { } first && Director.allStarCount >= first.conditionStar)
        {
            // Stored as it opens: an introduction that never got its turn, since the player left first, is still owed.
            roleGuideWaiting = true;
            Front.OpenByItself(this, () =>
            {
                roleGuideWaiting = false;
                Settings.SetInt(PlayerPrefsKey.FirstRoleShow, 1);
                UIRoleGuide.Show();
            });
        }
    }

    // The first friend's introduction waits in the line of pop-ups, so a second look for arrivals does not line it up again.
    private bool roleGuideWaiting;

    /// <summary>The first friend's guide hands over to her first conversation.</summary>
    public void CharacterTutor() => Run(DialogueTutor());

    /// <summary>Darkens the house but for the first mission's bubble; the conversation itself leads on from there.</summary>
    public Routine DialogueTutor()
    {
        CancelStoryGuide();
        Game5FingerController.instance?.isMoveEnabled = false;
        isInTutorial = true;
        yield return Wait.Seconds(DialogueTutorWait);
        if (Settings.HasKey("dialogueTutor") || GardenMr.Instance is not { } garden)
            yield break;

        yield return Wait.For(HouseLesson.PointAt(garden.dialogueTutorRect, FirstTalkOpened()));
    }

    // The lesson moves on to the talk itself once the first friend's bubble has been opened.
    private static Func<bool> FirstTalkOpened()
    {
        var opened = false;
        return () => opened |= Settings.HasKey("dialogueTutor") || CharacterMgr.Instance?.roleDic.GetValueOrDefault(1)?.dialogue is { IsOpen: true };
    }

    public void HideCharacterTutor()
    {
    }

    /// <summary>After the first trip, points at the story browser's travel tab, where the trip's story waits.</summary>
    public Routine showTraveStoryBtnTutor()
    {
        yield return Wait.Seconds(TravelStoryTutorWait);
        if (travelStoryBtn is { } button)
        {
            TutorMgr.instance.Show(button);
            pointingAtTravelTab = true;
        }
    }

    /// <summary>
    /// The travel tab's hole belongs to the chapter browser: leaving the story tab puts it away, and the lesson stands again at
    /// the story tab, so that it points at the travel tab once more when the player comes back.
    /// </summary>
    private void PutAwayTravelTabTutor()
    {
        if (!pointingAtTravelTab)
            return;

        pointingAtTravelTab = false;
        if (TutorMgr.instance is { show: true, currentTutorIndex: TutorStep.NoTip } lesson)
        {
            lesson.Hide();
            lesson.currentTutorIndex = TutorStep.TravelStoryTab;
        }
    }

    /// <summary>A see-through spotlight on the target, a tapping hand and a tip above it; returns the hint group.</summary>
    private Node PointAt(Node target, string tipName, string textKey, Node? keepClearOf = null)
    {
        teachRect ??= Node.Add(new TeachRect().Placed(Place.Fill).With(new SortOrder(Depth.Tutorial)));
        teachRect.Node.Active = true;
        teachRect.SetTarget(target, GardenAimSeconds, transparent: true);

        var hand = new TutorHand("TutorHand");
        var tip = new TipBubble(tipName);
        var group = Node.Add(new Node("TutorialGroup") { new SortOrder(Depth.Tutorial + 1), new StepsBack(lessonsToo: false), hand, tip }.Untouchable());
        var area = Rect.Between(group.WorldToLocal(target.WorldRect.Min), group.WorldToLocal(target.WorldRect.Max));

        // The fingertip touches the target's middle, and the palm hangs below and right of it. A target smaller than the hand,
        // such as the watering can, would vanish under it: there the fingertip moves to the lower right corner.
        var towardsBottom = MathF.Sign(area.Bottom - area.Center.Y);
        var share = MathF.Min(area.Width, area.Height) < TutorHand.Size ? FingertipInSmallTarget : Vector2.Zero;
        var fingertip = area.Center + (new Vector2(area.Width, area.Height * -towardsBottom) * share);
        hand.Tap(fingertip + new Vector2(FingertipOffset.X, FingertipOffset.Y * towardsBottom));
        Rect? clear = keepClearOf is null ? null : Rect.Between(group.WorldToLocal(keepClearOf.WorldRect.Min), group.WorldToLocal(keepClearOf.WorldRect.Max));
        tip.ShowAbove(area, Texts.Get(textKey), clear);
        return group;
    }

    private void HideGardenHints()
    {
        teachRect?.Node.Active = false;
        gardenTutorialUIGroup?.Destroy();
        gardenTutorialUIGroup = null;
    }

    private void HideWaterCanHints()
    {
        teachRect?.Node.Active = false;
        WaterCanTutoUIGroup?.Destroy();
        WaterCanTutoUIGroup = null;
    }
}
