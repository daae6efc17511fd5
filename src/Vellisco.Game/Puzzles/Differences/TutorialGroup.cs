namespace Vellisco.Game.Puzzles;

/// <summary>
/// The lesson of the first spot-the-difference visit: a pinch hint, then a tap hint with a hand that points at a difference. It
/// only points; presses pass through all of it. The home screen's lessons use it too.
/// </summary>
public sealed partial class TutorialGroup : Component
{
    private const float HandPulse = 1.2f;
    private const float HandPulseSeconds = 0.4f;

    public Node tutorialZoomTF => Node.Find("tutorialZoomTF")!;

    public Node tutorialTapTF => Node.Find("tutorialTapTF")!;

    /// <summary>The hand's fingertip.</summary>
    public Node tutorialTapHandTF => tutorialTapTF.Find("tutorialTapHandTF")!;

    public void SetTutorialZoomActiveState(bool state) => tutorialZoomTF.Active = state;

    public void SetTutorialTapActiveState(bool state)
    {
        tutorialTapTF.Active = state;
        var hand = tutorialTapHandTF.Find("Hand")!;
        hand.KillTweens();
        hand.UniformScale = 1;
        if (state)
            hand.ScaleTo(HandPulse, HandPulseSeconds, Ease.InOutSine).Yoyo();
    }

    /// <summary>Puts the fingertip on a world position.</summary>
    public void SetTutorialTapHandPosition(Vector2 pos) => tutorialTapHandTF.WorldPosition = pos;
}
