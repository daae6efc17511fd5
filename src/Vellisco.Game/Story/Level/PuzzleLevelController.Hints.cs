using System.Globalization;

namespace Vellisco.Game.Story;

// The bar of chips at the bottom, and the hint bubble that a chip opens.
public sealed partial class PuzzleLevelController : IRewardVideoButtonHandler
{
    public const int MostHints = 20;
    private const float Margin = 40;
    private const float Space = 90;

    // What a button asks of the hint bar: a hint, or one of the result panel's videos.
    public const int UseHintRequest = 0;
    public const int FinishVideoRequest = 1;
    public const int FinishRestartVideoRequest = 2;
    public const int RebornVideoRequest = 3;
    public const int TimedFailVideoRequest = 4;

    /// <summary>The hints that a restart's video tops the count up to, at most.</summary>
    private const int MostRestartHints = 99;

    private const int TestHints = 10;

    private const float HintShakeSeconds = 0.2f;
    private const float HintShakeStrength = 0.1f;
    private const float HintOpenFromScale = 0.6f;
    private const float HintOpenSeconds = 0.25f;

    // Where a hint puts a strip: its chip "15" lies at the strip's far end, every other near its start.
    private const string FarLeftStripChip = "15";
    private const float StripHintLeftX = -120;
    private const float StripHintRightX = 1100;
    private const int StripGlideSteps = 20;
    private const float StripStepSeconds = 0.01f;

    private string[] hint = [];
    private string[] records = [];

    public int hintIndex { get; private set; }

    /// <summary>The 1-based numbers of the chips asked, between commas, for the reports.</summary>
    public string allHintIndex { get; private set; } = "";

    public BottomChip? currenPressHintBtn { get; private set; }

    /// <summary>The kind of the last request to the hint bar.</summary>
    public int requestType { get; private set; }

    /// <summary>A result panel's video button that goes once its video has been watched.</summary>
    public Node? finishRewardVideoButton { get; set; }

    public PuzzleDetailItem? detailObj { get; private set; }

    private string HintRecordKey => LevelName + "hintRecord";

    public static float GetChipHolderXCoordinateByIndex(int i) => Margin + (BottomChip.Width / 2) + (i * (BottomChip.Width + Space));

    public static float GetSelfContentWidth(int n) =>
        n == 0 ? 2 * Margin : (2 * Margin) + (n * BottomChip.Width) + ((n - 1) * Space);

    public BottomChip? Chip(string name) => bottomContent.Find(name)?.Get<BottomChip>();

    /// <summary>The first chip of that name in the bar, or null.</summary>
    public BottomChip? GetItemByName(string name) => Chip(name);

    /// <summary>The chip at a place of the bar, or null beyond its ends.</summary>
    public BottomChip? GetItemByIndex(int index) =>
        index >= 0 && index < bottomContent.Children.Count ? bottomContent.Children[index].Get<BottomChip>() : null;

    /// <summary>Opens a close-up over the level, in place of the one open before.</summary>
    public void ShowDetail(Picture? picture, string name)
    {
        detailObj?.OrNull()?.Node.Destroy();
        detailObj = uiCanvasRT.Add(new PuzzleDetailItem());
        detailObj.setDetailImage(picture, name);
    }

    public void HintBtnClick(BottomChip chip, int index)
    {
        allHintIndex = allHintIndex.Length == 0 ? $"{index + 1}" : $"{allHintIndex},{index + 1}";
        hintIndex = index;
        currenPressHintBtn = chip;
        if (canShowTips())
            ShowHintBubble();
        else
            hintBubble.Active = false;
    }

    public bool canShowTips()
    {
        if (gameType is ZoomedType or TimedType && (IsOpened(hintIndex) || IsCollected(hintIndex)))
            return false;
        return Director.allAdsEnableState;
    }

