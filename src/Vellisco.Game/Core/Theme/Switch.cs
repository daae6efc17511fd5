namespace Vellisco.Game.Core;

/// <summary>An on/off switch whose knob slides. It is made for a place of <see cref="Width"/> by <see cref="Height"/>.</summary>
public sealed class Switch : Toggle
{
    public const float Width = 220;
    public const float Height = 112;

    private const float KnobTravel = 54;
    private const float SlideSeconds = 0.12f;

    private readonly Plate track;
    private readonly Node knob;

    public Switch(string name, Place place, bool isOn, Action<bool> onChanged)
        : base(isOn)
    {
        BuildOn(new Node(name, place)
        {
            Ui.Face(TrackColor, Plate.Round).As(out track),
            new Node("Knob", Place.Center(88, 88).At(KnobX, 0)) { Ui.Face(Palette.Cream, Plate.Round) }.As(out knob),
        });
        Changed += Slide;
        Changed += onChanged;
    }

    private Color TrackColor => IsOn ? Palette.Leaf : Palette.Stone;

    private float KnobX => IsOn ? KnobTravel : -KnobTravel;

    /// <summary>Shows a state that is already stored, without calling back.</summary>
    public void Show(bool isOn)
    {
        SetQuietly(isOn);
        Slide(isOn);
    }

    private void Slide(bool isOn)
    {
        track.ColorTo(TrackColor, SlideSeconds);
        knob.MoveXTo(KnobX, SlideSeconds);
    }
}
