namespace Vellisco.Game.Core;

/// <summary>Small helpers for files, texts and conversions.</summary>
public static partial class CFunc
{
    private const float PageSeconds = 0.3f;

    /// <summary>When the class was first used, in ticks of 100 nanoseconds.</summary>
    public static long tick { get; } = Clock.Now.Ticks;

    /// <summary>Kept for callers that want a spare id; nothing reads it.</summary>
    public static int iRDID2 { get; set; }

    public delegate void MoveOldCallBack();

    public delegate void MoveNewCallBack();

    public static void PPSetString(string key, string val) => Settings.SetString(key, val);

    public static string PPGetString(string key) => Settings.GetString(key);

    public static int myRandom(int min, int max) => Chance.Range(min, max);

    /// <summary>Layouts ask <see cref="SAUtil.IsIphoneXAbove"/> instead.</summary>
    public static bool IsIphoneXAbove() => false;

    /// <summary>Puts the new page in the middle, and slides the old one there too.</summary>
    /// <param name="isLeft">Which way the player turned the page. Both pages meet in the middle either way.</param>
    public static void UIPageMove(Node oldRect, Node newRect, bool isLeft, MoveOldCallBack? oldCall = null, MoveNewCallBack? newCall = null)
    {
        _ = isLeft;
        oldRect.KillTweens();
        newRect.KillTweens();
        newRect.AnchoredPosition = newRect.AnchoredPosition.WithX(0);
        oldRect.MoveXTo(0, PageSeconds, Ease.Linear).OnComplete(() => oldCall?.Invoke());
        newRect.MoveXTo(0, PageSeconds, Ease.Linear).OnComplete(() => newCall?.Invoke());
    }
}