    public void ShowHintBubble()
    {
        showTutor();
        var locked = !IsOpened(hintIndex) && !IsCollected(hintIndex);
        hintText.Text = locked ? Texts.Get("ID_StoryMode_C1_Mission1_ItemLocked") : hintIndex < hint.Length ? hint[hintIndex] : "";
        hintButtonArea.Active = locked;
        FitHintBubble(locked);

        // An open bubble jolts to say that its words changed; a closed one grows into place.
        hintBubble.KillTweens();
        hintBubble.Scale = Vector2.One;
        if (hintBubble.Active)
        {
            hintBubble.ShakeScale(HintShakeSeconds, new(HintShakeStrength), vibrato: 10);
            return;
        }

        hintBubble.Active = true;
        hintBubble.Scale = new(HintOpenFromScale);
        hintBubble.ScaleTo(1, HintOpenSeconds, Ease.OutBack);
    }

    /// <summary>An open hint has no button, so its bubble shrinks to its words and hides less of the picture.</summary>
    private void FitHintBubble(bool withButton)
    {
        var bottom = withButton ? HintButtonSpace : HintTextMargin;
        var height = withButton
            ? HintBubbleHeight
            : MathF.Min(HintBubbleHeight, hintText.Measure(hintText.Node.Width).Y + (2 * HintTextMargin));
        hintBubble.Height = height;
        hintBubble.AnchoredPosition = new(0, HintBubbleRest(height) + (height / 2));
        hintText.Node.Place = Place.Inset(50, HintTextMargin, 50, bottom);
    }

    /// <summary>
    /// Where the hint bubble's bottom stands, above the screen's bottom. Where the picture leaves a band between itself and the
    /// top bar that the bubble fits in, as on phones, the bubble stands in the middle of that band and covers nothing of the
    /// picture, whose elements stay free for the taps that the hint asks for; elsewhere it stands just above the bar.
    /// </summary>
    private float HintBubbleRest(float height)
    {
        var pictureTop = BottomInset + templateAreaRT.AnchoredPosition.Y + (templateAreaRT.Height / 2);
        var band = Node.Height - TopInset - pictureTop;
        return band >= height ? pictureTop + ((band - height) / 2) : HintBubbleBottom;
    }

    /// <summary>
    /// Pays one hint (<see cref="UseHintRequest"/>), or offers a video for one: when none are left, or for one of the result
    /// panel's video buttons, each of which asks with its own request type.
    /// </summary>
    public void OnSeekPropertyButtonClick(int requestType)
    {
        this.requestType = requestType;
        if (GameDataManager.GetTotalSeekPropertyNum() <= 0 || requestType != UseHintRequest)
        {
            useHintButton.Interactable = false;
            ScenePath.isPanelShowing = true;
            new VideoOffer(RewardType.Seek, "Seek", this).Show(this);
            return;
        }

        var level = Director.curItemData;
        TGAEvent.TrackUsePropEvent("g4", level?.isLocalTemp, LevelName, Game4DataManager.GetTemplateMaxStarNum(LevelName), level?.sequence ?? 0, allHintIndex);
        AudioManager.Instance.PlayPropSound();
        hintSuccessCallBack();
    }

    /// <summary>How many hints the use button can spend; with none left it shows that it offers a video instead.</summary>
    public void DisplaySeekPropertyNum(int count)
    {
        seekPropertyNumText.Text = count.ToString(CultureInfo.InvariantCulture);
        seekPropertyNumText.Node.Parent!.Active = count > 0;
        seekPropertyVideoTagImage.Active = count == 0;
    }

    public void RewardVideoNotAvailable()
    {
        Director.ShowADSNotReadyPanel();
        useHintButton.Interactable = true;
    }

