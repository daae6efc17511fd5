/*
 * Builds one hidden card in its constructor and reuses it for each locked level. InitPanel fills
 * the texts, the friendship bar and the figure, shows the node and scales the card up while a dark
 * backdrop fades in; OnCloseButton plays the way back and hides the node when the scaling ends.
 * Both directions share root, rootImage and defaultScale, which InitPanel fits to the screen the
 * first time. The chapter, level and friend last shown stay readable in the properties.
 */
namespace Vellisco.Game.Story;

/// <summary>The card of a friend's or journey's level that is not open yet: who tells it, and how to get closer to it.</summary>
public sealed class PopupPanel : VoSingleMono<PopupPanel>
{
    private const string FigureAnimation = "daiji";
    private const float CloseFade = 0.4f;
    private const float CloseInputDelay = 0.3f;

    private readonly Node root;
    /// <summary>
    /// A sibling of root, not its child, so the backdrop keeps its size while the card scales.
    /// </summary>
    private readonly Plate rootImage;
    private readonly Node travelObj;
    private readonly Node characterObj;
    private readonly Skeleton roleObj;
    private readonly Image rolePicture;
    private readonly Label infoText;
    private readonly Label infoTrvaleText;
    private readonly Label levelText;
    private readonly Label levelInfoText;
    private readonly ProgressBar scrollbar;
    private readonly Label scrollbarText;
    private readonly Label promptlText;
    private readonly Label promptlTrvaleText;
    private readonly Label titleText;
    private bool hasAdapt;

    /// <summary>
    /// The out arguments fill the readonly fields while the tree is being built, so each As(out
    /// ...) on a field must stay inside this constructor.
    /// </summary>
    public PopupPanel() => BuildOn(new Node(nameof(PopupPanel))
    {
        new SortOrder(Depth.Panel),
        new Node("rootImage") { new Plate(Color.Black.WithAlpha(0)).As(out rootImage) },
        new Node("root", Place.Center(1100, 1500))
        {
            new DropShadow(80),
            Ui.Face(Palette.Paper, 80),
            Ui.Card("Ribbon", Place.Top(760, 170), Palette.Rose, Plate.Round).With(Ui.Title("titleText", Place.Inset(50, 14, 50, 14)).As(out titleText)),
            Ui.CloseButton(OnCloseButton),
            new Node("characterObj", Place.Inset(60, 200, 60, 60))
            {
                new Node("Figure", Place.Top(560, 560).At(0, -300))
                {
                    Ui.Face(Palette.Cream, Plate.Round),
                    new Node("rolePicture", Place.Inset(20)) { new Image { Fit = ImageFit.Contain }.As(out rolePicture) },
                    new Node("Pose", Place.Bottom(0, 0).At(0, 40)) { new Skeleton().As(out roleObj) },
                },
                Ui.Label("infoText", Place.Top(960, 160).At(0, -680), "").As(out infoText),
                Ui.Label("levelInfoText", Place.TopLeft(520, 90).At(260, -820), "", TextSize.Body, Palette.SoftInk, Anchor.Left).As(out levelInfoText),
                Ui.Badge("levelBadge", Place.TopRight(150, 90).At(-75, -820), out levelText, "0", Palette.Rose),
                new Node("scrollbar", Place.Top(960, 70).At(0, -930))
                {
                    Ui.Well("Track", Place.Fill),
                    new ProgressBar("Fill", Place.Fill, Palette.Rose).As(out scrollbar),
                    Ui.Label("scrollbarText", Place.Fill, "0/0", TextSize.Small).As(out scrollbarText),
                },
                Ui.Label("promptlText", Place.Bottom(960, 200).At(0, 110), "", TextSize.Body, Palette.SoftInk).As(out promptlText),
            }.As(out characterObj),
            new Node("travelObj", Place.Inset(60, 200, 60, 60))
            {
                Ui.Icon("backpack", Place.Top(420, 420).At(0, -260)),
                Ui.Label("infoTrvaleText", Place.Top(960, 240).At(0, -640)).As(out infoTrvaleText),
                Ui.Label("promptlTrvaleText", Place.Bottom(960, 260).At(0, 160), "", TextSize.Body, Palette.SoftInk).As(out promptlTrvaleText),
            }.As(out travelObj),
        }.As(out root),
    }.Hidden());

    public ChapterItemData? chapterItemData { get; private set; }

    public JigSawItemData? jigSawItemData { get; private set; }

    public RoleFacts? roleItem { get; private set; }

    /// <summary>
    /// Final size as a factor of defaultScale: with 1 here and a defaultScale of 0.8, the card
    /// opens from 0.6 * 0.8 = 0.48 to 0.8, and closes towards 0.4 * 0.8 = 0.32.
    /// </summary>
    public float scaleParm { get; set; } = 1;

