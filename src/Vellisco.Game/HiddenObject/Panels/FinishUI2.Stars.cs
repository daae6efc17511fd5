namespace Vellisco.Game.HiddenObject;

// The star display: the panel comes up, the stars play, and the unlock preview follows.
public sealed partial class FinishUI2
{
    /// <param name="afterGift">
    /// The player has waited through the gift offer already: the card then comes with its preview and its buttons, in the same
    /// order but without the pauses between them, while its stars play.
    /// </param>
    private Routine StarDisplay(bool afterGift)
    {
        show2Lock = false;
        var stars = curStarCount;
        nextButton_lock.Node.Active = nextButton.Node.Active = false;
        nextButton_lock.Interactable = nextButton.Interactable = closeButton.Interactable = goButton.Interactable = false;
        if (!afterGift)
            yield return Wait.Seconds(0.3f);

        if (stars > 0)
            unlockTime = RevealSeconds[stars];
        var reveal = afterGift ? 0 : unlockTime;
        fadeSeconds = afterGift ? AfterGiftFadeSeconds : FadeSeconds;

        var list = FinishUnlockManager.Instance.UnlockItemList;
        if (list.Count == 0 || list[0].star >= NothingToPreview)
        {
            Appear(stars, afterGift);
            if (reveal > 0)
                yield return Wait.Seconds(reveal);
            yield return Wait.For(ShowNothingLeft());
            yield break;
        }

        var head = list[0];
        isUnLock = Director.allStarCount >= head.star;
        ShowPicture(head);
        Appear(stars, afterGift);
        if (isUnLock)
        {
            After(MathF.Max(0, reveal - 0.22f), ShowFinishAnim);
            After(reveal, ShowFinishRotate);
            After(reveal, ShowFinishTrans);
            unlockItemLight.Picture = unlockItem.Picture;
            unlockBG.Color = Palette.Cream;
        }
        else
        {
            ShowLocked(head);
        }

        unlockItemNameText.Text = GPLocalizeMgr.instance.GetLocalizedValue_FinishUI(head.itemName);
        if (reveal > 0)
            yield return Wait.Seconds(reveal);
        yield return Wait.For(RevealPreview(head));
    }

    /// <summary>
    /// The panel comes up, the counter comes in front of it, and the stars play. The close button waits for the stars, or after
    /// a gift offer only as long as the other buttons do.
    /// </summary>
    private void Appear(int stars, bool afterGift)
    {
        // The body comes with its stars: after a declined gift, whose fade has left the panel showing, it would stand empty until then.
        moveAbleDialogue.Active = true;
        giftUI.HideNow();
        if (allCountStar.OrNull() is { } counter)
        {
            counter.Active = true;
            if (counter.GetBelow<Label>() is { } number)
                number.Text = $"{Director.allStarCount}";
            counter.SetParent(Node.Parent ?? Node, keepOnScreen: true);
            counter.BringToFront();
            if (counter.Get<SortOrder>() is null)
                counter.Add(new SortOrder(Depth.Panel + 1));
        }

        Node.Alpha = 1;
        backdrop.Color = Palette.Ink.WithAlpha(BackdropAlpha);
        Node.TakesInput = true;
        if (stars == StarRow.MostStars)
            templateCompleteParticle.AllParticlePlay();
        AudioManager.Instance.PlayWinSound();
        backgroundAnim.Node.Active = true;
        backgroundAnim.Play("animation" + (stars + 1));
        title.Node.Alpha = 0;
        title.Node.FadeTo(1, 0.3f).Delay(0.2f);
        After(afterGift ? ButtonsAfterRevealSeconds : 2.3f, OpenCloseBtn);
    }

    public void ShowFinishAnim()
    {
        finishAnim.Node.Active = true;
        finishAnim.Play("animation13");
    }

    public void ShowFinishRotate() => finishRotate.Active = true;

    public void ShowFinishTrans() => unlockItemLight.Node.Active = true;

    private void EndDisplay()
    {
        FinishUnlockManager.Instance.SequenceUnlockList();
        coroutine = null;
    }

    private Tween FadeIn(Node node)
    {
        node.Alpha = 0;
        return node.FadeTo(1, fadeSeconds);
    }
}
