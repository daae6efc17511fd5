/*
 * Builds the ball lottery's window once, hidden, with its sounds beside the frame and everything
 * visible inside it. The constructor fills the readonly fields, through which the rest of the
 * class changes texts, balls and buttons during play. PlayLottery, OnContinueClick and
 * CollectMoney are the ways in from the buttons, and giving up and collecting both lead to
 * CollectMoney. HomeController keeps the one instance, so state left in these nodes is still there
 * at the next opening.
 */
namespace Vellisco.Game.Rewards;

public sealed partial class Lottery
{
    private readonly PopupFrame frame;
    private readonly Skeleton skg;
    private readonly Node[] ballRoute;
    private readonly Label lottery;
    private readonly Label leftTimes;
    private readonly Label betMoneyLbl;
    private readonly Node mulImage;
    private readonly Label mulText;
    /// <summary>
    /// The four buttons share the bottom row. This one and getLotteryBtn are 520 wide in the
    /// middle, while continueBtn and giveUpBtn are 480 wide at 250 to either side, so a middle
    /// button overlaps the pair and must not show together with it.
    /// </summary>
    private readonly ThemedButton firstPlayBtn;
    private readonly ThemedButton continueBtn;
    private readonly ThemedButton giveUpBtn;
    private readonly ThemedButton getLotteryBtn;
    private readonly SoundSource playSound;
    private readonly SoundSource normalBallSound;
    private readonly SoundSource LuckyBallSound;
    private readonly Node prizes;
    private readonly Label[] prizeTexts;

    public Lottery()
    {
        // Four places centred on the tray: i - 1.5 gives -1.5, -0.5, 0.5 and 1.5, so at a pitch of
        // 190 they stand at -285, -95, 95 and 285. They are made before the tree because the tray
        // takes them as its children.
        ballRoute = [.. Enumerable.Range(0, 4).Select(i => new Node($"ballRoute{i + 1}", Place.Center(150, 150).At((i - 1.5f) * 190, 0)))];
        BuildOn(new Node(nameof(Lottery))
        {
            new SortOrder(Depth.Panel),
            new Node("Sounds")
            {
                new SoundSource("Sounds/lottery-spin").As(out playSound),
                new SoundSource("Sounds/lottery-ball").As(out normalBallSound),
                new SoundSource("Sounds/lottery-lucky").As(out LuckyBallSound),
            },
            new PopupFrame(new(1200, 1950), Texts.Get("ID_lottery_title"), null, Palette.Terracotta).As(out frame).Holding(
                new Node("Machine", Place.Top(640, 660).At(0, -850)) { new Skeleton("Rewards/lottery").As(out skg) },
                new Node("Balls", Place.Top(860, 200).At(0, -1040)) { Ui.Face(Palette.Sand, Plate.Round) }
                    .With([.. ballRoute.Select(n => (LayoutItem)n)])
                    .With(Prizes(out prizes, out prizeTexts)),
                new Node("Stake", Place.Top(500, 130).At(-270, -1230))
                {
                    Ui.Caption("Label", Place.Left(220, 120).At(110, 0), "ID_lottery_stake", TextSize.Small, Palette.SoftInk),
                    Ui.Title("betMoneyLbl", Place.Right(260, 120).At(-130, 0), "", TextSize.Title).As(out betMoneyLbl),
                },
                new Node("Winnings", Place.Top(560, 130).At(260, -1230))
                {
                    Ui.Caption("Label", Place.Left(240, 120).At(120, 0), "ID_lottery_win", TextSize.Small, Palette.SoftInk),
                    Ui.Title("lottery", Place.Right(300, 120).At(-150, 0), "0", TextSize.Title, Palette.Honey).As(out lottery),
                },
                Ui.Badge("mulImage", Place.Top(180, 110).At(380, -180), out var badge, "", Palette.Honey).Hidden(),
                Ui.Label("leftTimes", Place.Top(900, 90).At(0, -1340), "", TextSize.Body, Palette.SoftInk).As(out leftTimes),
                Ui.Caption("Text", Place.Top(1000, 150).At(0, -1460), "ID_lottery_text", TextSize.Small, Palette.SoftInk),
                Ui.Button("firstPlayBtn", Place.Bottom(520, 170).At(0, 110), Texts.Get("ID_lottery_first"), PlayLottery, Palette.Leaf)
                    .As(out firstPlayBtn),
                Ui.Button("continueBtn", Place.Bottom(480, 170).At(250, 110), Texts.Get("ID_lottery_continue"), OnContinueClick, Palette.Leaf, "video")
                    .As(out continueBtn),
                Ui.Button("giveUpBtn", Place.Bottom(480, 170).At(-250, 110), Texts.Get("ID_lottery_giveup"), CollectMoney, Palette.Apricot)
                    .As(out giveUpBtn),
                Ui.Button("getLotteryBtn", Place.Bottom(520, 170).At(0, 110), Texts.Get("ID_lottery_collect"), CollectMoney, Palette.Honey)
                    .As(out getLotteryBtn)),
        }.Hidden());
        // Ui.Badge hands out only its label, so the badge's node is looked up by name once the
        // tree stands. Renaming the badge above without changing this text would leave the field
        // null.
        mulImage = frame.Body.Find("mulImage")!;
        mulText = badge;
    }

    /// <summary>Before the first draw the tray shows what each ball is worth, so that the player sees what there is to win.</summary>
    private static Node Prizes(out Node row, out Label[] texts)
    {
        // Each prize is 265 wide, which leaves a gap of 10 between neighbours.
        const float pitch = 275;
        // Balls count from 1 and the array from 0, so ball 3's text is texts[2]. The texts start
        // empty and have to be filled before the row says anything.
        texts = new Label[3];
        row = new Node("Prizes", Place.Fill);
        for (var ball = 1; ball <= 3; ball++)
        {
            // The centres come to -245, 30 and 305; the added 30 shifts the whole row to the
            // right.
            row.Add(new Node($"Prize{ball}", Place.Center(265, 150).At(((ball - 2) * pitch) + 30, 0))
            {
                Ui.Picture("Ball", Place.Left(104, 104).At(52, 0), $"Rewards/ball{ball}").Node,
                Ui.Title("Text", Place.Inset(116, 0, 0, 0), "", TextSize.Button, ball == 3 ? Palette.Honey : null).As(out texts[ball - 1]),
            });
            // The text area begins 12 past the 104 wide ball, and left alignment keeps a short
            // amount next to the ball it belongs to.
            texts[ball - 1].Alignment = Anchor.Left;
        }

        return row;
    }
}
