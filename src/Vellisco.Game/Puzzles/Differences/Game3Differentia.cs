namespace Vellisco.Game.Puzzles;

/// <summary>
/// The circle that marks a thing as found: it is drawn round it, stroke by stroke, when the thing is found. On a difference layer
/// it also shows or hides the layer's own picture, while the layer's rectangle stays and takes taps either way.
/// </summary>
/// <param name="correctMarkerImage">Hidden until found; it keeps the size that its layout gave it.</param>
public sealed class Game3Differentia(Image correctMarkerImage) : Component
{
    public Image correctMarkerImage { get; } = correctMarkerImage;

    /// <summary>The seconds that the circle takes to close.</summary>
    public float correctMarkerFillDuration { get; set; } = 0.25f;

    /// <summary>The seconds that the circle takes to close while the festival's look is on, as in question and find-one levels.</summary>
    public float correctMarkerFillDuration_Wuyi { get; set; } = 0.25f;

    public bool isFoundState { get; private set; }

    /// <summary>The circle is still being drawn round a difference just found.</summary>
    public bool correctMarkerFillState => isFoundState && correctMarkerImage.FillAmount < 1;

    /// <summary>The layer's own picture: the image on this node.</summary>
    public Image? selfImage => field ??= Node.Get<Image>();

    public void SetDifferentiaFoundState(bool found)
    {
        if (found == isFoundState)
            return;

        isFoundState = found;
        correctMarkerImage.Node.Active = found;
        correctMarkerImage.Node.KillTweens();
        if (!found)
            return;

        correctMarkerImage.FillAmount = 0;
        correctMarkerImage.FillTo(1, FillSeconds, Ease.Linear);
    }

    public void SetSelfImageVisibleState(bool visible)
    {
        if (selfImage is { } image)
            image.Enabled = visible;
    }

    public bool GetSelfImageVisibleState() => selfImage?.Enabled == true;

    protected override void OnCreate() => correctMarkerImage.Node.Active = isFoundState;

    private float FillSeconds => ScenePath.Instance.newWuYiMode ? correctMarkerFillDuration_Wuyi : correctMarkerFillDuration;
}
