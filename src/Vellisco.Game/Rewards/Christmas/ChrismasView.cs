/*
 * Switches between the level list and the tree inside one popup frame, and moves that frame in and
 * out. The two tabs are plain buttons that pass true, so each handler shows its own panel, hides
 * the other and swaps the button colours. OnStart sets the red dot and the snowman hint from the
 * snowman count, and opening the tree puts the hint away for good through Settings.
 */
namespace Vellisco.Game.Rewards;

/// <summary>
/// The Christmas event: the chain of event levels, and the tree. The home screen makes it once, from the notice board, and shows or
/// hides it. The snowmen that the cells promise are counted by no part of the game yet, so the tree is a picture to look at.
/// </summary>
public sealed class ChrismasView : Component
{
    /// <summary>
    /// Holds 1 once the player has opened the tree while the hint was showing.
    /// </summary>
    private const string WarnShownKey = "snowManWarnShowed";

    private readonly PopupFrame frame;
    private readonly Node LevelPanel;
    private readonly Node TreePanel;
    private readonly ThemedButton levelToggle;
    private readonly ThemedButton treeToggle;
    private readonly Node redDot;
    private readonly Node snowmanWarn;
    private readonly Label timeDesc;
    private readonly ChrismasLevelView levels;

    public ChrismasView() => BuildOn(new Node(nameof(ChrismasView))
    {
        new SortOrder(Depth.Panel),
        new PopupFrame(new(1200, 2000), Texts.Get("ID_chrismas_title"), HidePanel, Palette.Forest).As(out frame).Holding(
            Ui.Label("timeDesc", Place.Top(1040, 110).At(0, -190), "", TextSize.Small, Palette.SoftInk).As(out timeDesc),
            Ui.Button("levelToggle", Place.Top(440, 140).At(-230, -330), Texts.Get("ID_chrismas_levels"), () => LevelToggleChanged(true), Palette.Terracotta)
                .As(out levelToggle),
            Ui.Button("treeToggle", Place.Top(440, 140).At(230, -330), Texts.Get("ID_chrismas_tree"), () => TreeToggleChanged(true), Palette.Stone)
                .As(out treeToggle).With(Ui.RedDot().As(out redDot)),
            new Node("LevelPanel", Place.Inset(50, 430, 50, 50)) { new ChrismasLevelView().As(out levels) }.As(out LevelPanel),
            new Node("TreePanel", Place.Inset(50, 430, 50, 50))
            {
                Ui.Picture("Tree", Place.Inset(40, 20, 40, 220), "Rewards/chrismas-tree"),
                Ui.Caption("Text", Place.Bottom(1000, 180).At(0, 70), "ID_chrismas_tree_text", TextSize.Body, Palette.SoftInk),
            }.Hidden().As(out TreePanel),
            Ui.Bubble("snowmanWarn", Place.Top(520, 150).At(230, -150), out _, Texts.Get("ID_chrismas_snowman")).Hidden().As(out snowmanWarn)),
    });

    public ChrismasLevelView LevelView => levels;

    public void ShowPanel()
    {
        TGAEvent.CommonTrackEvent("sd_festional_open");

        MissionBubble.instance.Hide();
        Node.Active = true;
        frame.DropIn(0.4f);
        // The cells read their stars again, while the table and the unlock index stay as loadData
        // left them. Before loadData has run there are no cells and this does nothing.
        levels.refreshList();
    }

    public void HidePanel()
    {
        frame.DropOut(() =>
        {
            // Left to the callback, since switching the node off at once would hide the frame
            // before its move is seen.
            Node.Active = false;
            MissionBubble.instance.show();
        });
    }

    public void ShowLevelPanel() => LevelToggleChanged(true);

    public void LevelToggleChanged(bool isOn)
    {
        if (!isOn)
            return;
        (LevelPanel.Active, TreePanel.Active) = (true, false);
        (levelToggle.Color, treeToggle.Color) = (Palette.Terracotta, Palette.Stone);
        // Brings the cell at the unlock index into view. With 4 cells and an index of 5 there is
        // no such cell, and the scroll stays where it is.
        levels.show();
    }

    public void TreeToggleChanged(bool isOn)
    {
        if (!isOn)
            return;
        // Opening the tree with no hint showing stores nothing, so the hint can still appear at a
        // later start.
        if (snowmanWarn.Active)
        {
            snowmanWarn.Active = false;
            Settings.SetInt(WarnShownKey, 1);
        }

        (LevelPanel.Active, TreePanel.Active) = (false, true);
        (levelToggle.Color, treeToggle.Color) = (Palette.Stone, Palette.Terracotta);
    }

    protected override void OnStart()
    {
        var snowmen = GameDataManager.getSnowManCount() > 0;
        redDot.Active = snowmen;
        // One snowman is enough for the dot; the hint also needs the stored value not to be 1.
        snowmanWarn.Active = snowmen && Settings.GetInt(WarnShownKey) != 1;

        // Without the Christmas file from the server there is no description; the levels still work.
        timeDesc.Text = ScenePath.Instance.curActivity?.descrption is { Length: > 0 } key ? Texts.Get(key) : "";
    }
}
