/*
 * Paints a track, a fill and an outline from one clamped value, which is set directly or moved by
 * a tween that writes the same property.
 */
namespace Vellisco.Game.Core;

/// <summary>An outlined pill that fills from the left.</summary>
public sealed class ProgressBar : Graphic
{
    public ProgressBar(string name, Place place, Color? color = null)
    {
        Color = color ?? Palette.Honey;
        BuildOn(new Node(name, place));
    }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => Change(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); }

    public Tween FillTo(float value, float seconds, Ease ease = Ease.OutQuad) => Node.Animate(() => Value, to => Value = to, value, seconds, ease);

    protected override void Draw(Painter painter)
    {
        var track = Node.Rect.Inflate(-Ui.OutlineWidth / 2);
        painter.FillRect(track, Palette.Cream, Plate.Round);
        // The width runs from the track's height, not from 0, so the smallest fill is still a full
        // disc: on a 300 by 40 track, 0.5 gives 170.
        if (Value > 0)
            painter.FillRect(track with { Width = float.Lerp(track.Height, track.Width, Value) }, Color, Plate.Round);
        painter.StrokeRect(track, Palette.Ink, Ui.OutlineWidth, Plate.Round);
    }
}
