namespace Vellisco.Game.Story;

// How an element looks while it is dragged and after: its drag picture, the flip of its skeleton, its pictures at their own size, and whether it takes taps.
public sealed partial class InteractItem
{
    public void HidePickFunc() => Node.Active = false;

    public void ChangeToDragPic()
    {
        if (IsAnim || DragPic.Length == 0)
            return;

        Log.Info("ChangeToDragPic:  " + DragPic);
        ShowPictureAtNativeSize(DragPic);
    }

    public void BackToNormalPic()
    {
        if (IsAnim)
        {
            if (animations.Length > 0)
                mySkg?.Play(animations[0], loop: false);
            Node.UniformScale = scaleParm;
        }
        else if (DragPic.Length > 0)
        {
            // Only a drag picture is undone: a picture that the element's own script gave it stays when a drop fails.
            ShowPictureAtNativeSize(Node.Name);
        }
    }

    /// <summary>An animated element that is dragged flips its look as it crosses the picture's diagonal.</summary>
    public void checkY(Vector2 position)
    {
        var changed = checkType switch { 1 => position.X > position.Y, 2 => position.X < position.Y, _ => (bool?)null };
        if (changed == true)
            BecomeChangeAnim();
        else if (changed == false)
            BecomeBaseAnim();
    }

    public void BecomeChangeAnim() => FlipLook(from: 1, to: 2, animation: 1);

    public void BecomeBaseAnim() => FlipLook(from: 2, to: 1, animation: 2);

    /// <summary>Whether taps reach the element: its picture's, or its skeleton's, tap flag.</summary>
    public bool TakesTaps => Node.HitMode != HitMode.None;

    public void SetTakesTaps(bool on) => Node.HitMode = on ? HitMode.Auto : HitMode.None;

    /// <summary>Shows a picture of the level's bundle; one that the bundle lacks leaves the picture as it was.</summary>
    public void ChangeToTargetPic(string name)
    {
        if (image is { } picture && Level.BundlePicture(name) is { } found)
            picture.Picture = found;
    }

    /// <summary>An animated element that is dragged has a base and a changed look, each reached by its own animation.</summary>
    private void FlipLook(int from, int to, int animation)
    {
        if (state != from || animations.Length <= animation)
            return;

        state = to;
        mySkg?.Play(animations[animation], loop: false);
        AudioManager.Instance.PlaySwitchPicSound();
    }

    private void ShowPictureAtNativeSize(string name)
    {
        if (image is not { } picture || Level.BundlePicture(name) is not { } found)
            return;

        picture.Picture = found;
        Node.Size = new Vector2(found.Width, found.Height) * scaleParm;
    }
}
