namespace Vellisco.Game.HiddenObject;

/// <summary>
/// The hint and thirty-seconds buttons of a timed level. They stand on the top edge of the bar of things to find, at its right end,
/// where the bar's chips make room for them.
/// </summary>
public sealed class TimedPropArea : Component
{
    private const float Gap = 30;
    private const float Width = (2 * PropButton.Size) + Gap;
    private const float CentreRise = 10;

    /// <summary>How far the buttons and their badges stand above the bar's top edge: the picture rests above that, so nothing hides under them.</summary>
    public const float Rise = CentreRise + (PropButton.Size / 2) + PropButton.Overhang;

    public TimedPropArea() => BuildOn(new Node("propAreaRT", Place.TopRight(Width, PropButton.Size).At((-Width / 2) - 60, CentreRise))
    {
        new SeekPropButton().Placed(Place.Left(PropButton.Size, PropButton.Size).At(PropButton.Size / 2, 0)),
        new TimerPropButton().Placed(Place.Right(PropButton.Size, PropButton.Size).At(-PropButton.Size / 2, 0)),
        // Over the clock, but far enough in that the rising "+30" stays whole on the narrowest screen.
        new Node("PropAddTimeTagPointTF", Place.Right(0, 0).At(-PropButton.Size, 200)),
    }.Hidden());

    public PropButton seekPropButton => Node.Children[0].Require<PropButton>();

    public PropButton timerPropButton => Node.Children[1].Require<PropButton>();

    /// <summary>Where the thirty seconds that a time prop adds are shown rising.</summary>
    public Node PropAddTimeTagPointTF => Node.Find("PropAddTimeTagPointTF")!;

    public void SetInteractable(bool on) => seekPropButton.selfButton.Interactable = timerPropButton.selfButton.Interactable = on;
}
