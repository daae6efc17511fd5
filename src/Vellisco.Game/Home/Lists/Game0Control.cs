namespace Vellisco.Game.Home;

/// <summary>
/// The chooser of the hidden-object collections, for the builds that group their levels: one card for each, with its stars and a
/// mark while it has a level that was never played. Choosing one lists its levels. On a phone narrower than 9:16 the cards shrink
/// to its width.
/// </summary>
public sealed class Game0Control : Component
{
    public const int Collections = 3;

    public Game0Control() => BuildOn(new Node("game0List", Place.Fill)
    {
        new Node("Entries", Place.Center(1200, 3 * 420))
        {
            new CollectionUISet(1, Place.Top(1200, 380).At(0, -190)),
            new CollectionUISet(2, Place.Center(1200, 380)),
            new CollectionUISet(3, Place.Bottom(1200, 380).At(0, 190)),
        }.Scaled(SAUtil.CalcPopUpAreaScale()),
    });

    /// <summary>The last one made.</summary>
    public static Game0Control? Instance { get => field.OrNull(); private set; }

    /// <summary>The area of the lists, which a collection's list fills to the foot of the screen.</summary>
    public Node? MiddleArea { get; set; }

    /// <summary>The bar below the chooser, which makes way for a collection's list.</summary>
    public Node? BottomArea { get; set; }

    public void OnItemClick(int fromFlag)
    {
        if (fromFlag is < 1 or > Collections || HomeController.Instance is not { } home)
            return;

        ScenePath.Instance.currentCollectionFlag = fromFlag;
        BottomArea?.Active = false;
        MiddleArea?.OffsetMin = Vector2.Zero;
        TGAEvent.TrackTapCollectionEvent("chapter_open", fromFlag);
        home.OnClickGame1Button();
    }

    protected override void OnCreate() => Instance = this;
}
