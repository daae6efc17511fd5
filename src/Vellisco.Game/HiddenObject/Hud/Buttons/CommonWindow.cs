/*
 * Builds its whole node tree hidden in the constructor, so opening only switches the node on and
 * pops the frame in. Closing the frame runs Hide, while the go button leaves by loading the home
 * scene; both showing and confirming are reported.
 */
namespace Vellisco.Game.HiddenObject;

/// <summary>The story guide page: a pop-up that points the player to the story chapters and takes them to the home screen.</summary>
public sealed class CommonWindow : Component
{
    private const float GrowSeconds = 0.35f;

    private readonly PopupFrame frame;

    public CommonWindow() => BuildOn(new Node("CommonWindow")
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1100, 1100), onClose: Hide).As(out frame).Holding(
            Ui.Icon("book", Place.Top(340, 340).At(0, -230)),
            Ui.Caption("Title", Place.Top(960, 120).At(0, -520), "ID_story_guide_title", TextSize.Title),
            Ui.Caption("Text", Place.Inset(80, 640, 80, 300), "ID_story_guide_text"),
            Ui.Button("goBtn", Place.Bottom(700, 170).At(0, 130), Texts.Get("ID_story_guide_go"), GoGallary, icon: "book")),
    }.Hidden());

    public void Show()
    {
        TGAEvent.CommonTrackEvent("story_guidepage_show");
        (Node.Active, Node.Alpha) = (true, 1);
        frame.PopIn(GrowSeconds);
    }

    /// <summary>
    /// The node is switched off in the callback handed to PopOut, not before it, since an inactive
    /// node could not show the frame closing.
    /// </summary>
    public void Hide() => frame.PopOut(() => Node.Active = false);

    public void GoGallary()
    {
        TGAEvent.CommonTrackEvent("story_guidepage_confirm");
        Scene.Load(SceneNames.Home);
    }
}
