namespace Vellisco.Game.Puzzles;

/// <summary>
/// Unlocks a locked jigsaw picture for a video: it shows the picture's list cell, and once the video has been watched the picture
/// stays unlocked and opens. Open it with <c>ScenePath.Open(new Game2UnlockTemplatePanel()).SetProperty(cell)</c>.
/// </summary>
public sealed partial class Game2UnlockTemplatePanel : Component, IRewardVideoHandler
{
    private const float LogoSide = 150;

    private Node? loadingLogo;

    /// <summary>The level that the panel unlocks: the cell's, else the director's.</summary>
    public JigSawItemData? level { get; private set; }

    public bool UnlockInteractable => unlockButton.Interactable;

    private static ScenePath Director => ScenePath.Instance;

    public Game2UnlockTemplatePanel SetProperty(ListItemCell listItemCell)
    {
        level = listItemCell.itemData;
        foreach (var child in listItemCellParentRT.Children.ToList())
            child.Destroy();

        var copy = listItemCell.Node.Clone(listItemCellParentRT);
        copy.Place = Place.Center(listItemCell.Node.Width, listItemCell.Node.Height);
        copy.UniformScale = listItemCellParentRT.Width / MathF.Max(1, listItemCell.Node.Width);
        copy.Untouchable();
        var cell = copy.Require<ListItemCell>();
        cell.Enabled = false;

        // The picture fills the whole cell, in full colour, without the list's reward sign, number and stars.
        var thumbnail = cell.Thumbnail;
        thumbnail.Node.Parent!.Place = Place.Fill;
        (thumbnail.Color, thumbnail.Grey) = (Color.White, 0);
        foreach (var badge in copy.Descendants().Where(node => node.Name is "gift" or "spinner" or "Level" or "Stars").ToList())
            badge.Active = false;
        return this;
    }

    public void OnCloseButtonClick() => frame.PopOut(Node.Destroy);

    public void OnUnlockButtonClick() => unlockButton.Interactable = false;

    public void RewardVideoNotAvailable() => RewardVideoFailed();

    public void RewardVideoFailed() => unlockButton.Interactable = true;

    public void RewardVideoCompleted(RewardType rewardType)
    {
        if (rewardType != RewardType.Template)
            return;

        loadingLogo.OrNull()?.Destroy();
        var name = level?.name ?? Director.templateName;
        Game2DataManager.SetTemplateLockedState(name, 0);
        if (level is not null)
            Director.curItemData = level;
        (Director.gameType, Director.templateName, Director.gameIndex) = (GameType.Normal, name, GameIndex.Jigsaw);
        Node.Destroy();
        Scene.Load(SceneNames.Jigsaw);
    }

    public void RewardVideoClosed(RewardType rewardType)
    {
        if (rewardType == RewardType.Template)
            unlockButton.Interactable = true;
    }

    public Node? CreatRewardVideoLogo()
    {
        loadingLogo.OrNull()?.Destroy();
        loadingLogo = Ui.Icon("spinner", Place.Bottom(LogoSide, LogoSide).At(0, 330)).Node;
        bottomArea.Add(loadingLogo);
        loadingLogo.RotateTo(-360, 1, Ease.Linear).Repeat();
        return loadingLogo;
    }

    public void CreatADSNotReadyDialog() => Director.ShowADSNotReadyPanel();

    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        frame.PopIn();
    }

    protected override void OnDestroy() => ScenePath.isPanelShowing = false;
}
