namespace Vellisco.Game.Core;

/// <summary>
/// The short tip that a panel shows over itself: it grows in from four tenths of its size, stands a moment and shrinks to seven
/// tenths as it goes. Nothing interrupts it: a second tip while one shows is not shown.
/// </summary>
public static class ShortTip
{
    public const float From = 0.4f;
    public const float To = 0.7f;
    public const float GrowSeconds = 0.4f;

    /// <summary>From its start to the start of its shrinking, when the panel's own times say nothing else.</summary>
    public const float UsualShrinkAfter = GrowSeconds + 1.3f;

    /// <param name="shrinkAfter">Seconds from the start until it begins to shrink; never less than its growing takes.</param>
    public static void Show(Node pop, Label text, string words, float shrinkAfter = UsualShrinkAfter)
    {
        if (pop.Active)
            return;

        text.Text = words;
        var area = PopupFrame.AreaScale;
        pop.Active = true;
        pop.KillTweens();
        pop.Scale = new(From * area);
        pop.ScaleTo(area, GrowSeconds, Ease.OutBack).OnComplete(() =>
            pop.ScaleTo(To * area, GrowSeconds, Ease.InBack).Delay(MathF.Max(0, shrinkAfter - GrowSeconds)).OnComplete(() => pop.Active = false));
    }
}
