namespace Vellisco.Game.Story;

/// <summary>A card that sinks a little while pressed and answers a click, as the chapter cards and level cells do.</summary>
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

/// <summary>The browser keeps one of each thing for every kind of chapter, and shows one of them, or all, at a time.</summary>
internal static class KindViews
{
    /// <summary>Shows or hides the one of the kind (the story's for any other kind); <see cref="contentType.all"/> does so for all.</summary>
    public static T Show<T>(bool state, contentType kind, T story, T character, T travel)
        where T : Component
    {
        foreach (var each in (T[])[story, character, travel])
            each.Node.Active = kind == contentType.all && state;

        var taken = kind switch
        {
            contentType.character => character,
            contentType.travel => travel,
            _ => story,
        };
        taken.Node.Active = state;
        return taken;
    }
}
