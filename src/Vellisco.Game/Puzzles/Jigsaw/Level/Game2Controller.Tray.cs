namespace Vellisco.Game.Puzzles;

// The tray: a slot leaves it when its piece is fixed, and the content slides so that it never shows a gap at its right end, or so
// that the slot of a piece lifted from the board comes into view.
public sealed partial class Game2Controller
{
    private const float SlideSeconds = 0.1f;

    public void RemoveTextureGroupFromScrollViewContent(Game2TextureGroup piece)
    {
        var slot = piece.belongedOperableTextureGroup.Node;
        if (!slot.Active)
            return;

        slot.Active = false;
        scrollViewContent.Width -= (Unit * piece.Columns) + TraySpacing;
    }

    public void RefreshScrollViewContentPosition()
    {
        var (view, content) = (TrayView, ContentWorldRect);
        if (content.Width <= view.Width)
            SlideContentTo(view.Left);
        else if (content.Right < view.Right)
            SlideContentTo(view.Right - content.Width);
    }

    /// <summary>Brings a piece's slot into the middle of the tray, or as near as the ends allow.</summary>
    public void AdjustScrollViewContentPosition(Game2TextureGroup piece)
    {
        var (view, content) = (TrayView, ContentWorldRect);
        if (content.Width <= view.Width)
            return;

        var p = piece.belongedOperableTextureGroup.Node.WorldPosition.X - content.Left;
        var middle = view.Center.X;
        var target = p - (middle - view.Left) <= 0 ? view.Left : p + (view.Right - middle) - content.Width < 0 ? middle - p : view.Right - content.Width;
        textureGroupScrollRect.StopMovement();
        SlideContentTo(target);
    }

    private Rect TrayView => textureGroupScrollRect.Node.WorldRect;

    private Rect ContentWorldRect => scrollViewContent.WorldRect;

    private void SlideContentTo(float left)
    {
        var shift = left - ContentWorldRect.Left;
        if (MathF.Abs(shift) < 0.0001f)
            return;

        var target = scrollViewContent.WorldPosition + new Vector2(shift, 0);
        scrollViewContent.MoveWorldTo(target, SlideSeconds, Ease.OutSine);
    }
}
