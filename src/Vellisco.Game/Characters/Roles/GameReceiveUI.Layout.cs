/*
 * Builds the pop-up's node tree: a framed card with two titles in the same place, a column of
 * hidden slots, and a mask that starts active. The load methods turn a slot on and then call
 * FitCard, which counts the active slots and resizes the card; OnStart picks the title and later
 * switches the mask off.
 */
namespace Vellisco.Game.Characters;

public sealed partial class GameReceiveUI
{
    private const float CardWidth = 1200;
    /// <summary>
    /// The list's inset from the card's top, also added in CardHeight; the two uses must agree, or
    /// the rows no longer fit the card.
    /// </summary>
    private const float ListTop = 340;
    private const float ListBottom = 80;
    internal const float ItemHeight = 300;
    private const float ItemSpacing = 30;

    private readonly PopupFrame frame;
    private readonly Node invokeMask;
    private readonly ReceivedGameItem[] gameItemGroup;
    private readonly Label[] rewardTitleGroup;

    public GameReceiveUI()
    {
        // Made before the tree, which takes the slots as children; a slot's position here is the
        // index that the load methods are given.
        gameItemGroup = [.. Enumerable.Range(0, Slots).Select(index => new ReceivedGameItem(index))];
        BuildOn(new Node("GameReceivedPanel(Clone)")
        {
            new PopupFrame(new(CardWidth, CardHeight(1)), Texts.Get("ID_GameReceive_title"), onClose: OnClickCloseBtn, titleColor: Palette.Rose).As(out frame).Holding(
                Ui.Title("roleTitle", Place.Top(1040, 120).At(0, -220), Texts.Get("ID_GameReceive_role"), TextSize.Body, Palette.Ink),
                Ui.Title("travelTitle", Place.Top(1040, 120).At(0, -220), Texts.Get("ID_GameReceive_travel"), TextSize.Body, Palette.Ink),
                new Node("gameItemGroup", Place.Inset(60, ListTop, 60, ListBottom)) { new LinearLayout(Axis.Vertical, spacing: ItemSpacing) { Alignment = Anchor.Top } }.With([.. gameItemGroup.Select(item => (LayoutItem)item)])),
            new Node("invokeMask").Solid(),
        });
        // OnStart relies on this order: 0 is the role title, 1 the travel title. They overlap, so
        // it leaves just one active.
        rewardTitleGroup = [frame.Body.Find("roleTitle")!.Require<Label>(), frame.Body.Find("travelTitle")!.Require<Label>()];
        invokeMask = Node.Find("invokeMask")!;
    }

    /// <summary>The card's height for <paramref name="shown"/> filled slots, so that one level leaves no empty rows below it.</summary>
    public static float CardHeight(int shown)
    {
        // One row is kept even for 0 filled slots, which gives 340 + 300 + 80 = 720. Three slots
        // give 340 + 900 + 60 + 80 = 1380.
        var rows = Math.Clamp(shown, 1, Slots);
        return ListTop + rows * ItemHeight + (rows - 1) * ItemSpacing + ListBottom;
    }

    /// <summary>Shrinks or grows the card to the slots filled so far.</summary>
    private void FitCard() =>
        frame.Body.Place = Place.Center(CardWidth, CardHeight(gameItemGroup.Count(item => item.Node.Active)));
}

/// <summary>One announced level: its picture, its name and, for a role's level, the favour level it came with.</summary>
public sealed class ReceivedGameItem : Component
{
    public ReceivedGameItem(int index)
    {
        // Starts hidden, since FitCard counts an active slot as filled.
        BuildOn(new Node("ReceivedGameItem" + index, Place.Top(1080, GameReceiveUI.ItemHeight))
        {
            Ui.Face(Palette.Cream, 48),
            new Node("Frame", Place.Left(260, 260).At(150, 0)) { Ui.Face(Palette.Sand, 36), Ui.Picture("gameImg", Place.Inset(10)).As(out var image) },
            Ui.Label("roleName", Place.Inset(310, 30, 40, 130), "", TextSize.Body, Palette.Ink, align: new(0, 0.5f)).As(out var name),
            new Node("favorableImg", Place.BottomLeft(300, 90).At(460, 70))
            {
                Ui.Icon("heart", Place.Left(90, 90).At(45, 0)),
                Ui.Label("roleFavorableLevel", Place.Inset(100, 0, 0, 0), "", TextSize.Body, Palette.Terracotta, align: new(0, 0.5f)).As(out var level),
            },
        }.Hidden());
        (gameImg, roleName, roleFavorableLevel) = (image, name, level);
        favorableImg = Node.Find("favorableImg")!;
    }

    public Image gameImg { get; }

    public Label roleName { get; }

    public Label roleFavorableLevel { get; }

    public Node favorableImg { get; }
}
