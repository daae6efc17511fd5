namespace Vellisco.Game.Core;

/// <summary>
/// Makes a card of a list tappable: it sinks to 0.94 of its scale while pressed, comes back when released or left, and a click
/// plays the button sound and calls back. Add it to the card's own node.
/// </summary>
public sealed class CardPress(Action onClick) : Component, IPressHandler, IClickHandler
{
    private const float PressedScale = 0.94f;
    private const float PressSeconds = 0.1f;

    private bool pointEnter;

    /// <summary>The scale that the card rests at, which it takes again when released.</summary>
    public Vector2 originScale { get; set; } = Vector2.One;

    /// <summary>The step of the last press.</summary>
    public int pressTime { get; private set; }

    public void OnPress(PointerEvent pointer)
    {
        if (pointEnter)
            return;

        pressTime = Time.StepCount;
        pointEnter = true;
        Node.KillTweens();
        Node.ScaleTo(originScale * PressedScale, PressSeconds);
    }

    public void OnExit(PointerEvent pointer) => Release();

    public void OnRelease(PointerEvent pointer) => Release();

    public void OnClick(PointerEvent pointer)
    {
        Release();
        AudioManager.Instance.PlayBtnSound();
        onClick();
    }

    private void Release()
    {
        pointEnter = false;
        Node.KillTweens();
        Node.ScaleTo(originScale, PressSeconds);
    }
}
