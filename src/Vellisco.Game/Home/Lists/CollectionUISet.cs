/*
 * Builds a tappable card for the collection number it is given and fills it in whenever the card
 * is enabled. The mark depends on whether HomeController lists that number among the collections
 * with new pictures, and the stars and bar come from two totals in Game1DataManager. A tap hands
 * the number to Game0Control, which stores it as the current collection before opening the level
 * list.
 */
namespace Vellisco.Game.Home;

/// <summary>One collection of the chooser: its stars, a bar of how far along it is, and a mark while it has an unplayed new level.</summary>
public sealed class CollectionUISet : Component
{
    private readonly Node newImage;
    private readonly Label starNum;
    private readonly ProgressBar bar;

    public CollectionUISet(int collectionFlag, Place place)
    {
        currentCollectionFlag = collectionFlag;
        BuildOn(new ThemedButton($"collection{collectionFlag}", place, Palette.Cream, () => Game0Control.Instance?.OnItemClick(collectionFlag),
            Ui.CornerRadius).Showing(
            Ui.Icon("book", Place.Left(240, 240).At(170, 0)),
            new ProgressBar("Bar", Place.Right(700, 90).At(-420, -40)).As(out bar),
            Ui.Label("starNum", Place.Right(700, 100).At(-420, 70), "", TextSize.Body).As(out starNum),
            Ui.Icon("new-badge", Place.TopRight(130, 130).At(-40, -40)).Node.Hidden().As(out newImage)).Node);
    }

    public int currentCollectionFlag { get; }

    /// <summary>
    /// Only the mark follows the argument; the stars and bar keep to the card's own number.
    /// </summary>
    public void SetCollectionUI(int collectionFlag) => newImage.Active = IsShowCollectionNewPicFlag(collectionFlag);

    public static bool IsShowCollectionNewPicFlag(int sourceFlag) =>
        HomeController.NewPictureCollections().Contains(sourceFlag);

    public void SetProssTextureAndText()
    {
        var (got, total) = (Game1DataManager.GetCollectionHasbeenGetTotalStarNum(currentCollectionFlag),
            Game1DataManager.GetCollectionTotalStarNum(currentCollectionFlag));
        starNum.Text = $"{got}/{total}";
        bar.Value = HomeTitleArea.Ratio(got, total);
    }

    /// <summary>
    /// Both parts are read again here, because nothing in this class watches for progress made
    /// while the card was disabled.
    /// </summary>
    protected override void OnEnable()
    {
        SetCollectionUI(currentCollectionFlag);
        SetProssTextureAndText();
    }
}
