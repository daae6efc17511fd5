/*
 * Shows what the star total reaches next, taking the head of the unlock list from `StarDisplay`.
 * `ShowPicture` comes first, then `ShowLocked` if the stars fall short, and once the stars have
 * landed `RevealPreview` brings in the item, its name and the buttons; `ShowNothingLeft` takes the
 * place of all three when there is nothing to preview. Both routines finish with `EndDisplay`,
 * which drops the reached entries, so that the next win previews a later one.
 */
namespace Vellisco.Game.HiddenObject;

// The unlock preview: the picture of what the stars reach next, the stars still missing when it is out of reach, and its reveal.
public sealed partial class FinishUI2
{
    private void ShowPicture(NeedUnlockItemInfo head)
    {
        switch (head.type)
        {
            case UnlockItemType.Decorate:
                // Furniture arrives later through a request, while the other kinds are set here at
                // once.
                loadThumbil(head.name, head.room);
                break;
            case UnlockItemType.Room:
                // When the lookup gives null, the image keeps the picture it already has.
                unlockItem.Picture = Resources.Picture(PreviewPath("rooms/" + head.name)) ?? unlockItem.Picture;
                break;
            case UnlockItemType.Garden:
                unlockItem.Picture = Resources.Picture(PreviewPath("garden/garden" + head.name)) ?? unlockItem.Picture;
                break;
            case UnlockItemType.Role:
                unlockItem.Picture = Resources.Picture(PreviewPath("role1")) ?? unlockItem.Picture;
                break;
        }
    }

    private static string PreviewPath(string name) => "Panels/unlock/" + name;

    private void ShowLocked(NeedUnlockItemInfo head)
    {
        unlockItem.Grey = 1;
        unlockItem.Color = LockedTint;
        unlockBG.Color = LockedTint;
        // Above zero here, because `StarDisplay` comes this way only when the total is below the
        // need: a need of 120 with 113 stars gives 7.
        var missing = head.star - Director.allStarCount;
        var after = head.type == UnlockItemType.Garden && head.gardenLevel >= 2 ? "ID_Garden_upgrade" : "ID_garden_not_unlock";
        lockTextEnd.Text = "    " + Texts.Get(after);
        // The number does not go where the "#" stood but at the end, so that it stands next to the
        // star in any translation.
        lockText.Text = Texts.Get("ID_Not_Quite").Replace("#", "", StringComparison.Ordinal) + missing + "    ";
        // Has to follow both texts, since it measures them.
        CentreLockRow();
    }

    /// <summary>Sets the two halves of the missing-stars line round their star, a like gap each side, the whole line centred.</summary>
    private void CentreLockRow()
    {
        const float Gap = 24;
        var row = lockStar.Node.Parent!.Width;
        var star = lockStar.Node.Width + (2 * Gap);

        // The spaces that lead the second half would widen only its side of the star.
        var after = lockTextEnd.PreferredWidth + 2;
        var lead = after - TrimmedWidth(lockTextEnd);
        var (before, shown) = (lockText.PreferredWidth + 2, after - lead);

        // A line too long for the row shares out the room that is left, and each half shrinks its text to fit, on its one line.
        (lockText.Wraps, lockTextEnd.Wraps) = (false, false);
        var room = row - star;
        // In a row of 1000 the star and its gaps take 110 + 48 = 158, which leaves 842. Halves of
        // 600 and 500 would be scaled by 842 / 1100, about 0.77.
        var scale = before + shown > room ? room / (before + shown) : 1;
        (before, shown, lead) = (before * scale, shown * scale, lead * scale);

        // Positions count from the row's middle. With halves of 400 and 300 the line runs from
        // -429 to 429 and the star's centre is at 50.
        var left = -(before + star + shown) / 2;
        Span(lockText.Node, left, left + before);
        lockStar.Node.AnchoredPosition = new(left + before + (star / 2), 0);
        // Begins earlier by the width of the leading spaces, which then lie in the gap, so the
        // first visible letter stands 24 from the star.
        Span(lockTextEnd.Node, left + before + star - lead, left + before + star + shown);

        // Replaces the anchors from the layout with the row's centre line, which makes `from` and
        // `to` distances from the middle.
        static void Span(Node label, float from, float to)
        {
            (label.AnchorMin, label.AnchorMax) = (new(0.5f, 0), new(0.5f, 1));
            (label.OffsetMin, label.OffsetMax) = (new(from, 0), new(to, 0));
        }

        static float TrimmedWidth(Label label)
        {
            // The width can be read only from the label's current text, so the trimmed text is put
            // in for the measurement and the full one put back.
            var text = label.Text;
            label.Text = text.Trim();
            var width = label.PreferredWidth;
            label.Text = text;
            return width;
        }
    }

