namespace Vellisco.Game.HiddenObject;

// The star display: the panel comes up, the stars play, and the unlock preview follows.
public sealed partial class FinishUI2
{
    /// <param name="afterGift">The gift's own fade is the pause before the stars, which then come at once.</param>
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

        var list = FinishUnlockManager.Instance.UnlockItemList;
        if (list.Count == 0 || list[0].star >= NothingToPreview)
        {
            Appear(stars);
            yield return Wait.Seconds(unlockTime);
            yield return Wait.For(ShowNothingLeft());
            yield break;
        }

        var head = list[0];
        isUnLock = Director.allStarCount >= head.star;
        ShowPicture(head);
        Appear(stars);
        if (isUnLock)
        {
            After(unlockTime - 0.22f, ShowFinishAnim);
            After(unlockTime, ShowFinishRotate);
            After(unlockTime, ShowFinishTrans);
            unlockItemLight.Picture = unlockItem.Picture;
            unlockBG.Color = Palette.Cream;
        }
        else
        {
            ShowLocked(head);
        }

        unlockItemNameText.Text = GPLocalizeMgr.instance.GetLocalizedValue_FinishUI(head.itemName);
        yield return Wait.Seconds(unlockTime);
        yield return Wait.For(RevealPreview(head));
    }

    /// <summary>The panel comes up, the counter comes in front of it, and the stars play.</summary>
    private void Appear(int stars)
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
        After(2.3f, OpenCloseBtn);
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

    private static Tween FadeIn(Node node)
    {
        node.Alpha = 0;
        return node.FadeTo(1, FadeSeconds);
    }
}
