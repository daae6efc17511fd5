/*
 * Moves or scales a pop-up's card in and out, and recolours a graphic, by tweens. The show motions
 * set the starting pose first; the hide motions start from wherever the card stands.
 */
namespace Vellisco.Game.Core;

// How pop-ups come and go. A panel with a PopupFrame gets these through it.
public static partial class SAUtil
{
    public static void WindowMove(Node body, float startYOffset, float moveTime)
    {
        body.LocalPosition = new(0, startYOffset);
        body.MoveLocalYTo(0, moveTime, Ease.OutBack);
    }

    /// <summary>
    /// Takes the same positive offset as the entrance and negates it: 2560 in from above becomes
    /// -2560, out below.
    /// </summary>
    public static void HideWindowMove(Node body, float startYOffset, float moveTime, Action? moveComplete = null) =>
        body.MoveLocalYTo(-startYOffset, moveTime, Ease.InBack).OnComplete(moveComplete);

    public static void WindowScaleShow(Node body, float scaleTimer, float startScale = 0)
    {
        body.Scale = new(startScale);
        body.ScaleTo(1, scaleTimer, Ease.OutBack);
    }

    public static void HideWindowScale(Node body, float scaleTimer, Action? scaleComplete = null, float endScale = 0) =>
        body.ScaleTo(endScale, scaleTimer, Ease.InBack).OnComplete(scaleComplete);

    public static void ColorFill(Graphic graphic, float seconds, Color color) => graphic.ColorTo(color, seconds);
}
