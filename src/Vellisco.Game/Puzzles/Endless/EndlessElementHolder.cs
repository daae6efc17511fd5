/*
 * Shows one element type as a picture on a card, with a glow that starts hidden. Game5Controller
 * makes each holder, adds it to the row and then calls SetChipSprite with its place and type;
 * tapped cells are later matched to it through elementTypeIndex.
 */
namespace Vellisco.Game.Puzzles;

/// <summary>A holder under the endless board, which shows one element type.</summary>
public sealed class EndlessElementHolder : Component
{
    public const float Size = 260;

    public EndlessElementHolder(Place place) => BuildOn(Ui.Card("EndlessElementHolder", place, Palette.Paper, 60).With(
        new Node("hilightRT", Place.Inset(-24)) { new Image("UI/glow") { Color = Palette.Honey } }.Hidden(),
        new Node("chipImage", Place.Inset(34)) { new Image() }).Untouchable());

    public Node hilightRT => Node.Find("hilightRT")!;

    public Image chipImage => Node.Find("chipImage")!.Require<Image>();

    public int elementHolderIndex { get; private set; }

    public int elementTypeIndex { get; private set; } = -1;

    public bool foundState { get; private set; }

    public void SetChipSprite(int holderIndex, int typeIndex)
    {
        (elementHolderIndex, elementTypeIndex) = (holderIndex, typeIndex);
        // No live board, or a type outside the picture list, gives null, so the chip gets no
        // picture.
        SetChipSprite(Game5Controller.Instance?.allEndlessElementSpriteList.ElementAtOrDefault(typeIndex));
    }

    public void SetChipSprite(Picture? sp) => chipImage.Picture = sp;

    public void SetChipHilight(bool hilight)
    {
        hilightRT.Active = hilight;
        foundState = hilight;
    }
}
