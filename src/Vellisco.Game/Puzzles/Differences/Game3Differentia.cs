namespace Vellisco.Game.Puzzles;

/// <summary>The circle that marks a thing as found: it is drawn round it, stroke by stroke, when the thing is found.</summary>
/// <param name="correctMarkerImage">Hidden until found; it keeps the size that its layout gave it.</param>
public sealed class Game3Differentia(Image correctMarkerImage) : Component
{
    public Image correctMarkerImage { get; } = correctMarkerImage;

    /// <summary>The seconds that the circle takes to close, in question and find-one levels.</summary>
    public float correctMarkerFillDuration_Wuyi { get; set; } = 0.35f;

    public bool IsFound { get; private set; }

    public void SetDifferentiaFoundState(bool found)
    {
        if (found == IsFound)
            return;

        IsFound = found;
        correctMarkerImage.Node.Active = found;
        correctMarkerImage.Node.KillTweens();
        if (!found)
            return;

        correctMarkerImage.FillAmount = 0;
        correctMarkerImage.FillTo(1, correctMarkerFillDuration_Wuyi, Ease.Linear);
    }

    protected override void OnCreate() => correctMarkerImage.Node.Active = IsFound;
}
