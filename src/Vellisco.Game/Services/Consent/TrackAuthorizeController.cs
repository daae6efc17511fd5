namespace Vellisco.Game.Services;

/// <summary>
/// Explains, before the device asks, why the game would like to follow the player across apps. Its blocks appear one after
/// another, each fading in and rising into place. Confirming hands over to the device's own question; closing only hides it.
/// Open it with <c>Scene.Root.Add(new TrackAuthorizeController()).InitTrackAuthorize()</c>.
/// </summary>
public sealed partial class TrackAuthorizeController : Component
{
    private const float MiddleLayoutDelay = 0.1f;
    private const float OuterLayoutDelay = 0.2f;
    private const float ShowDelay = 0.4f;

    /// <summary>Between the starts of two blocks.</summary>
    private const float RevealStep = 0.3f;

    /// <summary>The card; each of its children is one block.</summary>
    public Node allContent => frame.Body;

    public Node middleContent => middleContentLayout.Node;

    public List<Node> allSectionTrans { get; } = [];

    public List<Section> allSections { get; } = [];

    private Plate Background => frame.Backdrop.Require<Plate>();

    /// <summary>The blocks settle their places, and are then shown in turn.</summary>
    public void InitTrackAuthorize() =>
        After(MiddleLayoutDelay, () =>
        {
            middleContentLayout.Enabled = true;
            After(OuterLayoutDelay, () =>
            {
                allContentLayout.Enabled = true;
                After(ShowDelay, Show);
            });
        });

    /// <summary>The confirm button: the device asks its own question now.</summary>
    public void SendIDFARequest()
    {
        ScenePath.Instance.ShowIDFAInGallery = false;
        Node.Active = false;
        TGAEvent.TrackIDFAContinueClickEvent("idfa_continue_click");
        ScenePath.Instance.requestIDFAUI();
    }

    public void HideWindow()
    {
        ScenePath.Instance.ShowIDFAInGallery = false;
        Node.Active = false;
    }

    public void Show()
    {
        // The frame fits the card to the screen by the pop-up scale; the card itself comes back to full size.
        allContent.UniformScale = 1;
        Background.Enabled = true;
        Node.Active = true;
        for (var i = 0; i < allSections.Count; i++)
            allSections[i].setOriginPos(allContent.Children[i]);
        allSections.ForEach(MakeSectionColorClear);
        Run(RevealSections());
    }

    /// <summary>1 on screens as wide as 9:16 or wider, and less on taller ones.</summary>
    public float CalcPopUpAreaScale() => PopupFrame.AreaScale;

    public void MakeSectionColorClear(Section section)
    {
        section.DoColorClear();
        section.DoChildrenColorClear();
    }

    public void MakeSectionColor(Section section)
    {
        section.DoColor();
        section.DoChildrenColor();
    }

    public void MakeSectionMove(Section section) => section.DoMove();

    protected override void OnStart()
    {
        allContent.UniformScale = 0;
        Background.Enabled = false;
        foreach (var block in allContent.Children)
        {
            allSectionTrans.Add(block);
            var section = new Section { image = OwnPicture(block) };
            section.Init();
            foreach (var child in block.Children)
                FindParts(child, section.allChildren);
            allSections.Add(section);
        }

        allSections.ForEach(MakeSectionColorClear);
        (allContentLayout.Enabled, middleContentLayout.Enabled) = (false, false);
    }

    /// <summary>The picture and the text of a block's child, and the first of each below it: one graphic may be found twice.</summary>
    private static void FindParts(Node child, List<sectionChild> parts)
    {
        sectionChild?[] found =
        [
            OwnPicture(child) is { } picture ? new SectionImageChild(picture) : null,
            child.Get<Label>() is { } text ? new SectionTxtChild(text) : null,
            child.AllBelow<Graphic>().FirstOrDefault(graphic => graphic is not Label) is { } below ? new SectionImageChild(below) : null,
            child.GetBelow<Label>() is { } textBelow ? new SectionTxtChild(textBelow) : null,
        ];
        foreach (var part in found.OfType<sectionChild>())
        {
            part.Init();
            parts.Add(part);
        }
    }

    /// <summary>A picture or plate on the node itself; text is looked for apart.</summary>
    private static Graphic? OwnPicture(Node node) => node.Components.OfType<Graphic>().FirstOrDefault(graphic => graphic is not Label);

    private Routine RevealSections()
    {
        foreach (var section in allSections)
        {
            MakeSectionColor(section);
            MakeSectionMove(section);
            yield return Wait.Seconds(RevealStep);
        }
    }
}
