/*
 * Builds the star bar and fills it from the star counts of the collection that ScenePath currently
 * points to. OnCreate publishes the instance, fills the label and bar, then positions the coin
 * node. Nothing here watches for changes, so SetProssTextureAndText must be called again after the
 * stars or the collection change.
 */
using System.Globalization;

namespace Vellisco.Game.Home;

/// <summary>The bar over the hidden-object list that shows a collection's stars: how many of them, and how far along.</summary>
public sealed class HomeTitleArea : Component
{
    /// <summary>
    /// Distance from starRect down to coinRect before the pop-up scale is applied.
    /// </summary>
    private const float CoinBelowStars = 140;

    private readonly Label starNum;
    private readonly ProgressBar bar;
    private readonly Node starRect;
    private readonly Node coinRect;

    public HomeTitleArea() => BuildOn(new Node(nameof(HomeTitleArea), Place.Top(1100, 300).At(0, -150))
    {
        Ui.Face(SAUtil.isWidthSreen() ? Palette.Sand : Palette.Cream, Plate.Round),
        new Node("starRect", Place.Top(900, 120).At(0, -90))
        {
            Ui.Icon("star", Place.Left(110, 110).At(55, 0)),
            new ProgressBar("Bar", Place.Inset(140, 25, 240, 25)).As(out bar),
            Ui.Label("starNum", Place.Right(220, 100).At(-110, 0), "0/0", TextSize.Body).As(out starNum),
        }.As(out starRect),
        new Node("coinRect", Place.Top(400, 100)).As(out coinRect),
    });

    /// <summary>The last one made.</summary>
    public static HomeTitleArea? Instance { get => field.OrNull(); private set; }

    /// <summary>Got over total, to three decimals; 0 for a collection that has no stars to get.</summary>
    public static float Ratio(int got, int total) =>
        total <= 0 ? 0 : float.Parse(((float)got / total).ToString("#0.000", CultureInfo.GetCultureInfo("en-us")), CultureInfo.GetCultureInfo("en-us"));

    /// <summary>
    /// Reads the flag afresh on each call, so label and bar both describe the collection current at
    /// that moment.
    /// </summary>
    public void SetProssTextureAndText()
    {
        var flag = ScenePath.Instance.currentCollectionFlag;
        var (got, total) = (Game1DataManager.GetCollectionHasbeenGetTotalStarNum(flag), Game1DataManager.GetCollectionTotalStarNum(flag));
        starNum.Text = $"{got}/{total}";
        // With 2 of 3 stars the label reads 2/3 and the bar gets 0.667.
        bar.Value = Ratio(got, total);
    }

    public static float CalcPopUpAreaScale() => SAUtil.CalcPopUpAreaScale();

    protected override void OnCreate()
    {
        Instance = this;
        SetProssTextureAndText();
        // Keeps X and replaces only Y: a scale of 1.5 puts coinRect 210 below starRect's position.
        coinRect.AnchoredPosition = new(coinRect.AnchoredPosition.X, starRect.AnchoredPosition.Y - CoinBelowStars * CalcPopUpAreaScale());
    }
}
