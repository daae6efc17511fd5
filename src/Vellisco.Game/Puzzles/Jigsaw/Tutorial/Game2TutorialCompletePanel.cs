/*
 * Shows the closing message of the tutorial in a popup that is built in the constructor and pops
 * in on start. Its button calls ClosePanel, which switches the tutorial off before the popup
 * leaves and its node is destroyed.
 */
namespace Vellisco.Game.Puzzles;

/// <summary>Closes the tutorial's variant with a copy, after the player's first right piece of their own.</summary>
public sealed class Game2TutorialCompletePanel : Component
{
    private const float RemoveDelay = 0.1f;

    private readonly PopupFrame frame;

    public Game2TutorialCompletePanel() => BuildOn(new Node("TutorialCompletePanel")
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1000, 1000), Texts.Get("ID_jigsaw_tutorial_done_title"), titleColor: Palette.Leaf).As(out frame).Holding(
            Ui.Icon("check-badge", Place.Top(260, 260).At(0, -340)),
            Ui.Caption("Text", Place.Top(860, 200).At(0, -590), "ID_jigsaw_tutorial_done_text"),
            Ui.Button("tutorialCloseBtn", Place.Bottom(480, 160).At(0, 140), Texts.Get("ID_jigsaw_tutorial_done_button"), ClosePanel, Palette.Leaf)),
    });

    public void ClosePanel()
    {
        // A second press during the closing animation must not repeat the steps below.
        if (frame.IsClosing)
            return;

        // The flag ends the tutorial for the running level; the stored 0 keeps ReadTutorialState
        // from turning it on again.
        Game2DataManager.tutorialEnableState = false;
        Game2DataManager.StoreTutorialDone();
        // Lifts the tray's mask, which a wrong drop in the tutorial's second step switches on.
        Game2UIController.Instance?.textureGroupMaskPanelGo.Active = false;
        if (ScenePath.Instance.curItemData is { } record)
            ScenePath.Instance.UpdateFirstIntoLevelInsertScreenState(record);
        frame.PopOut(Node.Destroy, RemoveDelay);
    }

    protected override void OnStart() => frame.PopIn();
}
