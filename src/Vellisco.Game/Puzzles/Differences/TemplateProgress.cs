/*
 * Shows the count as text and as a bar that eases towards its share. DisplayProgress writes the
 * text at once, sets the target and raises fillState; OnUpdate then moves currentFillAmount each
 * frame until it lands and lowers the flag, so a settled bar does no more work.
 */
using System.Globalization;

namespace Vellisco.Game.Puzzles;

/// <summary>The bar of differences found, "n / N", which fills smoothly towards each new count.</summary>
public sealed class TemplateProgress : Component
{
    public const float Width = 760;
    public const float Height = 96;

    private const float SmoothSeconds = 0.2f;
    private const float Arrived = 0.001f;

    private readonly ProgressBar fillImage;
    private readonly Label progressText;
    /// <summary>
    /// SmoothDamp keeps its speed here between frames, so a new target met in mid-move bends the
    /// motion instead of restarting it.
    /// </summary>
    private float currentFillVelocity;

    public TemplateProgress() => BuildOn(new Node(nameof(TemplateProgress), Place.Center(Width, Height))
    {
        new ProgressBar("fillImage", Place.Fill, Palette.Leaf).As(out fillImage),
        Ui.Title("progressText", Place.Inset(30, 6, 30, 6), "", TextSize.Body).As(out progressText),
    }.Untouchable());

    public float currentFillAmount { get; private set; }

    public float targetFillAmount { get; private set; }

    public bool fillState { get; private set; }

    public string Text => progressText.Text;

    /// <summary>A level without differences has nothing left to find, so its bar shows full.</summary>
    public void DisplayProgress(int finishedNum, int totalNum)
    {
        progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", finishedNum, totalNum);
        // The cast avoids integer division: 3 of 5 gives 0.6, not 0.
        targetFillAmount = totalNum > 0 ? (float)finishedNum / totalNum : 1;
        fillState = true;
    }

    protected override void OnUpdate()
    {
        if (!fillState)
            return;

        currentFillAmount = Maths.SmoothDamp(currentFillAmount, targetFillAmount, ref currentFillVelocity, SmoothSeconds);
        // Easing only nears its target, so within 0.001 the value snaps to it.
        if (MathF.Abs(currentFillAmount - targetFillAmount) <= Arrived)
            (currentFillAmount, fillState) = (targetFillAmount, false);
        fillImage.Value = currentFillAmount;
    }
}
