/*
 * Builds the coin and coupon plates through one shared helper, keeping their amount labels for
 * ShowCoins and ShowCoupons to write and the coin's animator for CurrencyMgr to play.
 */
namespace Vellisco.Game.House;

public sealed partial class WalletCounters
{
    /// <summary>
    /// Icons and text scale from this: the coin is scaled by 120 * 1.3 / 200 = 0.78, making its 200
    /// units 156, the coupon icon's size.
    /// </summary>
    private const float Height = 120;

    /// <summary>The coin skeleton's size in its own units.</summary>
    private const float CoinArt = 200;

    private readonly Label coinLbl;
    private readonly Label couponLbl;
    private readonly CoinLabelAnimController coinAnim;

    /// <param name="place">About 820 by 120.</param>
    public WalletCounters(Place place) => BuildOn(new Node("WalletCounters", place)
    {
        Counter("coinCounter", new(0, 0.5f), out coinLbl, new Node("coinLblBG", Place.Left(0, 0).At(Height * 0.4f, 0))
        {
            new Skeleton(CoinLabelAnimController.SkeletonPath),
            new CoinLabelAnimController().As(out coinAnim),
        }.Scaled(Height * 1.3f / CoinArt)),
        Counter("couponCounter", new(1, 0.5f), out couponLbl, Ui.Icon("coupon", Place.Left(Height * 1.3f, Height * 1.3f).At(Height * 0.4f, 0)).Node),
    });

    /// <summary>The coin that collected coins fly to.</summary>
    public CoinLabelAnimController coinLblAnim => coinAnim;

    /// <summary>
    /// The anchor doubles as pivot, so x = 0 keeps the plate flush with the parent's left edge and
    /// x = 1 with its right.
    /// </summary>
    private static Node Counter(string name, Vector2 anchor, out Label amount, Node icon)
    {
        // In a parent 820 wide, two plates leave a gap of 60; a narrower one than 760 makes them
        // overlap.
        const float width = 380;
        return new Node(name, Place.Anchored(anchor, width, Height).Pivoted(anchor))
        {
            Ui.Face(Palette.Cream, Plate.Round),
            icon,
            Ui.Label("Amount", Place.Inset(Height * 1.1f, 6, Height * 0.35f, 6), "0", Height * 0.58f).As(out amount),
        };
    }
}