    /// <summary>A watched video gives one hint, and then does what the button that offered it is for.</summary>
    public void RewardVideoCompleted(RewardType rewardType)
    {
        ScenePath.isPanelShowing = false;
        useHintButton.Interactable = true;
        if (rewardType == RewardType.Seek)
        {
            TGAEvent.TrackRewardVideoEvent("reward_show", "prop");
            Director.ShowGetRewardPanel(GetRewardPanel.PropSource, Director.testFlag ? TestHints : 1, 0, GetRewardPanel.GrantsHints);
            Director.lastADSTime = Time.Now;
        }

        switch (requestType)
        {
            case FinishVideoRequest:
                finishRewardVideoButton?.OrNull()?.Active = false;
                break;
            case FinishRestartVideoRequest:
                // The store allows far more hints than this reward tops up to, and those are never taken away.
                var hints = GameDataManager.GetTotalSeekPropertyNum();
                GameDataManager.SetTotalSeekPropertyNum(Math.Max(hints, Math.Min(hints + 1, MostRestartHints)));
                Scene.Load(SceneNames.Story);
                break;
            case RebornVideoRequest:
                FinishUI.Instance?.RebornSuccessCallBack();
                break;
            case TimedFailVideoRequest:
                var level = Director.curItemData;
                TGAEvent.TrackModelEvent("g4_timemode_fail_prop", level?.isLocalTemp, LevelName, Game4DataManager.GetTemplateMaxStarNum(LevelName),
                    level?.sequence ?? 0, "normal");
                break;
        }
    }

    public void RewardVideoClosed(RewardType rewardType)
    {
        ScenePath.isPanelShowing = false;
        useHintButton.Interactable = true;
    }

    public void hintSuccessCallBack()
    {
        if (hintIndex >= records.Length)
            Array.Resize(ref records, hintIndex + 1);
        records[hintIndex] = "1";
        if (gameType != TimedType)
            Settings.SetString(HintRecordKey, string.Join(",", records.Select(entry => entry ?? "0")));
        GameDataManager.ConsumeSeekProperty(1);
        hintBubble.Active = false;
        if (gameType == AdventureType)
            ShowHintBubble();
        else if (hintIndex < allFinalElementList.Count)
            HintCallBackSuccess(allFinalElementList[hintIndex]);
    }

    /// <summary>
    /// Outside the adventure levels a paid hint also uses the element once. An element that rides an endless strip is brought
    /// into view instead: the strip and its other half stop, glide to where the element can be seen, and run on; each half's
    /// arrival uses the element.
    /// </summary>
    public void HintCallBackSuccess(InteractItem element)
    {
        if (StripOf(element) is not { } strip || strip.copy.OrNull()?.Get<InteractItem>() is not { } half)
        {
            element.setState();
            return;
        }

        (strip.scroll, half.scroll) = (false, false);
        var x = element.Node.Name == FarLeftStripChip ? StripHintLeftX : StripHintRightX;
        var y = strip.Node.AnchoredPosition.Y;
        Run(moveToRightPos(strip, strip.Node.AnchoredPosition, new(x, y), element));
        Run(moveToRightPos(half, half.Node.AnchoredPosition, new(x - half.Node.Width, y), element));
    }

    /// <summary>Glides one half of a strip from one place to another in twenty-one short steps, then sets it running and uses the element.</summary>
    public Routine moveToRightPos(InteractItem strip, Vector2 from, Vector2 to, InteractItem element)
    {
        for (var step = 1; ; step++)
        {
            var t = step / (float)StripGlideSteps;
            yield return Wait.Seconds(StripStepSeconds);
            strip.Node.AnchoredPosition = from + ((to - from) * Math.Clamp(t, 0, 1));
            if (t > 1)
            {
                strip.scroll = true;
                element.setState();
                yield break;
            }
        }
    }

    /// <summary>The endless strip that an element rides on, if any: the nearest element above it that scrolls.</summary>
    private InteractItem? StripOf(InteractItem element)
    {
        for (var node = element.Node.Parent; node is not null && node != templateBgRT; node = node.Parent)
        {
            if (node.Get<InteractItem>() is { scroll: true } strip)
                return strip;
        }

        return null;
    }

    public void ScrollToTarget(string name, float seconds)
    {
        if (Chip(name) is not { } chip)
            return;

        var index = allFinalElementList.FindIndex(item => item.Node.Name == name);
        if (index >= 0 && index < leftItem.Length)
            leftItem[index] = "1";
        if (Contains(chip))
            return;

        var width = bottomContent.Width;
        var target = width <= 0 ? 0 : chip.Node.AnchoredPosition.X / width;
        target = target < 0.1f ? 0 : target > 0.9f ? 1 : target;
        bottomContent.Parent!.Require<ScrollView>().ScrollTo(target, seconds);
    }

