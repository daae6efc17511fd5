/*
 * Shows one story level as a card that the panel can load, flash and give a progress bar.
 * LoadThumbnail fills and reveals the slot, switches between name and lock text, then takes a
 * packaged picture or starts a request for one. A click passes the slot itself to the panel,
 * locked or not, with isGameUnlock there to tell which. RoleGameItemClick sits on the same card
 * and adds the press effect.
 */
namespace Vellisco.Game.Characters;

/// <summary>One story level in the role panel's row: its picture and name, or a lock with the favour that opens it.</summary>
public sealed class RoleGameItem : Component
{
    private readonly RoleUI roleUI;
    private readonly Node lockUI;
    private readonly Label nameLabel;
    private readonly Label lockLabel;
    private readonly Node flashLight;
    private readonly ProgressBar nextBar;
    /// <summary>
    /// The latest picture request, kept so that a later one can stop it.
    /// </summary>
    private RunningRoutine? request;

    public RoleGameItem(int slot, RoleUI panel)
    {
        (index, roleUI) = (slot, panel);
        BuildOn(new Node("RoleGameItem" + slot, Place.Left(300, 460))
        {
            new Node("Card", Place.Top(300, 400).At(0, -200))
            {
                Ui.Face(Palette.Cream, 40),
                Ui.Picture("gameImage", Place.Top(270, 270).At(0, -150)).As(out var image),
                new Node("flashMask", Place.Top(270, 270).At(0, -150))
                {
                    new RectMask(30),
                    new Node("flashLight", Place.Center(70, 420).At(-350, 0)) { new Plate(Color.White.WithAlpha(0.5f), 0) }.Turned(20),
                },
                new Node("lockUI", Place.Top(270, 270).At(0, -150)) { new Plate(Palette.Ink.WithAlpha(0.5f), 30), Ui.Icon("lock", Place.Center(120, 120)) },
                Ui.Label("levelName", Place.Bottom(280, 110).At(0, 60), "", TextSize.Small, Palette.Ink).As(out nameLabel),
                Ui.Label("lockText", Place.Bottom(280, 110).At(0, 60), "", TextSize.Small, Palette.Terracotta).As(out lockLabel),
                new Button(() => roleUI.GameButtonClick(this)),
                new RoleGameItemClick(),
            },
            new Node("nextBar", Place.BottomRight(260, 26).At(-130, 20)) { new ProgressBar("bar", Place.Fill, Palette.Rose).As(out var bar) },
        }.Hidden());
        (gameImage, nextBar) = (image, bar);
        lockUI = Node.Find("Card/lockUI")!;
        flashLight = Node.Find("Card/flashMask/flashLight")!;
    }

    public int index { get; }

    public JigSawItemData? jigSawItemData { get; private set; }

    public bool isGameUnlock { get; private set; }

    public Image gameImage { get; }

    public string LevelName => nameLabel.Text;

    public string FavourNeeded => lockLabel.Text;

    /// <summary>
    /// -1 while the bar is hidden, matching the value that hides it in SetNextBar.
    /// </summary>
    public float NextBar => nextBar.Node.Active ? nextBar.Value : -1;

    public void LoadThumbnail(JigSawItemData level, bool unlocked, int roleID)
    {
        jigSawItemData = level;
        gameImage.Color = Color.White;
        isGameUnlock = unlocked;
        Node.Active = true;
        lockUI.Active = !unlocked;
        // Role 2 with sequence 3 reads "ID_Role2Story_mission3_name". The text is set for a locked
        // level too; only its label is hidden.
        nameLabel.Text = Texts.Get("ID_Role" + roleID + "Story_mission" + level.sequence + "_name");
        nameLabel.Node.Active = unlocked;
        lockLabel.Node.Active = !unlocked;
        // The index counts from 0 and favour levels from 1, so slot 0 asks for level 1, just as
        // UnlockGamePassEvent opens entry level - 1.
        lockLabel.Text = Texts.Get("ID_RoleUI_level_need").Replace("#", $"{index + 1}", StringComparison.Ordinal);
        LoadPicture(level.name);
    }

    /// <summary>The bar towards the next slot: -1 hides it.</summary>
    public void SetNextBar(float value)
    {
        nextBar.Node.Active = value >= 0;
        nextBar.Value = Math.Max(0, value);
    }

    /// <summary>A light strip sweeps once over the picture.</summary>
    public void Flash()
    {
        // Back to the start, left of the 270-wide picture; without this a second sweep would begin
        // at 400, where the last one ended.
        flashLight.LocalPosition = flashLight.LocalPosition with { X = -350 };
        flashLight.MoveLocalXTo(400, 1);
    }

    private void LoadPicture(string name)
    {
        if (!FileName.IsValid(name))
            return;

        if (RoleLevelThumbnail.Packaged(name) is { } packaged)
        {
            gameImage.Picture = packaged;
            return;
        }

        // Stopped first, or a slower reply to the earlier request could replace the newer picture.
        request?.Stop();
        request = Run(SAUtil.RequestSprit(Servers.Picture($"new_thumbnail/light/{name}.png"), gameImage, "light"));
    }
}

/// <summary>The slot shrinks a little while it is pressed.</summary>
public sealed class RoleGameItemClick : Component, IPressHandler
{
    private bool pressed;

    public void OnPress(PointerEvent pointer)
    {
        // A second press before the release is ignored, so the shrink starts once.
        if (pressed)
            return;

        pressed = true;
        Node.ScaleTo(0.94f, 0.1f);
    }

    public void OnRelease(PointerEvent pointer) => Release();

    /// <summary>
    /// Leaving the slot counts as a release, or it could stay small when the pointer slides off
    /// before lifting.
    /// </summary>
    public void OnExit(PointerEvent pointer) => Release();

    private void Release()
    {
        pressed = false;
        Node.ScaleTo(1, 0.1f);
    }
}
