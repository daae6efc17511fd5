namespace Vellisco.Game.Characters;

/// <summary>
/// What a food cell and a postcard cell of the travel panel share: the picture with its count, the chosen marker over it whose
/// tap takes the choice back, the name beneath, and the rule that only an item in hand, with a trip on offer, can be chosen.
/// </summary>
public abstract class TravelItemCell : Component
{
    public const float Width = 280;
    public const float Height = 460;

    protected readonly TravelUI travel;
    protected readonly Image itemImg;
    protected readonly Label nameLabel;
    protected readonly Label countLabel;
    protected readonly Node chooseBtn;

    protected TravelItemCell(TravelUI travel, string name, Place place, float pictureInset, string? picture = null)
    {
        this.travel = travel;
        BuildOn(new Node(name, place)
        {
            new Node("itemBtn", Place.Center(Width, Width).At(0, 90))
            {
                Ui.Face(Palette.Paper, 50),
                new Button(OnItemClick),
                Ui.Picture("itemImg", Place.Inset(pictureInset), picture).As(out itemImg),
                Ui.Badge("itemNum", Place.BottomRight(110, 76).At(-20, 20), out countLabel, "0", Palette.Teal).Untouchable(),
            },
            new Node("chooseBtn", Place.Center(Width + 24, Width + 24).At(0, 90))
            {
                Ui.Face(Palette.Honey.WithAlpha(0.35f), 60),
                new Button(OnCancelItemClick),
                Ui.Icon("check-badge", Place.TopRight(90, 90).At(-30, -30)).Node,
            }.Hidden().As(out chooseBtn),
            Ui.Label("itemName", Place.Center(Width + 10, 70).At(0, -90), "", TextSize.Small).As(out nameLabel),
        });
    }

    public int itemID { get; protected set; }

    public string itemInfo { get; protected set; } = "";

    public bool isUnLock { get; set; }

    public int Count => int.TryParse(countLabel.Text, out var count) ? count : 0;

    public bool IsChosen => chooseBtn.Active;

    protected static TravelManager Travel => TravelManager.Instance;

    /// <summary>Only an item that was ever had is on show.</summary>
    public void Init() => Node.Active = isUnLock;

    /// <summary>Uses one of the item up.</summary>
    public void OnConsumeItem() => TravelManager.ConsumeTravelItem(itemID, 1);

    public void SetChosen(bool chosen) => chooseBtn.Active = chosen;

    public abstract void OnItemClick();

    public abstract void OnCancelItemClick();

    /// <summary>Whether the cell may be chosen now; if not, the toast says why.</summary>
    protected bool CanChoose(string emptyMessage)
    {
        if (TravelManager.GetTravelStartRole() <= 0)
        {
            travel.UnlockTipMessage("ID_travel_CD_notready");
            return false;
        }

        if (Count <= 0)
        {
            travel.UnlockTipMessage(emptyMessage);
            return false;
        }

        return true;
    }
}