    /// <summary>Whether a chip can be seen whole in the bar.</summary>
    public bool Contains(BottomChip chip)
    {
        var bar = bottomContent.Parent!.WorldRect;
        var rect = chip.Node.WorldRect;
        return rect.X >= bar.X && rect.X + rect.Width <= bar.X + bar.Width
            && rect.Y >= bar.Y && rect.Y + rect.Height <= bar.Y + bar.Height;
    }

    private void AddChipHolders()
    {
        findedItem.Clear();
        for (var i = 0; i < allFinalElementList.Count; i++)
        {
            var element = allFinalElementList[i];
            var collected = collectedObjs.Contains(element.Node.Name);
            findedItem.Add(collected ? 1 : 0);
            AddChipHolder(element.Node.Name, BundlePicture(element.finshPickupPic), i, collected);
        }
    }

    /// <summary>
    /// Adds the chip for a place of the bar, lit when its element was collected on an earlier visit; a place that has its chip
    /// keeps it. Such a chip is not finished: a tap on it still opens its hint, which it shows as read.
    /// </summary>
    public void AddChipHolder(string name, Picture? picture, int index, bool hilight)
    {
        if (index < bottomContent.Children.Count)
            return;

        var chip = new BottomChip(name, GameIndex.Story, tapped => OnChipTap(tapped, index));
        bottomContent.Add(chip.Node);
        chip.Node.Place = Place.Left(BottomChip.Width, BottomChip.Width).At(GetChipHolderXCoordinateByIndex(index), 0);
        chip.Node.UniformScale = SAUtil.CalcPopUpAreaScale();
        chip.SetChipSprite(picture);
        chip.SetChipHilight(false);
        if (hilight)
            chip.ShowHilightFrame();
        bottomContent.Width = GetSelfContentWidth(bottomContent.Children.Count);
    }

    private void OnChipTap(BottomChip chip, int index)
    {
        if (!chip.finished)
            HintBtnClick(chip, index);
        else if (gameType != AdventureType)
            hintBubble.Active = false;
    }

    /// <summary>Brings an uncollected chip into view, the one nearest to the last collected, unless one is seen already.</summary>
    private void FindBottomBarCorrectPos(int startIndex)
    {
        var open = allFinalElementList.Select((item, i) => (item, i)).Where(pair => !BottomTempcollectedObjs.Contains(pair.item.Node.Name)).ToList();
        if (open.Count == 0 || open.Any(pair => Chip(pair.item.Node.Name) is { } chip && Contains(chip)))
            return;

        var nearest = open.OrderBy(pair => Math.Abs(pair.i - startIndex)).ThenBy(pair => pair.i).First();
        ScrollToTarget(nearest.item.Node.Name, 0.5f);
    }

    /// <summary>The hint texts of the level, and which of them have been opened.</summary>
    private void LoadHintTexts()
    {
        hint = [.. Enumerable.Range(1, hintsCount).Select(i => Texts.Get(HintKey(i)))];
        var stored = Settings.GetString(HintRecordKey);
        records = stored.Length > 0 ? stored.Split(',') : [.. Enumerable.Repeat("0", MostHints)];
        if (stored.Length == 0 && tutor == "t")
            records[0] = "1";
    }

    /// <summary>The key of hint i, from 1: an event's level names its own hints, a chapter's level its chapter's.</summary>
    private string HintKey(int i)
    {
        if (Director.ActivityMode && Director.curActivityLevelData is { } activity)
            return $"{activity.levelDec}_{i}";

        var level = Director.curItemData;
        return $"ID_StoryMode_C{level?.stage ?? 1}_Mission{level?.sequence ?? 1}{tutor}_Item{i}";
    }

    private bool IsOpened(int index) => index < records.Length && records[index] == "1";

    private bool IsCollected(int index) =>
        index < allFinalElementList.Count && BottomTempcollectedObjs.Contains(allFinalElementList[index].Node.Name);
}
