namespace Vellisco.Game.House;

/// <summary>A round bubble that holds water up to a level, its waves riding on top.</summary>
public sealed class ProgressBubble(Node targetParent, Image FillImage, IReadOnlyList<Node> waterWaves) : Component
{
    // The level that the waves were last raised to, so that a later level moves them from there and not on top of it.
    private float shownLevel;

    /// <param name="yPercent">From 0 (empty) to 1 (full).</param>
    public void setWaterYpos(float yPercent)
    {
        FillImage.FillAmount = yPercent;
        foreach (var wave in waterWaves)
            wave.AnchoredPosition += new Vector2(0, (yPercent - shownLevel) * targetParent.Height);
        shownLevel = yPercent;
    }
}
