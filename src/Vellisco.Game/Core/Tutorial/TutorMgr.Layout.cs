/*
 * Builds the overlay once, hidden, and hands its parts to the fields that Show, Hide and Follow
 * then switch and move.
 */
namespace Vellisco.Game.Core;

public sealed partial class TutorMgr
{
    private readonly Node overlay;
    private readonly SearchLight tutorShowArea;
    private readonly TipBubble tips;
    private readonly TutorHand hand;
    /// <summary>
    /// Active while the hole shrinks or a full-screen tip waits: HoleHas then admits no press, and
    /// a tap runs showNext.
    /// </summary>
    private readonly Node block;

    public TutorMgr() => Node.Add(new Node("TutorOverlay")
    {
        new SortOrder(Depth.Tutorial),
        new Node("cover") { new LessonCover(this) }.Solid(),
        new SearchLight("tutorShowArea").As(out tutorShowArea),
        new TipBubble("tips").As(out tips),
        new TutorHand("hand").As(out hand),
        new Node("block") { new Button(showNext) }.As(out block),
    }.Hidden().As(out overlay));
}