    private Routine RevealPreview(NeedUnlockItemInfo head)
    {
        if (head.type == UnlockItemType.Garden)
        {
            gardenLevel.Text = "Lv." + head.gardenLevel;
            gardenLevel.Node.Parent!.Alpha = 1;
        }

        if (head.type == UnlockItemType.Decorate)
        {
            // Furniture is shown smaller than the other kinds; `ResetElements` restores 0.8 and 1
            // when the panel has closed.
            unlockBG.Node.Active = true;
            (unlockMinScale, unlockMaxScale) = (0.64f, 0.8f);
        }

        unlockItem.Node.Active = true;
        unlockItem.Node.Scale = new(unlockMinScale);
        unlockItemLight.Node.Scale = new(unlockMinScale * GlowScale);
        // Keeps the item's own timing, so the rim stays 1.06 times the item throughout: 0.848 up
        // to 1.06 and back at the usual scales.
        unlockItemLight.Node.ScaleTo(unlockMaxScale * GlowScale, 0.3f).Then(unlockItemLight.Node.ScaleTo(unlockMinScale * GlowScale, 0.15f));
        unlockItem.Node.ScaleTo(unlockMaxScale, 0.3f)
            .Then(unlockItem.Node.ScaleTo(unlockMinScale, 0.15f).OnComplete(() =>
            {
                if (isUnLock)
                    (unlockItem.Grey, unlockItem.Color) = (0, Color.White);
            }));
        // Counts from the start of the reveal, so after the usual fade of 1.2 seconds has begun
        // the buttons take taps before it ends.
        After(ButtonsAfterRevealSeconds, OpenBtnEvent);

        var next = isUnLock ? nextButton : nextButton_lock;
        if (isUnLock)
        {
            goButton.Node.Active = true;
            FadeIn(goButton.Node);
        }
        else
        {
            foreach (var part in new[] { lockText.Node, lockTextEnd.Node, lockStar.Node })
                FadeIn(part);
        }

        next.Node.Active = true;
        FadeIn(next.Node);
        FadeIn(unlockItemName);
        yield return Wait.Seconds(0.5f);
        EndDisplay();
    }

    private Routine ShowNothingLeft()
    {
        nextButton_lock.Node.Active = true;
        // Wakes the button itself, after its fade, because `OpenBtnEvent` chooses by `isUnLock`,
        // which this path does not set.
        FadeIn(nextButton_lock.Node).OnComplete(() => nextButton_lock.Interactable = true);
        unlockMax.Active = true;
        FadeIn(unlockMax);
        yield return Wait.Seconds(0.5f);
        EndDisplay();
    }

    /// <summary>The picture of a piece of furniture, from the picture server.</summary>
    public void loadThumbil(string name, string roomName)
    {
        loading.Active = true;
        unlockItem.Node.Active = false;
        // Stops an earlier request first, as both would write to the same image.
        requestTextureCoroutine?.Stop();
        requestTextureCoroutine = DecorationPictures.Request(this, roomName, name, unlockItem, loadComplete);
    }

    /// <summary>
    /// Clears only the spinner; the item is switched on by `RevealPreview`, in its own time.
    /// </summary>
    public void loadComplete() => loading.Active = false;
}
