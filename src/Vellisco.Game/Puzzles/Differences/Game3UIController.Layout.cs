namespace Vellisco.Game.Puzzles;

public sealed partial class Game3UIController
{
    /// <summary>Where the bar of differences found stands, between the top bar and the pictures.</summary>
    public const float TopPointDepth = CommonTopBar.BarHeight + 40;

    public const float BottomPointDepth = TopPointDepth + TemplateProgress.Height + 40;

    /// <summary>The tip of the next button hangs below the bar of differences found, so that the count stays in sight.</summary>
    private const float TipDepth = BottomPointDepth + 40;

    // The bar of differences found comes first, so that the top bar's tips hang over it.
    public Game3UIController()
    {
        BuildOn(new Node("UI")
        {
            new TemplateProgress(),
            new Node("topPointTF", Place.Top(0, 0).At(0, -TopPointDepth)),
            new Node("bottomPointTF", Place.Top(0, 0).At(0, -BottomPointDepth)),
            new CommonTopBar().As(out var bar),
        });
        bar.HangTipFrom(TipDepth);
    }
}