    public float startScaleTime { get; set; } = 0.35f;

    public float startScaleSize { get; set; } = 0.6f;

    public float endScaleTime { get; set; } = 0.3f;

    public float endScaleSize { get; set; } = 0.4f;

    public float startFadeTime { get; set; } = 0.1f;

    public float startFadeValue { get; set; } = 0.66f;

    /// <summary>
    /// Stays 1 until the first InitPanel reads the area scale; later calls keep that value.
    /// </summary>
    public float defaultScale { get; private set; } = 1;

    /// <summary>The friendship bar's share, 0 without a step to fill.</summary>
    public float FavourShare => scrollbar.Value;

    /// <summary>The name that the card gives the friend: only the first two friends are named.</summary>
    public static string RoleNameOf(RoleFacts? role) =>
        role?.roleName.Contains('1') == true ? Texts.Get("ID_Role_Favorable_role1_name")
        : role?.roleName.Contains('2') == true ? Texts.Get("ID_Role_Favorable_role2_name")
        : "";

    public void InitPanel(ChapterItemData chapter, JigSawItemData level, contentType kind)
    {
        // Both layouts are filled below whatever the kind; these two switches decide which one is
        // seen.
        travelObj.Active = kind == contentType.travel;
        characterObj.Active = kind == contentType.character;
        (chapterItemData, jigSawItemData) = (chapter, level);
        // The chapter's sortStage serves as the friend's number. The result may be null, which
        // gives an empty name, level 0 and a bar of 0/0.
        roleItem = ChapterRoles.GetRoleData(chapter.sortStage);

        var name = RoleNameOf(roleItem);
        infoText.Text = Texts.Get("ID_RoleStory_tips1").Replace("{0}", name).Replace("{1}", $"{level.level}");
        infoTrvaleText.Text = Texts.Get("ID_PopupTravleInfo");
        var (favour, points, width) = ChapterRoles.UpdateRoleFavorableLevel(roleItem);
        levelText.Text = $"{favour}";
        scrollbarText.Text = $"{points}/{width}";
        // The cast keeps the fraction: 30 of 120 points gives 0.25, where whole numbers would give
        // 0. A missing friend has a width of 0, which must not be divided by.
        scrollbar.Value = width == 0 ? 0 : (float)points / width;
        promptlText.Text = Texts.Get("ID_RoleStory_tips2").Replace("{0}", name);
        promptlTrvaleText.Text = Texts.Get("ID_PopupTravlePromptlInfo");
        titleText.Text = Texts.Get("ID_NotObtained");
        levelInfoText.Text = Texts.Get("ID_CurrentLevelDes");
        ShowFigure();

        Node.Active = true;
        if (!hasAdapt)
        {
            hasAdapt = true;
            defaultScale = PopupFrame.AreaScale;
        }

        // Closing switches input off, so each opening has to switch it on again.
        Node.TakesInput = true;
        // Stops a closing scale that may still be running, which would otherwise pull against the
        // opening one.
        root.KillTweens();
        root.UniformScale = startScaleSize * defaultScale;
        root.ScaleTo(new Vector2(scaleParm * defaultScale), startScaleTime, Ease.OutBack);
        rootImage.Color = Color.Black.WithAlpha(0);
        rootImage.FadeTo(startFadeValue, startFadeTime, Ease.Linear);
    }

    public void OnCloseButton()
    {
        rootImage.FadeTo(0, CloseFade, Ease.Linear);
        root.KillTweens();
        // The node is hidden by the end of this scaling, not by the backdrop's fade.
        root.ScaleTo(new Vector2(endScaleSize * defaultScale), endScaleTime, Ease.InBack).OnComplete(() => Node.Active = false);
        After(CloseInputDelay, () => Node.TakesInput = false);
    }

    /// <summary>The friend's animated figure; without one, the friend's portrait from the chapter's locked levels.</summary>
    private void ShowFigure()
    {
        // Hidden first, so that the figure of the friend shown before does not stay when this one
        // has none.
        roleObj.Node.Active = false;
        rolePicture.Picture = Resources.Picture("ChapterUnlock/role" + chapterItemData?.sortStage);
        // Needs both a known friend and loadable skeleton data; if either is missing, the portrait
        // set above stays.
        if (roleItem is not { } role || SkeletonData.Load($"CharacterAnim/role_{role.roleID}/renwu_{role.roleID}_SkeletonData") is not { } figure)
            return;

        rolePicture.Picture = null;
        roleObj.Data = figure;
        roleObj.Play(FigureAnimation, loop: true);
        roleObj.Node.Active = true;
    }
}
