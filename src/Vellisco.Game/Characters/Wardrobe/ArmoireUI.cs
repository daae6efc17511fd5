namespace Vellisco.Game.Characters;

/// <summary>
/// The wardrobe: one role at a time, dressed in what it wears, with four position tabs and the items of the chosen one. An owned
/// item is put on at a tap, on this figure and on the walking one; a locked item opens the unlock tip.
/// </summary>
public sealed partial class ArmoireUI : Component
{
    private static readonly (string Role, string[] Sets)[] BaseOutfits =
    [
        ("role1", ["hair_0", "clothes_0", "shoes_0", "headwear_0"]),
        ("role2", ["hair_201", "clothes_201", "shoes_201", "headwear_201"]),
        ("role3", ["hair_301", "clothes_301", "shoes_301", "headwear_301"]),
    ];

    // The wardrobe grows evenly from half its size and shrinks a little as it goes, rather than bouncing like the other pop-ups.
    // It waits a moment before it shows, so that its figure is dressed by then, and fades in quickly as it grows.
    private const float OpenDelay = 0.2f;
    private const float OpenFadeSeconds = 0.1f;
    private const float OpenSeconds = 0.35f;
    private const float OpenedFrom = 0.5f;
    private const float CloseSeconds = 0.2f;
    private const float ClosedScale = 0.6f;
    private const float CloseFadeSeconds = 0.5f;
    private const float CloseFadeDelay = 0.5f;

    // A hidden wardrobe is let go a moment after it has shrunk away.
    private const float DestroyDelay = 0.18f;


    private string position = "hair";

    public static ArmoireUI? Instance { get => field.OrNull(); private set; }

    public string CurrentPosition => position;

    public IEnumerable<ArmoireListItemCell> Cells => ItemCellContent.Children.Select(child => child.Get<ArmoireListItemCell>()).OfType<ArmoireListItemCell>();

    private static ArmoireManager Wardrobe => ArmoireManager.Instance;

    private static string RoleKey => "role" + Wardrobe.currentRole;

    /// <summary>Fills the cells with the shown role's items at a position.</summary>
    public void OnArmoireDecorateClick(string chosen)
    {
        position = chosen;
        for (var i = 0; i < armoireChooseGroup.Length; i++)
            armoireChooseGroup[i].Color = ArmoireManager.Positions[i] == chosen ? Palette.Honey : Palette.Sand;

        var items = Wardrobe.ItemsAt(RoleKey, chosen);
        var cells = Cells.ToList();
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Node.Active = i < items.Count;
            if (i < items.Count)
                cells[i].Init(items[i], this);
        }

        RefreshMarks();
        TGAEvent.TrackCommonEvent("tab_" + chosen);
    }

    /// <summary>The role arrows, which wrap around the unlocked roles.</summary>
    public void ChangeNextRole(int step)
    {
        var unlocked = Math.Max(1, RoleManager.Instance.GetRoleUnlockNum());
        var next = Wardrobe.currentRole + step;
        Wardrobe.currentRole = next < 1 ? unlocked : next > unlocked ? 1 : next;
        ShowRole();
    }

    /// <summary>Puts an owned item on: its cell shows it worn, and both figures of the role wear it.</summary>
    public void Wear(armoireItemInfo item)
    {
        ArmoireDataManager.setCurrentSkin(item.roleName, item.position, item.name);
        foreach (var cell in Cells.Where(cell => cell.Node.Active))
            cell.refresh();
        Figure(Wardrobe.currentRole).ChangeSkin($"{Wardrobe.currentRole}", item.name);
        CharacterMgr.Instance?.ChangeSkinByIdAndName($"{Wardrobe.currentRole}", item.name);
        CharacterSkins.Changed?.Invoke(Wardrobe.currentRole, item.name);
    }

    /// <summary>
    /// Dresses a figure in its friend's base outfits, hair, clothes, shoes and headwear. The friends are walked in turn, but a figure
    /// takes only its own friend's sets: every friend's pieces go into the same slots, so the others' would leave it in the last
    /// friend's clothes.
    /// </summary>
    public void InitBaseSkinData(CharacterAnimController figure)
    {
        var own = figure.mySkg.Data?.Name;
        foreach (var (role, sets) in BaseOutfits)
        {
            if (role != own)
                continue;

            foreach (var set in sets)
                figure.ChangeSkin(role["role".Length..], set);
        }
    }

    /// <summary>The price tip of a locked item.</summary>
    /// <param name="btnFlag">1 offers the unlock button, 0 the way to the garden's coins.</param>
    public void OpenUnlockTip(armoireItemInfo info, ArmoireListItemCell cell, int btnFlag, bool isUnLock) =>
        unlockTip.InitMyself(info, cell, isUnLock, this, btnFlag);

    /// <summary>After any tap: the marks of the tabs and of the home screen's wardrobe button.</summary>
    public void RefreshMarks()
    {
        for (var i = 0; i < positionNewImg.Length; i++)
            positionNewImg[i].Active = Wardrobe.IsPositionNew(RoleKey, ArmoireManager.Positions[i]);
        HomeController.Instance?.armoireWarn.Active = Wardrobe.GetArmoireNewState();
    }

    public void OnClickCloseBtn()
    {
        if (frame.IsClosing)
            return;

        ScenePath.isPanelShowing = false;
        AudioManager.Instance.PlayBtnSound();
        frame.ShrinkOut(Put, CloseSeconds, ClosedScale);
        Node.FadeTo(0, CloseFadeSeconds, Ease.Linear).Delay(CloseFadeDelay);
    }

    /// <summary>The short tip over the wardrobe, which nothing interrupts.</summary>
    public void UnlockTipMessage(string key) => ShowRoleUnlockTipPopUp(unlockPop, key);

    public void ShowRoleUnlockTipPopUp(Node popUp, string key) => ShortTip.Show(popUp, popUp.GetBelow<Label>()!, Texts.Get(key));

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        ScenePath.isPanelShowing = true;
        TutorMgr.instance.Hide();
        Wardrobe.currentRole = 1;
        ShowRole();
        Node.Alpha = 0;
        After(OpenDelay, () =>
        {
            if (frame.IsClosing)
                return;

            frame.GrowIn(OpenSeconds, OpenedFrom);
            Node.FadeTo(1, OpenFadeSeconds, Ease.Linear);
        });
    }

    protected override void OnDestroy()
    {
        ScenePath.isPanelShowing = false;
        ScenePath.Instance.armoireUIOpen = false;
    }

    private void Put()
    {
        Node.Active = false;
        ScenePath.isPanelShowing = false;
        ScenePath.Instance.armoireUIOpen = false;
        After(DestroyDelay, Node.Destroy);
    }

    private CharacterAnimController Figure(int role) => roleAnimationGroup[role - 1].Require<CharacterAnimController>();

    private void ShowRole()
    {
        var role = Wardrobe.currentRole;
        nameText.Text = Texts.Get(RoleManager.Instance.GetRoleData(role).roleName);
        for (var i = 0; i < roleAnimationGroup.Length; i++)
            roleAnimationGroup[i].Active = i == role - 1;
        foreach (var button in ChangeRoleBtn)
            button.Active = RoleManager.Instance.GetRoleUnlockNum() > 1;

        OnArmoireDecorateClick("hair");
        var figure = Figure(role);
        figure.Init();
        figure.WearCurrentOutfits(role);
    }
}
