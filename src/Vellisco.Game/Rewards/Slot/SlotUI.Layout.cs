/*
 * Builds the slot machine's window: a wheel with six prize places, three ways to pay for a spin, a
 * tip bubble and a mask over the whole. The constructor leaves pictures, counts and price empty,
 * and OnStart fills them from SlotManager. Whether a button can be pressed is set later by
 * SetButtons, around each spin.
 */
namespace Vellisco.Game.Rewards;

public sealed partial class SlotUI
{
    private const float WheelRadius = 330;
    private const float PrizeSize = 200;

    private readonly PopupFrame frame;
    private readonly ThemedButton coinBtn;
    private readonly ThemedButton adBtn;
    private readonly ThemedButton freeBtn;
    private readonly Label slotMoney;
    private readonly Image[] rewardGroup;
    private readonly Label[] rewardCounts;
    private readonly Skeleton circleLight;
    private readonly Node unlockPop;
    private readonly Label unlockPopText;
    private readonly Node invokeMask;

    public SlotUI()
    {
        // Both arrays must exist before the loop below, whose As calls write straight into their
        // elements.
        rewardGroup = new Image[6];
        rewardCounts = new Label[6];
        var wheel = new Node("Wheel", Place.Top(980, 980).At(0, -740))
        {
            Ui.Face(Palette.Sand, Plate.Round),
            new Node("groundLight") { new Skeleton("Rewards/slot-ground", "animation") },
        };
        // The counts lie over the light, so the lit ring and the hand never hide a prize's number.
        var counts = new Node("Counts");
        for (var i = 0; i < 6; i++)
        {
            // Position 0 stands at the top and the rest follow clockwise, 60 degrees apart: i = 1
            // gives 30 degrees, about 286 right and 165 up. OnStart puts prize i of the table here
            // and a spin plays "animation" with i + 1, so the order of the ring and the numbers of
            // the light's animations belong together.
            var angle = MathF.PI / 180 * (90 - (i * 60));
            var place = Place.Center(PrizeSize + 40, PrizeSize + 40).At(WheelRadius * MathF.Cos(angle), WheelRadius * MathF.Sin(angle));
            wheel.Add(new Node($"Prize{i + 1}", place)
            {
                Ui.Face(Palette.Cream, Plate.Round),
                Ui.Picture("Picture", Place.Center(PrizeSize - 40, PrizeSize - 40).At(0, 14)).As(out rewardGroup[i]),
            });
            counts.Add(new Node($"Prize{i + 1}", place)
            {
                Ui.Title("Count", Place.Bottom(240, 80).At(0, -20), "", TextSize.Body).As(out rewardCounts[i]),
            });
        }

        wheel.Add(new Node("circleLight") { new Skeleton("Rewards/slot-wheel").As(out circleLight) });
        wheel.Add(counts);
        BuildOn(new Node(nameof(SlotUI))
        {
            new SortOrder(Depth.Panel),
            new PopupFrame(new(1200, 1900), Texts.Get("ID_slot_title"), OnClickCloseBtn, Palette.Lilac).As(out frame).Holding(
                wheel,
                Ui.Button("freeBtn", Place.Bottom(460, 170).At(0, 420), Texts.Get("ID_slot_free"), OnFreeSlotClick, Palette.Honey)
                    .As(out freeBtn).Hidden(),
                Ui.Button("coinBtn", Place.Bottom(460, 170).At(-250, 220), "", OnCoinSlotClick, Palette.Apricot, "coin").As(out coinBtn),
                Ui.Button("adBtn", Place.Bottom(460, 170).At(250, 220), Texts.Get("ID_slot_video"), OnADSlotClick, Palette.Leaf, "video")
                    .As(out adBtn)
                    .With(new SlotADButton()),
                Ui.Caption("Hint", Place.Bottom(1000, 100).At(0, 90), "ID_slot_text", TextSize.Small, Palette.SoftInk),
                Ui.Bubble("unlockPop", Place.Bottom(760, 170).At(0, 420), out unlockPopText).Hidden().As(out unlockPop)),
            new Node("invokeMask").Solid(),
        }.As(out var root));
        // The price lives in the coin button's own label: OnStart writes it there and
        // OnCoinSlotClick parses it back. It must stay a plain whole number, since a text that
        // does not parse counts as int.MaxValue.
        slotMoney = coinBtn.Label!;
        // Found by name, so the two strings must match. The mask comes after the frame and lies
        // over the buttons until OnStart turns it off after 0.5 s.
        invokeMask = root.Find("invokeMask")!;
    }
}
